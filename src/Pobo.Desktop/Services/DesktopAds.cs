using AdsPlugin.Service;

namespace Pobo.Desktop;

/// <summary>The desktop's ads service. It contacts no network, so it has nothing to wait for when it starts.</summary>
internal sealed class DesktopAds : IAdsService
{
    private AdRequestConfiguration configuration = new(IsChildDirected: false);

    /// <summary>There is no other thread that events could come from.</summary>
    public bool RaisesEventsOnEngineThread
    {
        set { }
    }

    public void Configure(AdRequestConfiguration configuration) => this.configuration = configuration;

    public void Start(Action<string> completed) =>
        Runtime.Current.Post(() => completed(configuration.IsChildDirected ? "ready, for children" : "ready"));
}
