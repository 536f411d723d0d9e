namespace Core.Entities;

/// <summary>A pool of stars that take turns to twinkle somewhere in a rectangle. They are unseen until they are faded in.</summary>
public sealed class Stars : Component
{
    private const float FadePerSecond = 0.5f;

    /// <summary>The template of one star. Its animation starts over each time it is placed.</summary>
    public SpriteRenderer star = null!;
    public int maxCount;

    /// <summary>The corners of the rectangle, in the world.</summary>
    public Vector2 maxValues;
    public Vector2 minValues;
    public float timeBetweenSpawn;

    private readonly List<SpriteRenderer> stars = [];
    private int indexCounter;
    private float timeCounter;
    private Routine? fade;

    public void FadeInStars() => StartFade(from: 0, to: 1);

    public void FadeOutStars() => StartFade(from: 1, to: 0);

    protected override void OnFirstUpdate()
    {
        for (var i = 0; i < maxCount; i++)
        {
            stars.Add(star.Copy(Node, Vector3.Zero));
            stars[i].Node.SetActive(false);
        }
        SetAlpha(0);
    }

    protected override void OnUpdate()
    {
        if (timeCounter <= timeBetweenSpawn)
            timeCounter += Clock.Delta;
        else if (stars.Count > 0)
        {
            Place(stars[indexCounter].Node);
            indexCounter = (indexCounter + 1) % stars.Count;
            timeCounter = 0;
        }
    }

    private void Place(Node next)
    {
        next.SetActive(false);
        next.Position = new Vector3(
            Chance.Range(minValues.X, maxValues.X),
            Chance.Range(minValues.Y, maxValues.Y),
            Node.Position.Z
        );
        next.LocalScale = Vector3.One;
        next.SetActive(true);
    }

    private void StartFade(float from, float to)
    {
        fade?.Stop();
        fade = StartRoutine(Fade(from, to));
    }

    private IEnumerator Fade(float from, float to)
    {
        yield return null;
        for (var progress = 0f; progress < 1; progress += Clock.Delta * FadePerSecond)
        {
            SetAlpha(float.Lerp(from, to, progress));
            yield return null;
        }
        SetAlpha(to);
    }

    private void SetAlpha(float alpha)
    {
        foreach (var each in stars)
            each.Color = each.Color.WithAlpha(alpha);
    }
}
