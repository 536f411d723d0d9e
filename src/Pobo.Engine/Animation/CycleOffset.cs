namespace Pobo.Engine;

/// <summary>How far into its cycle a loop starts: from 0 to 1, or "random".</summary>
internal sealed class CycleOffset : IAuthoredValue
{
    /// <summary>None for a new one by chance in each copy.</summary>
    public float? Fraction = 0;

    public void Read(Data data, Binder binder) => Fraction = data.Text == "random" ? null : binder.Read<float>(data);
}
