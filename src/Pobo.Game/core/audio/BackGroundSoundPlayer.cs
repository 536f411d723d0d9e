/*
 * Holds the music player that scenes share through Instance, which copies it from a template on
 * first use. BackgroundSound_ calls setClip as its scene starts.
 */
namespace Core.Systems;

/// <summary>One music player that outlives the scenes which hand it their music.</summary>
[Requires(typeof(AudioSource))]
public sealed class BackGroundSoundPlayer : Component
{
    private const string TemplatePath = "Prefabs/BackgroundSoundPlayer";

    private static readonly PerGame<BackGroundSoundPlayer?> instance = new();

    /// <summary>
    /// The copy registers itself in OnCreate, so later calls find it.
    /// </summary>
    public static BackGroundSoundPlayer Instance =>
        instance.Value.OrNull()
        ?? Packaged.Load<BackGroundSoundPlayer>(TemplatePath)?.Copy()
        ?? throw new InvalidOperationException($"The template {TemplatePath} is missing.");

    public static AudioSource audioSource => Instance.Node.Need<AudioSource>();

    public void setClip(AudioClip? clip, float volume)
    {
        // The same clip plays on without restarting from one scene to the next; only its volume
        // changes.
        if (audioSource.Clip != clip)
        {
            audioSource.Clip = clip;
            audioSource.Play();
        }
        audioSource.Volume = volume;
    }

    protected override void OnCreate()
    {
        // A second player gives way to the one already registered.
        if (instance.Value.Exists())
            Destroy();
        else
            instance.Value = this;
        Node.KeepAcrossScenes();
    }
}
