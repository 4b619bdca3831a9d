/*
 * Holds the authored look of each bundle and answers lookups by bundle id. Load reads the file and
 * rejects bad rows at once, so a mistake surfaces with its row and field instead of when a player
 * opens the offer. Both lookups first map weekend ids to the first district's, then search the
 * list; the panel view asks HasSetting before reading a setting, while AddOffer calls the getter
 * so that a bundle without one fails.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Offers.Decorators;
using _Scripts.Entities.Ui;
using Engine.Assets;
using Color = Engine.Color;

namespace _Scripts.Entities.Shop.Offers.FullScreen;

/// <summary>
/// The look of each bundle the full-screen offer shows: colours, pictures and whether it carries a deal ribbon. A
/// weekend offer of any district takes the first district's row of its size. Authored in <see cref="ResourcePath"/>;
/// checked at load (every colour readable, every picture named, no bundle twice).
/// </summary>
public sealed class FullScreenOffersConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/FullScreenOffersConfig";
    /// <summary>
    /// BuildBuyingPart makes this many rows, and the template's RewardsMaxHeight fits exactly six,
    /// so raise the two together.
    /// </summary>
    public const int MaxRewardItems = 6;
    public const int BigRewardItemHeight = 52;
    public const int SmallRewardItemHeight = 33;
    public const int PermanentSalesDefaultBoostFactor = 2;

    /// <summary>
    /// The key must be present in the file, but an empty list passes Load; every lookup then finds
    /// nothing.
    /// </summary>
    [JsonRequired] public List<FullScreenOfferSetting> FullScreenOfferSettings { get; init; } = new();

    public FullScreenOfferSetting GetFullScreenOfferSettingForBundleId(BundleId bundleId)
    {
        // The mapping compares enum values by number, so the ids from D1 to D6 of one size must
        // stay together with no other bundle between them. D6_WeekendWidgetOffer_Big, for example,
        // reads the D1_WeekendWidgetOffer_Big row. Rows are compared unmapped, so a weekend look
        // must be authored under its D1 id.
        var id = MapWeekendWidgetBundleIdToDistrictOneEquivalent(bundleId);
        return FullScreenOfferSettings.FirstOrDefault(s => s.BundleId == id)
               ?? throw new ArgumentException(string.Format("{0} is null.", "Setting for BundleId " + bundleId));
    }

    /// <summary>
    /// Uses the same mapping as the getter, so true here means the getter finds a row and does not
    /// throw.
    /// </summary>
    public bool HasSetting(BundleId bundleId) => FullScreenOfferSettings.Any(s => s.BundleId == MapWeekendWidgetBundleIdToDistrictOneEquivalent(bundleId));

    /// <summary>A weekend offer of any district (the event districts' too) as the first district's offer of the same size.</summary>
    public static BundleId MapWeekendWidgetBundleIdToDistrictOneEquivalent(BundleId id) => id switch
    {
        >= BundleId.D1_WeekendWidgetOffer_Small and <= BundleId.D6_WeekendWidgetOffer_Small or BundleId.FE_WeekendWidgetOffer_Small => BundleId.D1_WeekendWidgetOffer_Small,
        >= BundleId.D1_WeekendWidgetOffer_Big and <= BundleId.D6_WeekendWidgetOffer_Big or BundleId.FE_WeekendWidgetOffer_Big => BundleId.D1_WeekendWidgetOffer_Big,
        _ => id,
    };

    public static FullScreenOffersConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<FullScreenOffersConfig>(assets, ResourcePath);
        for (var i = 0; i < c.FullScreenOfferSettings.Count; i++)
        {
            var s = c.FullScreenOfferSettings[i];
            var at = $"FullScreenOfferSettings[{i}]";
            // Only earlier rows are compared, so the error points at the second of two equal rows.
            if (c.FullScreenOfferSettings.Take(i).Any(o => o.BundleId == s.BundleId))
                throw ConfigFileCheck.Fail(ResourcePath, at + ".BundleId", $"{s.BundleId} has a setting already.");
            ConfigFileCheck.NotEmpty(ResourcePath, at + ".MainSprite", s.MainSprite);
            ConfigFileCheck.NotEmpty(ResourcePath, at + ".BubbleSprite", s.BubbleSprite);
            foreach (var (field, value) in new[]
                     {
                         ("BannerColor", s.BannerColor), ("BackgroundColor", s.BackgroundColor), ("TopGradientColor", s.TopGradientColor),
                         ("MidGradientColor", s.MidGradientColor), ("LowGradientColor", s.LowGradientColor),
                     })
                try
                {
                    // The parsed colour is dropped; the call is made for its FormatException,
                    // which is rethrown with the place, such as
                    // FullScreenOfferSettings[2].TopGradientColor.
                    DefaultOfferPackageDecorator.ParseColor(value);
                }
                catch (FormatException e)
                {
                    throw ConfigFileCheck.Fail(ResourcePath, at + "." + field, e.Message);
                }
        }
        return c;
    }
}

/// <summary>The look of one bundle's full-screen offer; colours are written "#RRGGBB" or "#RRGGBBAA".</summary>
public sealed class FullScreenOfferSetting
{
    /// <summary>
    /// Written in the file by enum member name, so renaming a member breaks the rows that use it.
    /// </summary>
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<BundleId>))] public BundleId BundleId { get; init; }
    [JsonRequired] public string BannerColor { get; init; } = "";
    [JsonRequired] public string MainSprite { get; init; } = "";
    public string Background { get; set; } = "panel";
    [JsonRequired] public string BackgroundColor { get; init; } = "";
    [JsonRequired] public string TopGradientColor { get; init; } = "";
    [JsonRequired] public string MidGradientColor { get; init; } = "";
    [JsonRequired] public string LowGradientColor { get; init; } = "";
    /// <summary>
    /// Optional, and not checked by Load. When it is empty, the view leaves the glow's current
    /// sprite in place.
    /// </summary>
    public string PanelGlowSprite { get; set; } = "circle";
    public string PanelBackgroundPattern { get; set; } = "";
    [JsonRequired] public string BubbleSprite { get; init; } = "";
    /// <summary>
    /// A row without this key counts as false; the view then hides the ribbon and does not ask for
    /// its text.
    /// </summary>
    [JsonPropertyName("HasDealRibbon")] public bool HasDealRibbon { get; init; }

    /// <summary>
    /// These properties parse their string at each read, so a setting that did not pass through
    /// Load can throw FormatException here.
    /// </summary>
    public Color Banner => DefaultOfferPackageDecorator.ParseColor(BannerColor);
    public Color BackgroundTint => DefaultOfferPackageDecorator.ParseColor(BackgroundColor);
    public Color Top => DefaultOfferPackageDecorator.ParseColor(TopGradientColor);
    /// <summary>
    /// Shared by both bands: the top one starts from it and the bottom one ends in it, so the
    /// colours meet where the bands join.
    /// </summary>
    public Color Mid => DefaultOfferPackageDecorator.ParseColor(MidGradientColor);
    public Color Low => DefaultOfferPackageDecorator.ParseColor(LowGradientColor);
}
