/*
 * Holds the authored look of the research button, the research panel and the district research
 * screen, and turns its raw strings into colours and sprites per research level. Load reads the
 * file and throws at the first value that breaks a rule, so code using its result can count on
 * colours that parse, pairs of two numbers and a setting for each level. Colours stay strings and
 * are parsed at each read. Lookups by level go through LevelSettings, except that the research
 * screen gives the base level a look of its own.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The research panel's look: frame and line colours, the focus offset, the research button's place, the sprites
/// and text colour of every research level, and the district research screen's colours and tile sprites. Authored in <see cref="ResourcePath"/>; checked as it loads, so a level
/// without a setting stops the start with the file and field named.
/// </summary>
public sealed class RecipeUpgradeConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/RecipeUpgradeConfig";

    /// <summary>
    /// JsonRequired makes deserialization fail when a key is missing, so the defaults given here
    /// cannot hide a forgotten field; they remain only in an instance built in code.
    /// </summary>
    [JsonRequired] public string FrameColorActive { get; init; } = "";
    [JsonRequired] public string FrameColorInactive { get; init; } = "";
    [JsonRequired] public string NextUpgradeLineColor { get; init; } = "";
    [JsonRequired] public float AutoFocusOffset { get; init; }
    [JsonRequired] public float[] ButtonAnchor { get; init; } = [];
    [JsonRequired] public float[] ButtonPosition { get; init; } = [];
    /// <summary>
    /// Width, then height. RecipeUpgradeButtonView makes the icon side the height less 36 and the
    /// label's width what is left after the icon and 40 more, so both sides must leave room: 300 by
    /// 100 gives an icon of 64 and a label of 196.
    /// </summary>
    [JsonRequired] public float[] ButtonSize { get; init; } = [];
    [JsonRequired] public string ButtonIcon { get; init; } = "";
    [JsonRequired] public string ButtonSprite { get; init; } = "";
    [JsonRequired] public float FontSize { get; init; }
    /// <summary>
    /// The order of entries matters. For levels A &lt; B &lt; C listed in that order,
    /// GetCurrentLevelUpgradeArrowSprite gives B's arrow for C and null for A; listed as B, A, C it
    /// gives A's arrow for C.
    /// </summary>
    [JsonRequired] public List<RecipeUpgradeLevelSetting> LevelSettings { get; init; } = [];

    /// <summary>The district research screen: its background, where its title starts under the HUD, and its items' colours and sprites.</summary>
    [JsonRequired] public string ScreenBackgroundColor { get; init; } = "";
    [JsonRequired] public float ScreenTop { get; init; }
    [JsonRequired] public string OddFactoryItemColor { get; init; } = "";
    [JsonRequired] public string EvenFactoryItemColor { get; init; } = "";
    [JsonRequired] public string BaseResourceSprite { get; init; } = "";
    [JsonRequired] public string BaseResourceSpriteColor { get; init; } = "";
    [JsonRequired] public string UpgradedResourceSpriteColor { get; init; } = "";

    public Engine.Color FrameActive => Parse(FrameColorActive);
    public Engine.Color FrameInactive => Parse(FrameColorInactive);
    public Engine.Color NextUpgradeLine => Parse(NextUpgradeLineColor);
    public Engine.Color ScreenBackground => Parse(ScreenBackgroundColor);

    /// <summary>Neighbouring factories of the research screen alternate: odd comparable indices take the odd colour.</summary>
    public Engine.Color GetFactoryItemBackgroundColor(Factory factory) =>
        Parse(factory.AsComparableFactoryIndex() % 2 != 0 ? OddFactoryItemColor : EvenFactoryItemColor);

    /// <summary>
    /// The base level's BackgroundSprite in LevelSettings is not used here; GetBackgroundSprite
    /// still returns it to other callers.
    /// </summary>
    public string GetResourceItemBackgroundSpriteForResearchScreen(RecipeUpgradeLevel level) =>
        level == RecipeUpgradeLevel.Base ? BaseResourceSprite : GetBackgroundSprite(level);

    /// <summary>
    /// Levels above base share one colour; the sprite from their setting is what can tell them
    /// apart.
    /// </summary>
    public Engine.Color GetResourceItemBackgroundSpriteColorForResearchScreen(RecipeUpgradeLevel level) =>
        Parse(level == RecipeUpgradeLevel.Base ? BaseResourceSpriteColor : UpgradedResourceSpriteColor);

    public string GetBackgroundSprite(RecipeUpgradeLevel level) => Setting(level).BackgroundSprite;
    public string GetTooltipBubbleSprite(RecipeUpgradeLevel level) => Setting(level).ToolTipBubbleSprite;
    public Engine.Color GetTextColor(RecipeUpgradeLevel level) => Parse(Setting(level).TextColor);

    /// <summary>The arrow of the last setting, in list order, whose level is below <paramref name="level"/>.</summary>
    public string? GetCurrentLevelUpgradeArrowSprite(RecipeUpgradeLevel level) =>
        LevelSettings.LastOrDefault(s => s.RecipeUpgradeLevel < level)?.UpgradeArrowSprite;

    /// <summary>
    /// The first entry wins if a level is listed twice. The throw is for instances that did not
    /// pass through Load, which refuses a missing level.
    /// </summary>
    private RecipeUpgradeLevelSetting Setting(RecipeUpgradeLevel level) =>
        LevelSettings.FirstOrDefault(s => s.RecipeUpgradeLevel == level) ?? throw new ArgumentException($"The research config has no setting for the level {level}.");

    /// <summary>
    /// White is a fallback for unparseable text; Load tests its colours with the same TryParseHex,
    /// so a loaded config does not reach it.
    /// </summary>
    private static Engine.Color Parse(string hex) => Engine.Color.TryParseHex(hex, out var c) ? c : Engine.Color.White;

    /// <summary>The authored file, checked: colours #RRGGBB, the button's pairs and sizes, a readable font, every level listed with its sprites.</summary>
    public static RecipeUpgradeConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<RecipeUpgradeConfig>(assets, ResourcePath);
        CheckColor(nameof(FrameColorActive), c.FrameColorActive);
        CheckColor(nameof(FrameColorInactive), c.FrameColorInactive);
        CheckColor(nameof(NextUpgradeLineColor), c.NextUpgradeLineColor);
        ConfigFileCheck.Finite(ResourcePath, nameof(AutoFocusOffset), c.AutoFocusOffset);
        CheckPair(nameof(ButtonAnchor), c.ButtonAnchor);
        CheckPair(nameof(ButtonPosition), c.ButtonPosition);
        // The length check must come before the next line, which indexes both elements.
        CheckPair(nameof(ButtonSize), c.ButtonSize);
        // Testing the smaller side covers both: for 300 by -20 the value checked is -20.
        ConfigFileCheck.Positive(ResourcePath, nameof(ButtonSize), Math.Min(c.ButtonSize[0], c.ButtonSize[1]));
        ConfigFileCheck.NotEmpty(ResourcePath, nameof(ButtonIcon), c.ButtonIcon);
        ConfigFileCheck.NotEmpty(ResourcePath, nameof(ButtonSprite), c.ButtonSprite);
        // The limit itself passes: 22 is accepted, 21.5 is not.
        if (c.FontSize < 22) throw ConfigFileCheck.Fail(ResourcePath, nameof(FontSize), $"({c.FontSize}) must be at least 22.");
        // Driven by the enum, so adding a research level without authoring its setting stops the
        // load. An empty list fails at the first level, since All is true when there is nothing to
        // test.
        foreach (var level in Enum.GetValues<RecipeUpgradeLevel>())
            if (c.LevelSettings.All(s => s.RecipeUpgradeLevel != level))
                throw ConfigFileCheck.Fail(ResourcePath, nameof(LevelSettings), $"has no setting for the level {level}.");
        CheckColor(nameof(ScreenBackgroundColor), c.ScreenBackgroundColor);
        ConfigFileCheck.NonNegative(ResourcePath, nameof(ScreenTop), c.ScreenTop);
        CheckColor(nameof(OddFactoryItemColor), c.OddFactoryItemColor);
        CheckColor(nameof(EvenFactoryItemColor), c.EvenFactoryItemColor);
        ConfigFileCheck.NotEmpty(ResourcePath, nameof(BaseResourceSprite), c.BaseResourceSprite);
        CheckColor(nameof(BaseResourceSpriteColor), c.BaseResourceSpriteColor);
        CheckColor(nameof(UpgradedResourceSpriteColor), c.UpgradedResourceSpriteColor);
        // Goes over the entries rather than the levels, so a duplicate entry is checked as well.
        for (var i = 0; i < c.LevelSettings.Count; i++)
        {
            var s = c.LevelSettings[i];
            // Puts the entry's zero-based index into the field name, so a bad text colour in the
            // third entry is reported as LevelSettings[2].TextColor.
            var at = $"{nameof(LevelSettings)}[{i}].";
            ConfigFileCheck.NotEmpty(ResourcePath, at + nameof(s.ToolTipBubbleSprite), s.ToolTipBubbleSprite);
            ConfigFileCheck.NotEmpty(ResourcePath, at + nameof(s.BackgroundSprite), s.BackgroundSprite);
            ConfigFileCheck.NotEmpty(ResourcePath, at + nameof(s.UpgradeArrowSprite), s.UpgradeArrowSprite);
            CheckColor(at + nameof(s.TextColor), s.TextColor);
        }

        return c;
    }

    private static void CheckColor(string field, string value)
    {
        if (!Engine.Color.TryParseHex(value, out _)) throw ConfigFileCheck.Fail(ResourcePath, field, $"('{value}') must be #RRGGBB.");
    }

    private static void CheckPair(string field, float[] pair)
    {
        if (pair.Length != 2) throw ConfigFileCheck.Fail(ResourcePath, field, "must be a pair [x, y].");
        foreach (var v in pair) ConfigFileCheck.Finite(ResourcePath, field, v);
    }
}
