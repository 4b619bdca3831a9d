/*
 * Loads the daily rewards' settings from a JSON asset and validates them before anyone uses them.
 * Load reads the asset and hands the result to Check, which tests the sprite names first, then the
 * thresholds, the sorting order and the column count. The first value that breaks a rule throws,
 * so a returned config has passed all of these tests.
 */
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;
using Engine.Rendering;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>
/// The daily rewards' pictures and thresholds: the sprites of the skill-point, chest and super-gem rewards and their
/// backgrounds, the amounts from which a background shows, and the panel's sorting order and columns. Written by
/// tools/BalancingData into <see cref="ResourcePath"/>; every field must be there and every sprite known.
/// </summary>
public sealed class DailyRewardsConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/DailyRewardsConfig";

    /// <summary>
    /// JsonRequired makes the deserializer throw when a field is absent from the JSON. The empty
    /// default only keeps the string non-null; a sprite name left empty is turned down later by
    /// KnownSprite.
    /// </summary>
    [JsonRequired] public string SkillPointSprite { get; init; } = "";
    [JsonRequired] public string BackgroundSilverChestSprite { get; init; } = "";
    [JsonRequired] public string BackgroundGoldChestSprite { get; init; } = "";
    [JsonRequired] public string BackgroundSkillPointSprite { get; init; } = "";
    [JsonRequired] public string SuperGemSingleSprite { get; init; } = "";
    [JsonRequired] public string SuperGemPileSprite { get; init; } = "";
    [JsonRequired] public string SuperGemBackgroundSprite { get; init; } = "";
    [JsonRequired] public double MinimumSuperGemsToShowBackground { get; init; }
    [JsonRequired] public double MinimumSkillPointsToShowBackground { get; init; }
    [JsonRequired] public double MinimumSkillPointsToShowPattern { get; init; }
    [JsonRequired] public int MinimumChestTypeToShowBackground { get; init; }
    [JsonRequired] public int PanelSortingOrder { get; init; }
    /// <summary>
    /// How many day items the panel places side by side; Check accepts 1 to 7, and the load step
    /// passes the number to the panel view.
    /// </summary>
    [JsonRequired] public int ItemColumns { get; init; }

    public static DailyRewardsConfig Load(AssetLoader assets) => Check(ConfigFileCheck.Load<DailyRewardsConfig>(assets, ResourcePath));

    /// <summary>
    /// Returns the same instance it was given, so that Load can chain it. It can also be called on
    /// a config built in code, where JsonRequired plays no part.
    /// </summary>
    public static DailyRewardsConfig Check(DailyRewardsConfig c)
    {
        // Pairs each sprite with its field name so that a failure can say which field is wrong. A
        // sprite property added to the class is not checked until it is listed here too.
        foreach (var (field, sprite) in new[]
                 {
                     (nameof(SkillPointSprite), c.SkillPointSprite), (nameof(BackgroundSilverChestSprite), c.BackgroundSilverChestSprite),
                     (nameof(BackgroundGoldChestSprite), c.BackgroundGoldChestSprite), (nameof(BackgroundSkillPointSprite), c.BackgroundSkillPointSprite),
                     (nameof(SuperGemSingleSprite), c.SuperGemSingleSprite), (nameof(SuperGemPileSprite), c.SuperGemPileSprite),
                     (nameof(SuperGemBackgroundSprite), c.SuperGemBackgroundSprite),
                 })
            KnownSprite(field, sprite);
        ConfigFileCheck.Positive(ResourcePath, nameof(MinimumSuperGemsToShowBackground), c.MinimumSuperGemsToShowBackground);
        ConfigFileCheck.Positive(ResourcePath, nameof(MinimumSkillPointsToShowBackground), c.MinimumSkillPointsToShowBackground);
        ConfigFileCheck.Positive(ResourcePath, nameof(MinimumSkillPointsToShowPattern), c.MinimumSkillPointsToShowPattern);
        // The chest threshold is a chest type rather than an amount, so 0 is accepted here, unlike
        // in the checks around it.
        ConfigFileCheck.NonNegative(ResourcePath, nameof(MinimumChestTypeToShowBackground), c.MinimumChestTypeToShowBackground);
        ConfigFileCheck.Positive(ResourcePath, nameof(PanelSortingOrder), c.PanelSortingOrder);
        // Both ends are allowed: 1 and 7 pass, 0 and 8 throw with the offending number in the
        // message.
        if (c.ItemColumns is < 1 or > 7) throw ConfigFileCheck.Fail(ResourcePath, nameof(ItemColumns), $"({c.ItemColumns}) must be 1 to 7.");
        return c;
    }

    private static void KnownSprite(string field, string name)
    {
        // Emptiness is tested first, so an empty field gets its own message instead of being
        // reported as an unknown sprite.
        ConfigFileCheck.NotEmpty(ResourcePath, field, name);
        if (!SpriteLibrary.IsKnown(name)) throw ConfigFileCheck.Fail(ResourcePath, field, $"names sprite '{name}', which the sprite library does not know.");
    }
}
