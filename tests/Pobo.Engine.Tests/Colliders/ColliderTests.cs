/*
 * Asks for colliders at a point, under another collider and along a ray, and checks which are
 * found and in what order. The queries fill a buffer that the caller owns and return how many
 * entries they wrote; Names turns that many into a line of text. Apart from the ray, results run
 * from front to back, and a smaller z is nearer the front.
 */
namespace Pobo.Engine.Tests;

public class ColliderTests
{
    /// <summary>
    /// Wall ends at y 2, exactly where Vase begins, so those two only touch. Cup has a dent in its
    /// top that reaches down to y -0.5, which is why (3, 0.5) misses it and (3, -0.8) does not.
    /// </summary>
    private const string Shapes = """
        Wall: { at: [0, 0, 5], layer: back, BoxCollider2D: { size: [10, 4] } }
        Ball: { at: [0, 0, -1], CircleCollider2D: { radius: 1, isTrigger: true } }
        Cup: { at: [3, 0], PolygonCollider2D: { points: [[-1, 1], [-1, -1], [1, -1], [1, 1], [0, -0.5]] } }
        Vase: { at: [0, 3], sprite: red, BoxCollider2D: {} }
        """;

    /// <summary>
    /// Used again by each query in a test, so entries beyond the last count may be left from an
    /// earlier one.
    /// </summary>
    private readonly Collider2D[] hits = new Collider2D[8];

    [Theory]
    [InlineData(0, 0, "Ball Wall")]
    [InlineData(0.9f, 0.9f, "Wall")]
    [InlineData(3, -0.8f, "Cup Wall")]
    [InlineData(3, 0.5f, "Wall")]
    [InlineData(0.9f, 3.9f, "Vase")]
    public void A_point_finds_the_true_shapes_front_to_back(float x, float y, string expected)
    {
        using var play = Stage.Open(Shapes);
        Assert.Equal(expected, Names(Colliders.AtPoint(new(x, y), hits)));
    }

    [Fact]
    public void An_overlap_counts_touching_leaves_out_the_asker_and_keeps_the_best_that_fit()
    {
        using var play = Stage.Open(Shapes);
        var wall = play.Find<Collider2D>("Wall");
        Assert.Equal("Ball Vase Cup", Names(Colliders.Overlapping(wall, hits)));
        // With room for only one, the frontmost stays.
        Assert.Equal("Ball", Names(Colliders.Overlapping(wall, hits.AsSpan(0, 1))));
        Assert.Equal("Vase Cup", Names(Colliders.Overlapping(wall, hits, new(SkipTriggers: true))));
        Assert.Equal("Wall", Names(Colliders.AtPoint(Vector2.Zero, hits, new("back"))));
    }

    [Fact]
    public void A_ray_of_any_length_answers_only_what_it_meets_nearest_first()
    {
        using var play = Stage.Open(Shapes);
        var met = new RayHit[8];
        var count = Colliders.AlongRay(new(0.1f, 9), new(0, -2), met, length: float.PositiveInfinity);
        // Ordered along the ray and not by depth: it meets Vase at y 4, Wall at 2 and Ball just
        // below 1. Cup begins at x 2 and is not met.
        Assert.Equal(["Vase", "Wall", "Ball"], met[..count].Select(hit => hit.Collider.Name));
        // From y 9 to y 4 is 5, in units and not in multiples of the direction, whose length is 2.
        Assert.Equal(5, met[0].Distance, 1e-4);
    }

    [Fact]
    public void Bounds_follow_the_node_at_once_even_while_the_collider_is_off()
    {
        using var play = Stage.Open("Cart: { children: { Box: { BoxCollider2D: { size: 2, offset: [1, 0] } } } }");
        var box = play.Find<BoxCollider2D>();
        Assert.Equal(new Bounds(new(0, -1), new(2, 1)), box.Bounds);
        box.Enabled = false;
        play.Find("Cart").LocalScale = new Vector3(-2, 1, 1);
        // The box from 0 to 2 is mirrored and doubled to -4 to 0, and the smaller corner still
        // comes first.
        Assert.Equal(new Bounds(new(-4, -1), new(0, 1)), box.Bounds);
        // The bounds are up to date, but a collider that is off is not found, even at its own
        // centre.
        Assert.Equal(0, Colliders.AtPoint(box.Bounds.Center, hits));
    }

    private string Names(int count) => string.Join(" ", hits[..count].Select(hit => hit.Name));
}
