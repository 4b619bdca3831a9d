/*
 * Holds the icon and colour tables for worker abilities and looks entries up by enum value. The
 * three getters filter their table and pass the matches to First, which returns the earliest one
 * or throws. The timer and highlight colours are read directly, without a lookup.
 */
using _Scripts.Core.Workers.Enums;
using Engine;
using Engine.Rendering;

namespace _Scripts.Entities.Workers.Abilities.Init;

/// <summary>The ability icons (per ability and per category), the timer fill colours and the glow colour of each rarity.</summary>
public sealed class WorkerAbilityConfig
{
    /// <summary>
    /// Assigning another list in an initializer replaces the whole default, so it must cover each
    /// category that will be asked for.
    /// </summary>
    public List<(WorkerAbilityCategory Category, string IconSprite)> WorkerAbilityCategoryIconSettings { get; init; } =
    [
        (WorkerAbilityCategory.None, "InfoIcon"), (WorkerAbilityCategory.Special, "AbilityIconGold"), (WorkerAbilityCategory.WorkSpeed, "SpeedIcon"),
        (WorkerAbilityCategory.SellValue, "SellValueIcon"), (WorkerAbilityCategory.LevelCost, "DiscountIcon"),
    ];

    /// <summary>
    /// A new WorkerAbility value needs a row here, or GetWorkerAbilityIconSprite throws for it.
    /// NoAbility has its own row, so it is a valid argument.
    /// </summary>
    public List<(WorkerAbility Ability, string IconSprite)> WorkerAbilityIconSettings { get; init; } =
    [
        (WorkerAbility.NoAbility, "InfoIcon"), (WorkerAbility.BeamToMarket, "ArrowUpBlue"), (WorkerAbility.EpicWorkstationSpeedBoost, "SpeedIconPurple"),
        (WorkerAbility.BoostedOutputStorage, "ChestGold"), (WorkerAbility.EpicProductionSellValueBoost, "SellValueIconPurple"),
        (WorkerAbility.ImportPipeline, "IncomeArrowTeal"), (WorkerAbility.WorkstationSpeedBoost, "SpeedIcon"),
        (WorkerAbility.ProductionSellValueBoost, "SellValueIcon"), (WorkerAbility.WorkstationLevelUpDiscount, "DiscountIcon"),
    ];

    public Color AbilityIsActiveFillColor { get; init; } = SpriteLibrary.Green;
    public Color AbilityOnCoolDownFillColor { get; init; } = SpriteLibrary.Orange;
    public Color AbilityActiveHighlightTextColor { get; init; } = SpriteLibrary.Green;

    public List<(WorkerRarity Rarity, Color GlowColor)> RarityGlowColorSettings { get; init; } =
    [
        (WorkerRarity.Regular, SpriteLibrary.Wood), (WorkerRarity.Common, SpriteLibrary.Silver), (WorkerRarity.Rare, SpriteLibrary.Blue),
        (WorkerRarity.Epic, SpriteLibrary.Purple), (WorkerRarity.Legendary, SpriteLibrary.Gold),
    ];

    /// <summary>
    /// For example, ImportPipeline matches one row and yields "IncomeArrowTeal".
    /// </summary>
    public string GetWorkerAbilityIconSprite(WorkerAbility workerAbility) =>
        First(WorkerAbilityIconSettings.Where(s => s.Ability == workerAbility).Select(s => s.IconSprite), "ability " + workerAbility);

    public string GetWorkerAbilityCategoryIconSprite(WorkerAbilityCategory category) =>
        First(WorkerAbilityCategoryIconSettings.Where(s => s.Category == category).Select(s => s.IconSprite), "category " + category);

    /// <summary>
    /// Rarities are compared by their underlying numbers; Rare, for instance, yields
    /// SpriteLibrary.Blue.
    /// </summary>
    public Color GetRarityGlowColor(WorkerRarity rarity) =>
        First(RarityGlowColorSettings.Where(s => (int)s.Rarity == (int)rarity).Select(s => s.GlowColor), "rarity " + rarity);

    /// <summary>
    /// Throws instead of returning a default, because a default Color is a legitimate-looking value
    /// that would hide a missing row.
    /// </summary>
    private static T First<T>(IEnumerable<T> matches, string what)
    {
        // Returns on the first match, so with duplicate rows the earlier one wins and the later is
        // never read.
        foreach (var m in matches) return m;
        throw new InvalidOperationException("The worker ability config has no entry for " + what + ".");
    }
}
