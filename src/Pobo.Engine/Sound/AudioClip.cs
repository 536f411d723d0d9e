namespace Pobo.Engine;

/// <summary>A sound, made from its recipe when it is first needed.</summary>
[AssetKeyword("sound")]
public sealed class AudioClip : Asset
{
    /// <summary>Of the one channel that all sound has.</summary>
    public const int SamplesPerSecond = 44100;

    private readonly Lock gate = new();
    private volatile float[]? samples;

    /// <summary>In seconds.</summary>
    public float Length => Recipe.Length;

    internal SoundRecipe Recipe { get; private set; } = null!;

    /// <summary>The samples, if they have been made.</summary>
    internal float[]? ReadySamples => samples;

    internal static int SamplesIn(float seconds) => (int)MathF.Round(seconds * SamplesPerSecond);

    /// <summary>Any thread may call this.</summary>
    internal float[] Render()
    {
        lock (gate)
            return samples ??= Synthesiser.Render(Recipe);
    }

    internal override void Read(Data data, Binder binder) => Recipe = SoundRecipe.From(data, binder);

    internal override void Prepare(float density) => Render();

    internal override void Release() => samples = null;
}
