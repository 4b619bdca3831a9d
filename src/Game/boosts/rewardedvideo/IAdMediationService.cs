using R3;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>
/// The calls and callbacks of an ad-mediation service that the mediation adapter uses: set-up (SDK key, privacy
/// flags, user id), one rewarded ad unit loaded and shown with a placement tag, and the rewarded-ad callbacks.
/// </summary>
public interface IAdMediationService
{
    bool IsInitialized();

    /// <summary>Signals once the service has initialized.</summary>
    Observable<Unit> SdkInitialized { get; }

    void SetSdkKey(string sdkKey);

    void SetDoNotSell(bool doNotSell);

    void Initialize();

    void SetUserId(string userId);

    void SetHasUserConsent(bool hasUserConsent);

    Observable<string> RewardedAdLoaded { get; }

    Observable<(string AdUnitId, int ErrorCode)> RewardedAdLoadFailed { get; }

    Observable<(string AdUnitId, int ErrorCode)> RewardedAdFailedToDisplay { get; }

    Observable<string> RewardedAdDisplayed { get; }

    Observable<string> RewardedAdClicked { get; }

    Observable<string> RewardedAdHidden { get; }

    Observable<(string AdUnitId, AdReward Reward)> RewardedAdReceivedReward { get; }

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId, string placement, string? customData);
}
