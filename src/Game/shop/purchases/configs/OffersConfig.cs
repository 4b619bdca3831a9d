/*
 * Holds the look of the offer packages and answers lookups by bundle id. A regular offer has its
 * own row, while a trophy offer is mapped to its trophy and its look is built from that trophy's
 * row. Load runs the checks that let lookups rely on the rows: one row per bundle, and a row for
 * each trophy it lists.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Shop.Purchases.Configs;

/// <summary>
/// The look of every offer package (background, icon, bubble icon, banner, description style) and of the trophy
/// offers by trophy. Authored in <see cref="ResourcePath"/> by tools/BalancingData; checked at load.
/// </summary>
public sealed class OffersConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/OffersConfig";

    [JsonRequired] public List<OfferPackageConfig> IapPackageSettings { get; init; } = new();
    [JsonRequired] public List<TrophyOfferPackageSetting> TrophySettings { get; init; } = new();

    /// <summary>
    /// Entry point for both kinds of offer. The trophy test comes first because trophy offers are
    /// looked up by trophy in TrophySettings, not by bundle id in IapPackageSettings.
    /// </summary>
    public OfferPackageConfig GetIapPackageSetting(BundleId bundle) => bundle.IsTrophyOffer() ? GetTrophyOfferSetting(bundle) : GetRegularOfferSetting(bundle);

    /// <summary>
    /// Throws for a bundle without a row; Load does not demand a row for each BundleId, so a newly
    /// sold package needs one added to the file.
    /// </summary>
    public OfferPackageConfig GetRegularOfferSetting(BundleId bundle) =>
        IapPackageSettings.FirstOrDefault(s => s.BundleId == bundle) ?? throw new InvalidOperationException("Couldn't find offer config for " + bundle);

    /// <summary>A trophy offer's look from its trophy's row, as a package setting of that bundle.</summary>
    public OfferPackageConfig GetTrophyOfferSetting(BundleId bundle)
    {
        var trophy = IapUtil.GetTrophyFromIapPackageName(bundle);
        var row = TrophySettings.FirstOrDefault(s => s.Trophy == trophy) ?? throw new InvalidOperationException("Trophy Offer Setting for " + bundle);
        // Each call builds a new object, so compare results by value and not by reference. The
        // look is copied property by property: one added to OfferPackageLook must be added here
        // too, or trophy offers keep its default.
        return new OfferPackageConfig
        {
            BundleId = bundle, Background = row.Background, Icon = row.Icon, BubbleIcon = row.BubbleIcon, Banner = row.Banner,
            ApplyDescriptionTextColor = row.ApplyDescriptionTextColor, IsBoldDescriptionText = row.IsBoldDescriptionText, DescriptionTextColor = row.DescriptionTextColor,
            IsTimeLimited = row.IsTimeLimited, IsLargeIcon = row.IsLargeIcon, IsLargeDescription = row.IsLargeDescription, HasDescription = row.HasDescription,
        };
    }

    /// <summary>The six instant-cash offers are paid with super cash.</summary>
    public static bool IsSuperCashPurchase(BundleId bundle) => bundle is >= BundleId.F1_InstantCashOffer and <= BundleId.F6_InstantCashOffer;

    public static OffersConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<OffersConfig>(assets, ResourcePath);
        for (var i = 0; i < c.IapPackageSettings.Count; i++)
        {
            ConfigFileCheck.NotEmpty(ResourcePath, $"IapPackageSettings[{i}].Icon", c.IapPackageSettings[i].Icon);
            // Take(i) compares a row with the earlier ones only, so it cannot match itself and the
            // later duplicate is reported: with the same bundle in rows 0 and 3, the failure names
            // IapPackageSettings[3]. Without this check the lookup would use the first row and
            // silently ignore the second.
            if (c.IapPackageSettings.Take(i).Any(o => o.BundleId == c.IapPackageSettings[i].BundleId))
                throw ConfigFileCheck.Fail(ResourcePath, $"IapPackageSettings[{i}].BundleId", $"{c.IapPackageSettings[i].BundleId} has a row already.");
        }
        // A trophy missing from the file fails here at load instead of at the first lookup of its
        // offer. The list is written out by hand, so a further trophy is checked only once it is
        // added.
        foreach (var trophy in new[] { Trophy.WarehouseCapacity, Trophy.MarketCapacity, Trophy.WarehouseLoadingSpeed, Trophy.MarketLoadingSpeed,
                     Trophy.WarehouseWalkingSpeed, Trophy.MarketWalkingSpeed, Trophy.BarrierTimeReduction })
            if (c.TrophySettings.All(s => s.Trophy != trophy))
                throw ConfigFileCheck.Fail(ResourcePath, "TrophySettings", $"has no row for the trophy offer of {trophy}.");
        return c;
    }
}

/// <summary>The look of one offer package.</summary>
public class OfferPackageLook
{
    /// <summary>
    /// May be left out of the JSON, in which case it stays empty; of the look's properties only
    /// Icon must be present.
    /// </summary>
    public string Background { get; init; } = "";
    [JsonRequired] public string Icon { get; init; } = "";
    public string BubbleIcon { get; init; } = "";
    public string Banner { get; init; } = "";
    public bool ApplyDescriptionTextColor { get; init; }
    public bool IsBoldDescriptionText { get; init; }
    public string DescriptionTextColor { get; init; } = "#FFFFFF";
    public bool IsTimeLimited { get; init; }
    public bool IsLargeIcon { get; init; }
    public bool IsLargeDescription { get; init; }
    public bool HasDescription { get; init; }
}

/// <summary>The look of one package by its id.</summary>
public sealed class OfferPackageConfig : OfferPackageLook
{
    /// <summary>
    /// The converter matches member names, so renaming a BundleId member stops rows with the old
    /// name from parsing.
    /// </summary>
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<BundleId>))] public BundleId BundleId { get; init; }
}

/// <summary>The look of the trophy offers of one trophy.</summary>
public sealed class TrophyOfferPackageSetting : OfferPackageLook
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<Trophy>))] public Trophy Trophy { get; init; }
}
