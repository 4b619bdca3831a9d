namespace _Scripts.Core.Analytics.Privacy;

/// <summary>The consent settings: the ruleset, the regulation variant, each outside service's consent id, the default and the age gate.</summary>
public interface IDataPrivacyConfig
{
    string? RulesetId { get; }
    string? SettingsId { get; }
    string AdMediationServiceId { get; }
    string AttributionServiceId { get; }
    string SocialNetworkServiceId { get; }
    string AppAnalyticsServiceId { get; }
    string DataPlatformServiceId { get; }
    bool DefaultConsentStatus { get; }
    bool IsAgeGateEnabled { get; }

    /// <summary>The consent layer's variant: "GDPR", "CCPA" or "TCF".</summary>
    string Variant { get; }

    /// <summary>The TCF purposes the layer asks for (ids), used only with the TCF variant.</summary>
    IReadOnlyList<int> TcfPurposes { get; }
}
