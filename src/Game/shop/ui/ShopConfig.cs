/*
 * Holds the shop panel's authored settings, read from a JSON resource, and refuses a resource
 * whose rows break the shop's rules. Load reads the object and runs Check on it before returning
 * it, so code that gets its config there can rely on those rules without testing them again. The
 * nested classes are the row types of the lists, and the two lookups scan the tab-look rows for
 * the shop asked for. Check throws at the first broken rule it meets, so one run reports one
 * problem.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>
/// The shop panel's looks and layout, authored in <see cref="ResourcePath"/>: the tab bar's sprite and colour per
/// shop, the in-app shop's section rows in display order (which need the internet), the fast-scroll row's buttons and
/// the scroll and tween timings. Checked at start: every shop type has a tab look, every row and button names a
/// section, each once, and every button's section is a header the shop has.
/// </summary>
public sealed class ShopConfig : AbstractConfig
{
    /// <summary>
    /// Serves both to load the resource and to name it in each message that Check raises.
    /// </summary>
    public const string ResourcePath = "Configs/ShopConfig";

    /// <summary>
    /// The look of one shop's tab. The lookups take the first row that matches a shop.
    /// </summary>
    public sealed class ShopHudSpriteSetting
    {
        /// <summary>
        /// A missing key already fails while the JSON is read, so the empty default never stands in
        /// for it. A key that is present but blank does get through, and Check rejects it.
        /// </summary>
        [JsonRequired] public string HudSprite { get; init; } = "";
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<ShopType>))] public ShopType ShopType { get; init; }
        [JsonRequired] public string HudBackgroundColor { get; init; } = "";
    }

    public sealed class CategorySetting
    {
        /// <summary>
        /// The converter reads the section by its name but also accepts a bare number, even one
        /// that no section has. That is why Check tests the value with Enum.IsDefined.
        /// </summary>
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<IapShopSection>))] public IapShopSection Section { get; init; }
        [JsonRequired] public bool RequiresInternet { get; init; }
    }

    public sealed class FastScrollButtonSetting
    {
        /// <summary>
        /// Has to be a header that Categories lists too, so removing a header row there means
        /// removing its button here.
        /// </summary>
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<IapShopSection>))] public IapShopSection Category { get; init; }
        [JsonRequired] public string Icon { get; init; } = "";
    }

    /// <summary>An instant-cash item the shop sells: its type and super-cash price; a disabled one shows no cash line.</summary>
    public sealed class InstantCashSetting
    {
        [JsonRequired] public bool Enabled { get; init; }
        [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<InstantCashItemType>))] public InstantCashItemType InstantCashItemType { get; init; }
        [JsonRequired] public double SuperCashCost { get; init; }
    }

    [JsonRequired] public List<ShopConfig.ShopHudSpriteSetting> ShopHudSprites { get; init; } = [];
    [JsonRequired] public List<ShopConfig.CategorySetting> Categories { get; init; } = [];
    [JsonRequired] public List<ShopConfig.FastScrollButtonSetting> FastScrollButtons { get; init; } = [];
    /// <summary>The instant-cash items in shop order; the first is the one the instant-cash pop-up offer sells.</summary>
    [JsonRequired] public List<ShopConfig.InstantCashSetting> InstantCashSettings { get; init; } = [];
    [JsonRequired] public float ScrollDurationSeconds { get; init; }
    [JsonRequired] public float FastScrollGrowScale { get; init; }
    [JsonRequired] public float FastScrollFadeInSeconds { get; init; }
    [JsonRequired] public float FastScrollFadeOutSeconds { get; init; }
    [JsonRequired] public float TabPunchScale { get; init; }
    [JsonRequired] public float TabPunchDurationSeconds { get; init; }
    [JsonRequired] public int TabPunchVibration { get; init; }

    /// <summary>
    /// First throws when no row matches; Check rules that out by demanding a row for each defined
    /// shop.
    /// </summary>
    public string GetHudSpriteForShop(ShopType shop) => ShopHudSprites.First(s => s.ShopType == shop).HudSprite;

    /// <summary>
    /// The white fallback is for a colour that does not parse. Once Check has passed it is not
    /// reached, because Check parses the colour of the same first matching row.
    /// </summary>
    public Engine.Color GetShopHudBackgroundColor(ShopType shop) =>
        Engine.Color.TryParseHex(ShopHudSprites.First(s => s.ShopType == shop).HudBackgroundColor, out var c) ? c : Engine.Color.White;

    public static ShopConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<ShopConfig>(assets, ResourcePath);
        c.Check();
        return c;
    }

    /// <summary>
    /// Tests the rules that span several rows or lists, which reading the JSON cannot. Categories
    /// are tested before the buttons because the button rule relies on them.
    /// </summary>
    internal void Check()
    {
        // Walks the enum and not the rows, so a newly added shop type fails here until the
        // resource gives it a look.
        foreach (var shop in Enum.GetValues<ShopType>())
        {
            var row = ShopHudSprites.FirstOrDefault(s => s.ShopType == shop) ?? throw ConfigFileCheck.Fail(ResourcePath, nameof(ShopHudSprites), $"has no row for {shop}.");
            if (string.IsNullOrWhiteSpace(row.HudSprite)) throw ConfigFileCheck.Fail(ResourcePath, nameof(ShopHudSprites), $"gives {shop} no sprite.");
            if (!Engine.Color.TryParseHex(row.HudBackgroundColor, out _))
                throw ConfigFileCheck.Fail(ResourcePath, nameof(ShopHudSprites), $"gives {shop} the colour '{row.HudBackgroundColor}', not a #RRGGBB value.");
        }
        foreach (var row in Categories)
        {
            if (!Enum.IsDefined(row.Section)) throw ConfigFileCheck.Fail(ResourcePath, nameof(Categories), $"names {(int)row.Section}, which is no shop section.");
            // The row counts itself, so 1 is the normal result. Two rows for one section give 2,
            // and the first of them already throws.
            if (Categories.Count(r => r.Section == row.Section) > 1) throw ConfigFileCheck.Fail(ResourcePath, nameof(Categories), $"lists {row.Section} twice.");
            // A section that is not a header needs its header somewhere in the list. Only its
            // presence is tested, not whether it stands before the section.
            if (!IapUtil.IsHeader(row.Section) && Categories.All(r => r.Section != IapUtil.HeaderOf(row.Section)))
                throw ConfigFileCheck.Fail(ResourcePath, nameof(Categories), $"lists {row.Section} without its header {IapUtil.HeaderOf(row.Section)}.");
        }
        foreach (var button in FastScrollButtons)
        {
            // A number that is no section cannot pass either: the rows in Categories are known to
            // be defined by now, so none would match it.
            if (!IapUtil.IsHeader(button.Category) || Categories.All(r => r.Section != button.Category))
                throw ConfigFileCheck.Fail(ResourcePath, nameof(FastScrollButtons), $"names {button.Category}, which is no header the shop lists.");
            if (string.IsNullOrWhiteSpace(button.Icon)) throw ConfigFileCheck.Fail(ResourcePath, nameof(FastScrollButtons), $"gives {button.Category} no icon.");
            if (FastScrollButtons.Count(b => b.Category == button.Category) > 1)
                throw ConfigFileCheck.Fail(ResourcePath, nameof(FastScrollButtons), $"lists {button.Category} twice.");
        }
        // The first item has a use of its own in the pop-up offer, so an empty list would leave
        // that offer nothing to sell.
        if (InstantCashSettings.Count == 0) throw ConfigFileCheck.Fail(ResourcePath, nameof(InstantCashSettings), "lists no item.");
        foreach (var item in InstantCashSettings)
        {
            // The cast prints the raw number, since an undefined value has no name to show.
            if (!Enum.IsDefined(item.InstantCashItemType)) throw ConfigFileCheck.Fail(ResourcePath, nameof(InstantCashSettings), $"names {(int)item.InstantCashItemType}, which is no instant-cash item.");
            ConfigFileCheck.Positive(ResourcePath, nameof(InstantCashSettings) + "." + nameof(ShopConfig.InstantCashSetting.SuperCashCost), item.SuperCashCost);
        }
        ConfigFileCheck.Positive(ResourcePath, nameof(ScrollDurationSeconds), ScrollDurationSeconds);
        ConfigFileCheck.Positive(ResourcePath, nameof(FastScrollGrowScale), FastScrollGrowScale);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(FastScrollFadeInSeconds), FastScrollFadeInSeconds);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(FastScrollFadeOutSeconds), FastScrollFadeOutSeconds);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(TabPunchDurationSeconds), TabPunchDurationSeconds);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(TabPunchVibration), TabPunchVibration);
    }
}
