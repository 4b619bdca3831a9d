namespace _Scripts.Services.Analytics.Privacy;

/// <summary>
/// The consent management: the layer that asks the player and keeps the layer's settings. Initialising reports
/// ready (with whether consent should be collected) or an error text; the first layer reports the player's response
/// when it is dismissed.
/// </summary>
public interface IConsentManagement
{
    bool IsInitialized { get; }
    string? SettingsId { get; set; }
    string? RulesetId { get; set; }
    ConsentLayerVariant ActiveVariant { get; }
    IReadOnlyList<TcfPurposeConsent> TcfPurposes { get; }
    void Initialize(Action<bool> onReady, Action<string> onError);
    void ShowFirstLayer(Action<ConsentLayerResponse> onDismiss);
}
