/*
 * Maps each advertised bundle to the sprites and flag the offer view draws with. Load reads the
 * config asset and rejects it unless it passes the checks here, so that the view's later lookup by
 * bundle finds exactly one match for each listed offer.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Map.Idle;

/// <summary>The looks of the three offers the idle panel advertises; each of them has exactly one setting.</summary>
public sealed class IdlePanelOffersConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/IdlePanelOffersConfig";

    /// <summary>
    /// Must cover each bundle the selection controller can choose, since GetOfferVisualsSetting
    /// throws for a bundle without a setting.
    /// </summary>
    public static readonly BundleId[] Offers = [BundleId.Subscription_Monthly_VIP, BundleId.ProductionClock, BundleId.IdleCashClock];

    [JsonRequired] public List<OfferVisualsSetting> OfferVisualsSettings { get; init; } = new();

    /// <summary>The first setting of <paramref name="bundleId"/>; an offer without one is an error.</summary>
    public OfferVisualsSetting GetOfferVisualsSetting(BundleId bundleId) => OfferVisualsSettings.First(s => s.BundleId == bundleId);

    public static IdlePanelOffersConfig Load(AssetLoader assets)
    {
        var f = ConfigFileCheck.Load<IdlePanelOffersConfig>(assets, ResourcePath);
        foreach (var offer in Offers)
            if (f.OfferVisualsSettings.Count(s => s.BundleId == offer) != 1)
                throw ConfigFileCheck.Fail(ResourcePath, nameof(OfferVisualsSettings), $"must hold exactly one setting of {offer}");
        // Runs over the whole list, so a setting for a bundle outside Offers needs both sprite
        // names too. The index in the name tells which entry is meant.
        for (var i = 0; i < f.OfferVisualsSettings.Count; i++)
        {
            ConfigFileCheck.NotEmpty(ResourcePath, $"{nameof(OfferVisualsSettings)}[{i}].{nameof(OfferVisualsSetting.PanelBackgroundSprite)}", f.OfferVisualsSettings[i].PanelBackgroundSprite);
            ConfigFileCheck.NotEmpty(ResourcePath, $"{nameof(OfferVisualsSettings)}[{i}].{nameof(OfferVisualsSetting.MainOfferSprite)}", f.OfferVisualsSettings[i].MainOfferSprite);
        }
        return f;
    }
}
