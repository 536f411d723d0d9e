/*
 * One library entry of IAudioSystem: a clip found by key, with its playing volume.
 */
namespace Core.Systems;

public sealed class IAudioClip
{
    public string key = "";
    public AudioClip? clip;
    public float volume = 1;
}
