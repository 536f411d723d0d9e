namespace Pobo.Engine;

/// <summary>How a particle was born. Where it is now follows from that and its age.</summary>
internal record struct Particle(
    Matrix3x2 Origin,
    Vector2 Start,
    Vector2 Velocity,
    float Lifetime,
    float Size,
    float Angle,
    float Spin,
    float Phase,
    Sprite? Sprite,
    Color Color
)
{
    public float Age { get; set; }
}
