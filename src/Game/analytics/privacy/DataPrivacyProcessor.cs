using System.Globalization;
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Services.Logging;
using R3;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>
/// The consent flow, once per start before the Init scene continues: the age gate where the country asks (or the
/// device names no region) and no age is stored, then the consent management's layer when it asks for consent; the
/// player's answer becomes a regulation and one consent per configured service in the privacy service. Without a layer
/// (no connection, a missing or misconfigured consent management, an initialisation error) nothing is stored: the
/// stored choices stay in force, or, on a first start, no service has consent and the layer is asked again next start.
/// The consent layer can be reopened from the settings under every regulation.
/// </summary>
public sealed class DataPrivacyProcessor : IDataPrivacyProcessor, IDisposable
{
    public const int TCFPurposeId_LTPersonalizedDataConsent = 4;
    public const DataPrivacyRegulation DefaultPrivacyRegulation = DataPrivacyRegulation.GDPR;

    /// <summary>The two-letter regions whose players are asked their age: US, GB, BR and the 27 EU member states.</summary>
    public static readonly IReadOnlySet<string> AgeGateCountries = new HashSet<string>(StringComparer.OrdinalIgnoreCase)
    {
        "US", "GB", "BR", "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV", "LT",
        "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE",
    };

    private readonly IDataPrivacyService _privacy;
    private readonly IDataPrivacyConfig _config;
    private readonly ILogger _logger;
    private readonly IDataPrivacyAppState _appState;
    private readonly IAgeGateLocalization? _ageGateTexts;
    private readonly IConsentManagement? _cmp;
    private readonly Func<DataPrivacyAgeGatePromptView>? _ageGatePanel;
    private readonly ReactiveProperty<bool> _cmpStatusAvailable;

    public DataPrivacyProcessor(IDataPrivacyService privacy, IDataPrivacyConfig config, ILogger logger, IDataPrivacyAppState appState,
        IAgeGateLocalization? ageGateTexts, IConsentManagement? cmp, Func<DataPrivacyAgeGatePromptView>? ageGatePanel)
    {
        _privacy = privacy ?? throw new ArgumentNullException(nameof(privacy));
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _appState = appState ?? throw new ArgumentNullException(nameof(appState));
        _ageGateTexts = ageGateTexts;
        _cmp = cmp;
        _ageGatePanel = ageGatePanel;
        _cmpStatusAvailable = new ReactiveProperty<bool>(cmp?.IsInitialized == true || appState.IsEditor);
    }

    public bool IsEditor => _appState.IsEditor;
    public bool IsDebug => _appState.IsDebug;
    public bool IsInitialized => _cmp?.IsInitialized == true;
    public ReadOnlyReactiveProperty<bool> IsCMPStatusAvailable => _cmpStatusAvailable;

    /// <summary>The age gate the flow shows now (none outside the gate).</summary>
    public DataPrivacyAgeGatePromptController? AgeGate { get; private set; }

    public async Task InitializePrivacyFlowAsync(Action? onComplete)
    {
        try
        {
            if (CanEnterAgeGateFlow()) await HandleAgeGateFlow();
        }
        catch (Exception e)
        {
            Error("The age gate failed: " + e.Message);
        }
        if (!CanEnterConsentFlow(logError: true))
        {
            OnConsentFlowCompleted(null, onComplete);
            return;
        }
        var ready = new TaskCompletionSource<bool>();
        _cmp!.RulesetId = _config.RulesetId;
        _cmp.Initialize(collect => ready.TrySetResult(collect), error =>
        {
            Error("Initialization Error: " + error);
            ready.TrySetException(new InvalidOperationException(error));
        });
        bool shouldCollect;
        try
        {
            shouldCollect = await ready.Task;
        }
        catch (InvalidOperationException)
        {
            OnConsentFlowCompleted(null, onComplete);
            return;
        }
        _cmpStatusAvailable.Value = true;
        if (shouldCollect) ShowConsentPanel(onComplete);
        else OnConsentFlowCompleted(null, onComplete);
    }

    /// <summary>
    /// For a run that does not ask (a stored or given denial): starts the consent management without its layer, so the
    /// services that wait for its status go on.
    /// </summary>
    public void CompleteWithoutLayer()
    {
        _cmp?.Initialize(_ => { }, error => Error("Initialization Error: " + error));
        _cmpStatusAvailable.Value = true;
    }

    public void ShowConsentPanel(Action? onComplete)
    {
        if (_cmp == null)
        {
            OnConsentFlowCompleted(null, onComplete);
            return;
        }
        _cmp.ShowFirstLayer(response => OnConsentFlowCompleted(response, onComplete));
    }

    public void SetDataEventsReady() { }

    public bool CanEnterConsentFlow(bool logError)
    {
        var error = ConsentFlowError();
        if (error == CMPError.None) return true;
        if (logError)
        {
            switch (error)
            {
                case CMPError.NoInternet or CMPError.CMPNotAvailabelInEditor: break;
                case CMPError.CMPInvalidConfig: Error("Cannot access CMP: SettingsID and RulesetID are both set. You can only set one."); break;
                case CMPError.CMPNotAvailable: Error("Cannot access CMP: the consent management is missing."); break;
                default: Error(string.Format(CultureInfo.InvariantCulture, "Unknown Error {0}", error)); break;
            }
        }
        return false;
    }

    private CMPError ConsentFlowError()
    {
        if (_appState.IsEditor) return CMPError.CMPNotAvailabelInEditor;
        if (!_appState.HasInternetConnection) return CMPError.NoInternet;
        if (_cmp == null) return CMPError.CMPNotAvailable;
        if (!string.IsNullOrWhiteSpace(_cmp.SettingsId) && !string.IsNullOrWhiteSpace(_config.RulesetId)) return CMPError.CMPInvalidConfig;
        return CMPError.None;
    }

    public void Log(string message) { }
    public void Warn(string message) { }
    public void Error(string message) => _logger.Error("[DATA PRIVACY] " + message);

    public DataPrivacyRegulation GetRegulation()
    {
        if (_cmp is { IsInitialized: true } && CanEnterConsentFlow(logError: false))
            return _cmp.ActiveVariant switch
            {
                ConsentLayerVariant.CCPA => DataPrivacyRegulation.CCPA,
                ConsentLayerVariant.TCF => DataPrivacyRegulation.TCF,
                _ => DataPrivacyRegulation.GDPR,
            };
        return _privacy.HasConsentStatusStored ? _privacy.Regulation : DefaultPrivacyRegulation;
    }

    public bool RegulationIs(DataPrivacyRegulation regulation) => regulation == GetRegulation();
    public bool GetHasConsent(string serviceId) => _privacy.GetConsentStatus(serviceId);
    public bool GetHasConsentOrRegulation(string serviceId, DataPrivacyRegulation regulation) => GetHasConsent(serviceId) || RegulationIs(regulation);

    /// <summary>The player may reopen the layer whatever the regulation, once the consent management is there.</summary>
    public bool GetCanModifySettings() => _cmp != null;

    /// <summary>Whether this start shows the age gate: enabled, texts given, an age-gate country (or no region), no age stored.</summary>
    public bool CanEnterAgeGateFlow()
    {
        if (!_config.IsAgeGateEnabled) return false;
        if (_ageGateTexts == null)
        {
            Error("Age gate is enabled but there is no age gate loca defined in the processor!");
            return false;
        }
        return IsInAgeGateCountry(_appState.CultureName) && !_privacy.HasPlayerAgeStored;
    }

    /// <summary>
    /// The culture's region, compared without regard to case with <see cref="AgeGateCountries"/>; a culture that names
    /// no region (invariant, language only, unknown) asks, since the player's country cannot be ruled out.
    /// </summary>
    public static bool IsInAgeGateCountry(string cultureName)
    {
        var dash = cultureName?.LastIndexOf('-') ?? -1;
        if (cultureName == null || dash < 0 || dash == cultureName.Length - 1) return true;
        var region = cultureName[(dash + 1)..];
        return region.Length != 2 || AgeGateCountries.Contains(region);
    }

    private async Task HandleAgeGateFlow()
    {
        if (_ageGatePanel == null)
        {
            Error("Age Gate Enabled without a panel assigned!");
            return;
        }
        var view = _ageGatePanel();
        AgeGate = new DataPrivacyAgeGatePromptController(view, _privacy, _ageGateTexts!);
        try
        {
            await AgeGate.WaitForAgeConsent();
            _privacy.SetPlayerAge(AgeGate.GetCurrentAge());
        }
        finally
        {
            AgeGate.Dispose();
            AgeGate = null;
        }
    }

    private void OnConsentFlowCompleted(ConsentLayerResponse? response, Action? onComplete)
    {
        try
        {
            ProcessConsentResponse(response);
        }
        catch (Exception e)
        {
            Error("The consent answer could not be stored: " + e.Message);
        }
        onComplete?.Invoke();
    }

    /// <summary>
    /// Stores a player's answer; a dismissal without a choice, or no layer at all, stores nothing, so the stored
    /// choices (or, on a first start, none) stay in force and the player is asked again.
    /// </summary>
    public void ProcessConsentResponse(ConsentLayerResponse? response)
    {
        if (response == null || response.Interaction == ConsentInteraction.NoInteraction) return;
        var regulation = GetRegulation();
        var (consents, personalised) = response.Interaction switch
        {
            ConsentInteraction.AcceptAll => (CreateDefaultConsents(true), true),
            ConsentInteraction.DenyAll => (CreateDefaultConsents(false), false),
            ConsentInteraction.Granular => ((IReadOnlyList<ServiceConsentStatus>)[.. response.Consents.Select(c => new ServiceConsentStatus(c.ServiceId, c.HasConsent))],
                response.Purposes.FirstOrDefault(p => p.Id == TCFPurposeId_LTPersonalizedDataConsent)?.Consent ?? _privacy.DefaultConsentStatus),
            _ => throw new ArgumentOutOfRangeException(nameof(response), response.Interaction, null),
        };
        _privacy.SetConsentStatus(regulation, consents, personalised);
    }

    /// <summary>One entry per configured service id (blank ones skipped), each with <paramref name="status"/>.</summary>
    public IReadOnlyList<ServiceConsentStatus> CreateDefaultConsents(bool status) =>
    [
        .. new[] { _config.AdMediationServiceId, _config.AttributionServiceId, _config.SocialNetworkServiceId, _config.AppAnalyticsServiceId, _config.DataPlatformServiceId }
            .Where(id => !string.IsNullOrEmpty(id)).Select(id => new ServiceConsentStatus(id, status)),
    ];

    public void Dispose()
    {
        AgeGate?.Dispose();
        _cmpStatusAvailable.Dispose();
    }
}
