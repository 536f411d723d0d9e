namespace Character;

/// <summary>Zooms the camera in while the screen goes dark, and out again while it clears, a step each frame.</summary>
public sealed class TransitionManager : Component
{
    public const float ZoomedSize = 3;

    public InteractiveSystem interactiveSystem = null!;

    /// <summary>The share of the way that one frame goes.</summary>
    public float fadingSpeed = 0.05f;

    /// <summary>Covers the whole screen; its own colour is kept, and only its alpha changes.</summary>
    public Image image = null!;
    public AudioClip? transitionSound;

    public IEnumerator FadeOut()
    {
        var progress = 0f;
        interactiveSystem.Audio.PlayOneShot(transitionSound, 1);
        while (progress < 1)
        {
            progress = Math.Clamp(progress + fadingSpeed, 0, 1);
            Show(progress);
            yield return null;
        }
    }

    public IEnumerator FadeIn()
    {
        var progress = 0f;
        while (progress < 1)
        {
            progress = Math.Clamp(progress + fadingSpeed, 0, 1);
            Show(1 - progress);
            yield return null;
        }
    }

    /// <summary>At 0 the view is as usual, at 1 zoomed in and covered.</summary>
    private void Show(float cover)
    {
        interactiveSystem.Camera.OrthographicSize =
            cover == 0 ? Camera.NormalSize : Camera.NormalSize - (Camera.NormalSize - ZoomedSize) * cover;
        image.Color = image.Color.WithAlpha(cover);
    }
}
