namespace Pobo.Engine;

/// <summary>One sounding of an instrument. Times are in seconds.</summary>
/// <param name="Pitches">The frequencies that it slides through, evenly spaced over its length.</param>
internal readonly record struct Note(float Start, float Length, float[] Pitches, float Volume = 1)
{
    public float End => Start + Length;
}
