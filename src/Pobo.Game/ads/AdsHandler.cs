using AdsPlugin.Consent;
using AdsPlugin.Service;
using Library.Extensions;
using WexoPlugin;

namespace AdsPlugin.Modules.Ads;

/// <summary>
/// The advertising plug-in, kept across scene loads. This file settles consent and starts the ads service; however
/// that ends, <see cref="OnConsentStatusSet"/> is raised once, since the splash waits for it.
/// </summary>
public sealed partial class AdsHandler : Component
{
    private static readonly PerGame<AdsHandler?> Published = new();
    private static readonly PerGame<Action?> ConsentStatusSet = new();

    public AdsPreferencesSO? adData;
    public bool isChildDirected = true;

    private IConsentService consent = null!;
    private IConsentForm? _consentForm;
    private bool hasFlowEnded;

    public static event Action OnConsentStatusSet
    {
        add => ConsentStatusSet.Value += value;
        remove => ConsentStatusSet.Value -= value;
    }

    public static AdsHandler? Instance => Published.Value.OrNull();

    /// <summary>The ads service has started, which it never does without consent.</summary>
    public bool IsInitialized { get; private set; }

    protected override void OnCreate()
    {
        if (!this.BecomeTheOnly(Published))
            return;
        Node.KeepAcrossScenes();
        App.Service<IAdsService>()?.RaisesEventsOnEngineThread = true;
        CreateViewers();
    }

    protected override void OnFirstUpdate()
    {
        loadsAtStart.ForEach(load => load());
        if (App.Service<IConsentService>() is not { } service)
        {
            LoadHomeScreen(withAds: false);
            return;
        }
        consent = service;
        var request = new ConsentRequest(UnderAgeOfConsent: false, BuildSettings.Current.testDevices);
        Attempt(() => consent.RequestUpdate(request, error => Attempt(() => OnConsentUpdated(error))));
    }

    /// <summary>Runs a step of the flow. A service that throws ends it, like one that answers with an error.</summary>
    private void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Node);
            LoadHomeScreen(withAds: false);
        }
    }

    private void OnConsentUpdated(ConsentError? error)
    {
        if (error != null || consent.Status is ConsentStatus.Obtained or ConsentStatus.NotRequired)
            OnConsentSettled(error);
        else if (consent.Status == ConsentStatus.Unknown)
        {
            Log.Debug("NoNetWork");
            LoadHomeScreen(withAds: false);
        }
        else if (!consent.IsFormAvailable)
            LoadHomeScreen(withAds: false);
        else
        {
            Log.Debug("Show popup");
            consent.LoadForm((form, formError) => Attempt(() => OnFormLoaded(form, formError)));
        }
    }

    private void OnFormLoaded(IConsentForm? form, ConsentError? error)
    {
        if (error != null)
        {
            Log.Error($"{error}error code{error.Code}-------error message{error.Message}");
            LoadHomeScreen(withAds: false);
            return;
        }
        _consentForm = form;
        if (_consentForm != null && consent.Status == ConsentStatus.Required)
            _consentForm.Show(showError => Attempt(() => OnConsentSettled(showError)));
        else
            LoadHomeScreen(withAds: false);
    }

    /// <summary>An answer from an earlier launch may have been a no, so the status alone does not allow ads.</summary>
    private void OnConsentSettled(ConsentError? error)
    {
        LoadHomeScreen(withAds: error == null && consent.CanRequestAds);
        if (error != null)
            Log.Error(error.ToString());
    }

    private void LoadHomeScreen(bool withAds)
    {
        if (hasFlowEnded)
            return;
        hasFlowEnded = true;
        if (withAds)
            Log.Guard(InitializeAdSdk, Node);
        ConsentStatusSet.Value?.Invoke();
    }

    private void InitializeAdSdk()
    {
        Log.Debug("Starting the ads service");
        var ads = App.Service<IAdsService>();
        if (isChildDirected)
            ads?.Configure(new AdRequestConfiguration(IsChildDirected: true));
        ads?.Start(status =>
        {
            Log.Debug($"The ads service has started: {status}");
            IsInitialized = true;
        });
    }
}
