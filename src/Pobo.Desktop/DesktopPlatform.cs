/*
 * Answers what the runtime asks of its host computer: device details, network state, web access,
 * links and text entry. The device details are read once, when the platform is built, and include
 * what the window draws with, so the window must exist first. The web handler lives until Dispose.
 */
using System.Globalization;
using System.Net;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Pobo.Desktop;

internal sealed class DesktopPlatform(GameWindow window) : IPlatform, IDisposable
{
    /// <summary>
    /// The language climbs from region to parent: de-AT goes to de, whose parent is the nameless
    /// invariant culture, and so gives German.
    /// </summary>
    public DeviceInfo Device { get; } =
        new(
            LanguageOf(CultureInfo.CurrentUICulture),
            $"{SDL_GetPlatform()} computer",
            RuntimeInformation.OSDescription,
            SDL_GetSystemRAM()
        )
        {
            Processor = $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores",
            Graphics = window.Graphics,
        };

    public bool IsOnline
    {
        get
        {
            // A system that cannot tell counts as offline.
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    public HttpMessageHandler Web { get; } =
        new SocketsHttpHandler { UseCookies = false, AutomaticDecompression = DecompressionMethods.All };

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"{link} could not be opened: {SDL_GetError()}");
    }

    public void SetTextEntry(bool wanted) => window.SetTextEntry(wanted);

    public void Dispose() => Web.Dispose();

    /// <summary>The language without its region. A system that names none speaks English.</summary>
    internal static string LanguageOf(CultureInfo culture) =>
        culture.Name == "" ? "English"
        : culture.Parent.Name == "" ? culture.EnglishName
        : LanguageOf(culture.Parent);
}
