namespace AdsPlugin.Service;

/// <summary>The host's service that supplies advertisements.</summary>
public interface IAdsService
{
    bool RaisesEventsOnEngineThread { set; }

    void Configure(AdRequestConfiguration configuration);

    /// <summary>The callback gets the start status.</summary>
    void Start(Action<string> completed);
}
