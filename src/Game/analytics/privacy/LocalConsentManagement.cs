using _Scripts.Core.Analytics.Privacy;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>
/// The game's own consent management: ready at once, asking for consent while no choice is stored; its layer is the
/// game's <see cref="global::_Scripts.Services.Analytics.Privacy.IConsentLayerPresenter"/>, listing the configured services (and, in the TCF variant, the
/// configured purposes) with the current answers. The variant comes from the configuration.
/// </summary>
public sealed class LocalConsentManagement : IConsentManagement
{
    private readonly IDataPrivacyConfig _config;
    private readonly IDataPrivacyService _privacy;
    private readonly IConsentLayerPresenter _presenter;
    private List<TcfPurposeConsent> _purposes;

    public LocalConsentManagement(IDataPrivacyConfig config, IDataPrivacyService privacy, IConsentLayerPresenter presenter)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _privacy = privacy ?? throw new ArgumentNullException(nameof(privacy));
        _presenter = presenter ?? throw new ArgumentNullException(nameof(presenter));
        SettingsId = config.SettingsId;
        _purposes = [.. config.TcfPurposes.Select(id => new TcfPurposeConsent(id, null))];
    }

    public bool IsInitialized { get; private set; }
    public string? SettingsId { get; set; }
    public string? RulesetId { get; set; }

    public ConsentLayerVariant ActiveVariant => _config.Variant switch
    {
        "CCPA" => ConsentLayerVariant.CCPA,
        "TCF" => ConsentLayerVariant.TCF,
        _ => ConsentLayerVariant.Default,
    };

    public IReadOnlyList<TcfPurposeConsent> TcfPurposes => _purposes;

    public void Initialize(Action<bool> onReady, Action<string> onError)
    {
        ArgumentNullException.ThrowIfNull(onReady);
        IsInitialized = true;
        onReady(!_privacy.HasConsentStatusStored);
    }

    public void ShowFirstLayer(Action<ConsentLayerResponse> onDismiss)
    {
        ArgumentNullException.ThrowIfNull(onDismiss);
        var services = Services(_config);
        var purposes = ActiveVariant == ConsentLayerVariant.TCF ? _config.TcfPurposes : [];
        var current = _privacy.HasConsentStatusStored ? _privacy.GetFullConsentStatus() : [];
        _presenter.Show(ActiveVariant, services, purposes, current, response =>
        {
            if (response.Purposes.Count > 0) _purposes = [.. response.Purposes];
            onDismiss(response);
        });
    }

    /// <summary>The configured services with the terms of their names, in the layer's order.</summary>
    public static IReadOnlyList<ConsentLayerService> Services(IDataPrivacyConfig c) =>
    [
        new(c.AdMediationServiceId, "ConsentServiceAdMediation"),
        new(c.AttributionServiceId, "ConsentServiceAttribution"),
        new(c.SocialNetworkServiceId, "ConsentServiceSocialNetwork"),
        new(c.AppAnalyticsServiceId, "ConsentServiceAppAnalytics"),
        new(c.DataPlatformServiceId, "ConsentServiceDataPlatform"),
    ];
}
