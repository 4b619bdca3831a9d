using _Scripts.Core.Analytics.Privacy;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>Shows the consent layer over everything and reports the player's response once, when it closes.</summary>
public interface IConsentLayerPresenter
{
    void Show(ConsentLayerVariant variant, IReadOnlyList<ConsentLayerService> services, IReadOnlyList<int> purposes,
        IReadOnlyList<ServiceConsentStatus> current, Action<ConsentLayerResponse> onDismiss);
}
