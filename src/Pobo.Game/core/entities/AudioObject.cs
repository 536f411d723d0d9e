namespace Core.Entities;

/// <summary>The sound of one state of a tap object.</summary>
public sealed class AudioObject
{
    public string? key;
    public bool loop;
    public float volume = 1;
}
