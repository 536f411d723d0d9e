namespace Pobo.Engine;

/// <summary>Chance for what is only looked at. It is kept apart from <see cref="Chance"/>, so that more steam changes no game.</summary>
internal static class Scatter
{
    private static readonly PerGame<Random> Source = new(() => new Random(Runtime.Current.Options.Seed));

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.Value.NextSingle();

    /// <summary>From -1 up to 1.</summary>
    public static float Signed => 2 * Value - 1;

    public static T Among<T>(T[] choices) => choices[Source.Value.Next(choices.Length)];
}
