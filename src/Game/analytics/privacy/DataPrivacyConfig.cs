using System.Text.Json.Serialization;
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>
/// The consent settings, authored in <see cref="ResourcePath"/> and checked at start: one ruleset id (a settings id
/// beside it is refused by the consent flow), the five outside services' consent ids (ad mediation, attribution,
/// social network, app analytics, data platform; all present and different), the layer's variant and its TCF
/// purposes, the default consent (used only where the player has made no choice) and the age gate switch.
/// </summary>
public sealed class DataPrivacyConfig : AbstractConfig, IDataPrivacyConfig
{
    public const string ResourcePath = "Configs/DataPrivacyConfig";

    public string? RulesetId { get; init; }
    public string? SettingsId { get; init; }
    [JsonRequired] public string AdMediationServiceId { get; init; } = "";
    [JsonRequired] public string AttributionServiceId { get; init; } = "";
    [JsonRequired] public string SocialNetworkServiceId { get; init; } = "";
    [JsonRequired] public string AppAnalyticsServiceId { get; init; } = "";
    [JsonRequired] public string DataPlatformServiceId { get; init; } = "";
    [JsonRequired] public bool DefaultConsentStatus { get; init; }
    [JsonRequired] public bool IsAgeGateEnabled { get; init; }
    [JsonRequired] public string Variant { get; init; } = "GDPR";
    public List<int> TcfPurposes { get; init; } = [];

    IReadOnlyList<int> IDataPrivacyConfig.TcfPurposes => TcfPurposes;

    /// <summary>The five service ids in the order the default consents list them.</summary>
    public IReadOnlyList<string> ServiceIds => [AdMediationServiceId, AttributionServiceId, SocialNetworkServiceId, AppAnalyticsServiceId, DataPlatformServiceId];

    public static DataPrivacyConfig Load(AssetLoader assets) => Check(ConfigFileCheck.Load<DataPrivacyConfig>(assets, ResourcePath));

    public static DataPrivacyConfig Check(DataPrivacyConfig c)
    {
        var ids = c.ServiceIds;
        string[] names = [nameof(AdMediationServiceId), nameof(AttributionServiceId), nameof(SocialNetworkServiceId), nameof(AppAnalyticsServiceId), nameof(DataPlatformServiceId)];
        for (var i = 0; i < ids.Count; i++)
        {
            if (string.IsNullOrWhiteSpace(ids[i])) throw ConfigFileCheck.Fail(ResourcePath, names[i], "must name the service's consent id.");
            if (ids.Take(i).Contains(ids[i])) throw ConfigFileCheck.Fail(ResourcePath, names[i], $"repeats the id '{ids[i]}'.");
        }
        if (c.Variant is not ("GDPR" or "CCPA" or "TCF")) throw ConfigFileCheck.Fail(ResourcePath, nameof(Variant), $"('{c.Variant}') must be GDPR, CCPA or TCF.");
        return c;
    }
}
