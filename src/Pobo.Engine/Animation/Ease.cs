namespace Pobo.Engine;

/// <summary>How a value travels to a key from the one before it.</summary>
internal enum Ease
{
    /// <summary>Comes to rest where it turns round, and runs through the keys between.</summary>
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little and settles.</summary>
    Back,
    Step,
}
