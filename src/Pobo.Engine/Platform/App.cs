namespace Pobo.Engine;

/// <summary>The running program and the system under it.</summary>
public static class App
{
    public const string Name = "Pobo";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The writable folder.</summary>
    public static string DataFolder => Runtime.Current.Options.DataFolder;

    /// <summary>The read-only folder that came with the game.</summary>
    public static string ShippedFolder => Runtime.Current.Options.ContentFolders[^1];

    public static DeviceInfo Device => Runtime.Current.Options.Platform.Device;

    /// <summary>Whether the system is connected to a network.</summary>
    public static bool IsOnline => Runtime.Current.Options.Platform.IsOnline;

    /// <summary>The host's form of an interface that the game declares; none when the host has none.</summary>
    public static T? Service<T>()
        where T : class => Runtime.Current.Options.Services.OfType<T>().FirstOrDefault();

    /// <summary>Opens an http, https or mailto link in the system's program for it. Any other is refused.</summary>
    public static bool OpenLink(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Refused to open the link '{link}'.");
            return false;
        }
        Runtime.Current.Options.Platform.OpenLink(uri);
        return true;
    }

    /// <summary>Ends the game after this step.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
