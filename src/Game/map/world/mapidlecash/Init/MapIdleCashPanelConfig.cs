/*
 * Loads the authored layout of the idle-cash panel, its reward pop-up and its open button, and
 * turns raw number arrays into the vectors and colours the UI code uses. Load reads the file,
 * checks it group by group and hands the config back once the checks pass; the first bad value
 * throws. The conversions behind the box, colour and placing members index their arrays directly,
 * so they count on an instance that came through Load. MapIdleCashPanelFactory gives that instance
 * to the templates and to the panel, category, item and reward views.
 */
using System.Numerics;
using System.Text.Json.Serialization;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine;
using Engine.Assets;
using Engine.UI;

namespace _Scripts.Entities.Map.World.MapIdleCash.Init;

/// <summary>
/// The map idle-cash panel, its open button and its reward pop-up: sides and places (reference pixels), sprites,
/// fonts, the district banner colours, the item text colours, the collect cooldowns and the reward's particle steps.
/// Authored in <see cref="ResourcePath"/>; every field must be present there.
/// </summary>
public sealed class MapIdleCashPanelConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/MapIdleCashPanelConfig";
    /// <summary>
    /// Load compares the font sizes with this floor, inclusive: 20 passes and 19.5 throws.
    /// </summary>
    public const float MinFontSize = 20;

    /// <summary>
    /// JsonRequired makes a missing property fail while the JSON is read, so the empty defaults do
    /// not stand in for an absent field. Pairs hold x then y; colours hold red, green and blue.
    /// </summary>
    [JsonRequired] public float[] PanelSize { get; init; } = [];
    [JsonRequired] public float[] PanelAnchor { get; init; } = [];
    [JsonRequired] public float[] PanelPosition { get; init; } = [];
    [JsonRequired] public float[] PanelPivot { get; init; } = [];
    [JsonRequired] public string PanelSprite { get; init; } = "";
    [JsonRequired] public int SortingOrder { get; init; }
    [JsonRequired] public float TitleFontSize { get; init; }
    [JsonRequired] public float AllDistrictsRowHeight { get; init; }
    [JsonRequired] public float CategoryBannerHeight { get; init; }
    [JsonRequired] public float[] ItemSize { get; init; } = [];
    /// <summary>
    /// A divisor in BuildCategory and BuildItem, which is why Load insists on a value above zero.
    /// </summary>
    [JsonRequired] public int ItemColumns { get; init; }
    [JsonRequired] public float NameFontSize { get; init; }
    [JsonRequired] public float TotalFontSize { get; init; }
    [JsonRequired] public float ButtonFontSize { get; init; }
    [JsonRequired] public float ItemFontSize { get; init; }
    [JsonRequired] public float[] ButtonSize { get; init; } = [];
    [JsonRequired] public string CollectButtonSprite { get; init; } = "";
    [JsonRequired] public string LockedButtonSprite { get; init; } = "";
    /// <summary>
    /// One inner array of three shares per regular district. BannerColor reads entry (int)district
    /// - 1, so the district numbered 1 takes entry 0.
    /// </summary>
    [JsonRequired] public float[][] BannerColors { get; init; } = [];
    [JsonRequired] public float[] ItemBackground { get; init; } = [];
    [JsonRequired] public float[] BoostedTextColor { get; init; } = [];
    [JsonRequired] public float[] NotBoostedTextColor { get; init; } = [];
    [JsonRequired] public float[] ActiveFactoryTextColor { get; init; } = [];
    [JsonRequired] public float[] NotActiveFactoryTextColor { get; init; } = [];
    [JsonRequired] public double DistrictCooldownSeconds { get; init; }
    [JsonRequired] public double AllDistrictsCooldownSeconds { get; init; }
    [JsonRequired] public float[] RewardSize { get; init; } = [];
    [JsonRequired] public float RewardFontSize { get; init; }
    [JsonRequired] public double RewardStepSeconds { get; init; }
    [JsonRequired] public int ParticleAmountCollectAll { get; init; }
    [JsonRequired] public int ParticleAmountCollectDistrict { get; init; }
    [JsonRequired] public float OpenButtonSize { get; init; }
    [JsonRequired] public float[] OpenButtonAnchor { get; init; } = [];
    [JsonRequired] public float[] OpenButtonPosition { get; init; } = [];
    [JsonRequired] public float[] OpenButtonPivot { get; init; } = [];
    [JsonRequired] public string OpenButtonSprite { get; init; } = "";
    [JsonRequired] public string OpenButtonIcon { get; init; } = "";
    [JsonRequired] public float OpenButtonIconSize { get; init; }
    [JsonRequired] public float OpenButtonFontSize { get; init; }
    [JsonRequired] public string BoostAllButtonSprite { get; init; } = "";
    [JsonRequired] public string VideoLoadingSprite { get; init; } = "";
    [JsonRequired] public string AdIconSprite { get; init; } = "";
    [JsonRequired] public float AdIconSize { get; init; }

    /// <summary>
    /// Built from the arrays on each read; a box needs two numbers there and a colour three.
    /// </summary>
    public Vector2 PanelBox => V(PanelSize);
    public Vector2 ItemBox => V(ItemSize);
    public Vector2 ButtonBox => V(ButtonSize);
    public Vector2 RewardBox => V(RewardSize);
    public Color ItemBackgroundColor => C(ItemBackground);
    public Color BoostedColor => C(BoostedTextColor);
    public Color NotBoostedColor => C(NotBoostedTextColor);
    public Color ActiveFactoryColor => C(ActiveFactoryTextColor);
    public Color NotActiveFactoryColor => C(NotActiveFactoryTextColor);

    /// <summary>The banner colour of a regular district (its place in district order).</summary>
    public Color BannerColor(District district) => C(BannerColors[(int)district - 1]);

    /// <summary>
    /// Place takes anchor, size, position and pivot, in that order. Anchor and pivot are shares of
    /// a box, so Load holds them to 0 through 1, while a position may be negative.
    /// </summary>
    public RectTransform PlacePanel(RectTransform rect) => rect.Place(V(PanelAnchor), PanelBox, V(PanelPosition), V(PanelPivot));

    /// <summary>
    /// The button is square: one authored side serves as both width and height.
    /// </summary>
    public RectTransform PlaceOpenButton(RectTransform rect) =>
        rect.Place(V(OpenButtonAnchor), new Vector2(OpenButtonSize, OpenButtonSize), V(OpenButtonPosition), V(OpenButtonPivot));

    /// <summary>
    /// The authored file, checked: sides, cooldowns, steps and particle counts above 0, readable fonts, one banner colour per
    /// regular district, colours and shares from 0 to 1, named sprites. A bad value fails naming the file and the field.
    /// </summary>
    public static MapIdleCashPanelConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<MapIdleCashPanelConfig>(assets, ResourcePath);
        // Sides must be above zero on both axes. With float.MaxValue as the upper bound, only the
        // sign and finite tests matter: [900, 0] throws and [900, 1] passes.
        foreach (var (name, pair) in new[] { (nameof(PanelSize), c.PanelSize), (nameof(ItemSize), c.ItemSize), (nameof(ButtonSize), c.ButtonSize), (nameof(RewardSize), c.RewardSize) })
            Pair(name, pair, 0, float.MaxValue, positive: true);
        // The expected length follows from the field's name: one ending in "Color", or
        // ItemBackground, needs three shares, the others two. BoostedTextColor is therefore
        // checked as a colour and PanelPivot as a pair; a new colour field with another ending
        // must be added to the condition.
        foreach (var (name, pair) in new[] { (nameof(PanelAnchor), c.PanelAnchor), (nameof(PanelPivot), c.PanelPivot), (nameof(OpenButtonAnchor), c.OpenButtonAnchor),
                     (nameof(OpenButtonPivot), c.OpenButtonPivot), (nameof(ItemBackground), c.ItemBackground), (nameof(BoostedTextColor), c.BoostedTextColor), (nameof(NotBoostedTextColor), c.NotBoostedTextColor),
                     (nameof(ActiveFactoryTextColor), c.ActiveFactoryTextColor), (nameof(NotActiveFactoryTextColor), c.NotActiveFactoryTextColor) })
            Pair(name, pair, 0, 1, positive: false, length: name.EndsWith("Color") || name == nameof(ItemBackground) ? 3 : 2);
        // Positions may lie on either side of the anchor, so the full float range is passed and
        // just length and finiteness are tested.
        Pair(nameof(PanelPosition), c.PanelPosition, float.MinValue, float.MaxValue, positive: false);
        Pair(nameof(OpenButtonPosition), c.OpenButtonPosition, float.MinValue, float.MaxValue, positive: false);
        // The expected count comes from the enum, so adding a regular district makes loading fail
        // until a colour is authored for it.
        var regular = Enum.GetValues<District>().Count(d => !d.IsEventDistrict());
        if (c.BannerColors.Length != regular)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(BannerColors), $"must hold {regular} colours, one per regular district, not {c.BannerColors.Length}.");
        // The index becomes part of the field name, so a bad third colour is reported as
        // BannerColors[2].
        for (var i = 0; i < c.BannerColors.Length; i++) Pair($"{nameof(BannerColors)}[{i}]", c.BannerColors[i], 0, 1, positive: false, length: 3);
        // Floats and ints are widened to double so that one check serves them together with the
        // cooldowns and the step time.
        foreach (var (name, value) in new[] { (nameof(AllDistrictsRowHeight), (double)c.AllDistrictsRowHeight), (nameof(CategoryBannerHeight), c.CategoryBannerHeight),
                     (nameof(ItemColumns), c.ItemColumns), (nameof(DistrictCooldownSeconds), c.DistrictCooldownSeconds),
                     (nameof(AllDistrictsCooldownSeconds), c.AllDistrictsCooldownSeconds), (nameof(RewardStepSeconds), c.RewardStepSeconds),
                     (nameof(ParticleAmountCollectAll), c.ParticleAmountCollectAll), (nameof(ParticleAmountCollectDistrict), c.ParticleAmountCollectDistrict),
                     (nameof(OpenButtonSize), c.OpenButtonSize), (nameof(OpenButtonIconSize), c.OpenButtonIconSize), (nameof(AdIconSize), c.AdIconSize) })
            ConfigFileCheck.Positive(ResourcePath, name, value);
        // Written as a negated comparison so that NaN is rejected too: NaN >= 20 is false, but NaN
        // < 20 is false as well and would let it through.
        foreach (var (name, size) in new[] { (nameof(TitleFontSize), c.TitleFontSize), (nameof(NameFontSize), c.NameFontSize), (nameof(TotalFontSize), c.TotalFontSize),
                     (nameof(ButtonFontSize), c.ButtonFontSize), (nameof(ItemFontSize), c.ItemFontSize), (nameof(RewardFontSize), c.RewardFontSize),
                     (nameof(OpenButtonFontSize), c.OpenButtonFontSize) })
            if (!(size >= MinFontSize)) throw ConfigFileCheck.Fail(ResourcePath, name, $"({size}) must be at least {MinFontSize}.");
        foreach (var (name, sprite) in new[] { (nameof(PanelSprite), c.PanelSprite), (nameof(CollectButtonSprite), c.CollectButtonSprite),
                     (nameof(LockedButtonSprite), c.LockedButtonSprite), (nameof(OpenButtonSprite), c.OpenButtonSprite), (nameof(OpenButtonIcon), c.OpenButtonIcon),
                     (nameof(BoostAllButtonSprite), c.BoostAllButtonSprite), (nameof(VideoLoadingSprite), c.VideoLoadingSprite), (nameof(AdIconSprite), c.AdIconSprite) })
            ConfigFileCheck.NotEmpty(ResourcePath, name, sprite);
        // Runs once both sizes are known to be positive. Equal sizes pass: on a button of 120 an
        // icon of 120 is accepted and one of 121 is not.
        if (c.OpenButtonIconSize > c.OpenButtonSize)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(OpenButtonIconSize), $"({c.OpenButtonIconSize}) must not be above {nameof(OpenButtonSize)} ({c.OpenButtonSize}).");
        return c;
    }

    /// <summary>
    /// Checks one short array: exact length first, then the numbers in turn, so the first offender
    /// is the one reported. With positive set, zero is refused even though min is 0; without it
    /// both bounds are inclusive, so anchors of 0 and 1 pass.
    /// </summary>
    private static void Pair(string field, float[] values, float min, float max, bool positive, int length = 2)
    {
        // A JSON null counts as present for JsonRequired and replaces the empty default, so null
        // is tested before Length is read.
        if (values == null || values.Length != length) throw ConfigFileCheck.Fail(ResourcePath, field, $"must hold {length} numbers.");
        foreach (var v in values)
        {
            // Has to come before the range test, because NaN compares false with both bounds and
            // would slip past it.
            ConfigFileCheck.Finite(ResourcePath, field, v);
            // The invariant culture prints 0.5 with a point whatever the player's locale, just as
            // it is written in the file.
            if (v < min || v > max || (positive && v <= 0))
                throw ConfigFileCheck.Fail(ResourcePath, field, $"holds {v.ToString(System.Globalization.CultureInfo.InvariantCulture)}, outside what it may hold.");
        }
    }

    /// <summary>
    /// Reads by position and throws on an array shorter than two; Pair has enforced the length for
    /// a loaded config.
    /// </summary>
    private static Vector2 V(float[] pair) => new(pair[0], pair[1]);
    /// <summary>
    /// Alpha is fixed at 1, so authored colours are opaque.
    /// </summary>
    private static Color C(float[] rgb) => new(rgb[0], rgb[1], rgb[2], 1f);
}
