namespace Pobo.Desktop;

/// <summary>The desktop's forms of the services that the game asks its host for. None of them needs a window.</summary>
public static class DesktopServices
{
    public static IReadOnlyList<object> Create() => [new DesktopJavaPlugin(), new DesktopConsent(), new DesktopAds()];
}
