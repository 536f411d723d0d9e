namespace Pobo.Engine;

/// <summary>The player's ears. They are always at the camera, whichever node carries this.</summary>
public sealed class AudioListener : Component
{
    /// <summary>The volume of the whole game, from 0 to 1.</summary>
    public static float Volume
    {
        get => Runtime.Current.Mixer.Volume;
        set => Runtime.Current.Mixer.Volume = Math.Clamp(value, 0, 1);
    }
}
