namespace Pobo.Engine;

/// <summary>A two-pole state-variable filter, which stays smooth and stable while it is being retuned.</summary>
internal sealed class Resonator
{
    private float tuning;
    private float damping;
    private float bandState;
    private float lowState;

    public float Low { get; private set; }

    /// <summary>The band round the tuned frequency, which passes at its full level.</summary>
    public float Band { get; private set; }

    public void Tune(float hertz, float focus) =>
        (tuning, damping) = (MathF.Tan(MathF.PI * hertz / AudioClip.SamplesPerSecond), 1 / focus);

    public Resonator Feed(float input)
    {
        var band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + damping));
        Low = lowState + tuning * band;
        Band = band * damping;
        (bandState, lowState) = (2 * band - bandState, 2 * Low - lowState);
        return this;
    }
}
