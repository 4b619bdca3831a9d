using System.Text.RegularExpressions;
using Engine.Storage;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>
/// The ad network's settings, read from the stored settings: the rewarded ad unit id (16 hexadecimal digits) and the
/// mediation SDK key (86 URL-safe Base64 characters). Nothing is committed for them: without a stored id the local
/// test network's own unit is used, without a key none is sent. A stored value of the wrong form is refused with an
/// error that names the setting, never its value.
/// </summary>
public sealed partial class AdNetworkSettings
{
    public const string AdUnitIdKey = "RewardedAdUnitId";
    public const string SdkKeyKey = "AdMediationSdkKey";

    public AdNetworkSettings(string rewardedAdUnitId, string sdkKey)
    {
        if (!AdUnitIdForm().IsMatch(rewardedAdUnitId ?? ""))
            throw new ArgumentException($"The setting {AdUnitIdKey} must be 16 hexadecimal digits.", nameof(rewardedAdUnitId));
        if (!string.IsNullOrEmpty(sdkKey) && !SdkKeyForm().IsMatch(sdkKey))
            throw new ArgumentException($"The setting {SdkKeyKey} must be 86 URL-safe Base64 characters.", nameof(sdkKey));
        RewardedAdUnitId = rewardedAdUnitId!;
        SdkKey = sdkKey ?? "";
    }

    public string RewardedAdUnitId { get; }

    public string SdkKey { get; }

    public static AdNetworkSettings Read(IKeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        return new AdNetworkSettings(store.GetString(AdUnitIdKey, LocalAdMediationService.LocalAdUnitId), store.GetString(SdkKeyKey, ""));
    }

    /// <summary>The key is kept out of every log and text form.</summary>
    public override string ToString() => $"AdNetworkSettings(unit {RewardedAdUnitId}, key {(SdkKey.Length > 0 ? "set" : "not set")})";

    [GeneratedRegex("^[0-9a-fA-F]{16}$")]
    private static partial Regex AdUnitIdForm();

    [GeneratedRegex("^[A-Za-z0-9_-]{86}$")]
    private static partial Regex SdkKeyForm();
}
