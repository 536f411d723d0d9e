namespace Pobo.Engine;

/// <summary>One sine wave of a timbre.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Damping">How much faster than the note it dies away.</param>
internal readonly record struct Overtone(float Ratio, float Level, float Damping = 0);
