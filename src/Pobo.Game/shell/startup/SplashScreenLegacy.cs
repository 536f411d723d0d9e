namespace Core;

/// <summary>A first scene that opens the home screen after a fixed while.</summary>
public sealed class SplashScreenLegacy : Component
{
    public float loadingDelay;

    protected override void OnFirstUpdate() => CallAfter(loadingDelay, () => Scenes.Load(buildIndex: 1));
}
