/*
 * Turns two ad signals into flags that, once true, never go back.
 */
namespace WexoPlugin.Ads;

public class AdStatus
{
    public bool Shown { get; private set; }

    public bool Closed { get; private set; }

    public void OnInterstitialOpened() => Shown = true;

    public void OnInterstitialClosed() => Closed = true;
}
