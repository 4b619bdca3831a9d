using _Scripts.Core.Domain;
using _Scripts.Core.Skills.Enums;
#if DEBUG_TOOLS
using _Scripts.Entities.Map.Idle;
using _Scripts.Services.Debug.Boosts;
using _Scripts.Services.Debug.Console;
using _Scripts.Services.Debug.Currency;
#endif

namespace _Scripts.Services.Debug.Progress;

/// <summary>The factory unlock page: buys the first factory of a district, or every regular factory.</summary>
public sealed class UnlockFactoryDebugPage : IDebugOptionContainer
{
    public UnlockFactoryDebugPage(CheatsConfig config, FactoryUnlockCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        var c = config.UnlockFactoryCategory;
        Entries =
        [
            DebugEntry.Button(c, "Automotive District", () => cheats.UnlockFactory(Factory.D2_F0_PipesFactory), 2),
            DebugEntry.Button(c, "Toy District", () => cheats.UnlockFactory(Factory.D3_F0_PaperFactory), 3),
            DebugEntry.Button(c, "Sport District", () => cheats.UnlockFactory(Factory.D4_F0_SteelFactory), 4),
            DebugEntry.Button(c, "Music District", () => cheats.UnlockFactory(Factory.D5_F0_ClavesFactory), 5),
            DebugEntry.Button(c, "Furniture District", () => cheats.UnlockFactory(Factory.D6_F0_FabricFactory), 6),
            DebugEntry.Button(c, "Unlock all Districts and Factories", cheats.UnlockAllFactories, 10),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}

/// <summary>The idle page: a time away in hours, minutes and seconds, credited to the open factory.</summary>
public sealed class IdleCashDebugPage : IDebugOptionContainer
{
    private int _seconds, _minutes, _hours;

    public IdleCashDebugPage(CheatsConfig config, IdleCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        var c = config.IdleCategory;
        Entries =
        [
            DebugEntry.Number(c, "Offline Seconds", () => _seconds, v => ConsumableItemsDebugPage.Notify(() => _seconds = (int)v, "OfflineTimeSeconds"), 0, 0, 59, wholeNumber: true),
            DebugEntry.Number(c, "Offline Minutes", () => _minutes, v => ConsumableItemsDebugPage.Notify(() => _minutes = (int)v, "OfflineTimeMinutes"), 1, 0, 59, wholeNumber: true),
            DebugEntry.Number(c, "Offline Hours", () => _hours, v => ConsumableItemsDebugPage.Notify(() => _hours = (int)v, "OfflineTimeHours"), 2, 0, 24 * 365, wholeNumber: true),
            DebugEntry.Button(c, "Add Idle Time", () => cheats.UpdateSessionTime(OfflineTime), 3),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }

    /// <summary>The time away the fields add up to, in 64-bit seconds.</summary>
    public TimeSpan OfflineTime => TimeSpan.FromSeconds(_seconds + _minutes * 60L + _hours * 3600L);
}

/// <summary>The recipe upgrade page: every recipe of the loaded factory at a chosen level, or at random levels.</summary>
public sealed class RecipeUpgradeDebugPage : IDebugOptionContainer
{
    private RecipeUpgradeLevel _level;

    public RecipeUpgradeDebugPage(CheatsConfig config, RecipeUpgradeCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        var c = config.RecipeUpgradeCategory;
        Entries =
        [
            DebugEntry.Choice(c, "Choose Recipe Level", () => _level, v => ConsumableItemsDebugPage.Notify(() => _level = v, nameof(RecipeUpgradeLevel)), 1),
            DebugEntry.Button(c, "Set All Recipes to Recipe Upgrade Level", () => cheats.UpgradeAllRecipesInCurrentFactory(_level), 1),
            DebugEntry.Button(c, "Set All Recipes to Random Upgrade Levels", cheats.RandomizeUpgradeLevels, 7),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}

/// <summary>The skill page: the skill points, their exponent, a lot of them, and the bells' timers ended.</summary>
public sealed class SkillDebugPage : IDebugOptionContainer
{
    private const double LotOfSkillPointsValue = 1e100;

    public SkillDebugPage(CheatsConfig config, CurrencyCheats currency, SkillCheats skills)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(currency);
        ArgumentNullException.ThrowIfNull(skills);
        var bells = config.SkillsCategory;
        var c = config.SkillPointCategory;
        void Set(double v) => ConsumableItemsDebugPage.Notify(() => currency.SetCurrentlySelectedSkillPointAmount(v), "SkillPointsValue");
        Entries =
        [
            DebugEntry.Number(c, "Skill Points Value", currency.GetCurrentlySelectedSkillPointAmount, Set),
            DebugEntry.Number(c, "Skill Points Exponent", () => CurrencyDebugPage.ExponentOf(currency.GetCurrentlySelectedSkillPointAmount()),
                v => Set(Math.Pow(10, Math.Clamp((int)v, 0, CurrencyDebugPage.MaxExponent))), min: 0, max: CurrencyDebugPage.MaxExponent, wholeNumber: true),
            DebugEntry.Button(c, "Add A Lot Of Skill Points", () => Set(currency.GetCurrentlySelectedSkillPointAmount() + LotOfSkillPointsValue)),
            DebugEntry.Button(bells, "Reset Red Bell Cooldown Timer", skills.ResetWorksFasterCooldown),
            DebugEntry.Button(bells, "Reset Yellow Bell Cooldown Timer", skills.ResetRaisePricesCooldown),
            DebugEntry.Button(bells, "Reset Red Bell Running Timer", skills.ResetWorkFasterTimer),
            DebugEntry.Button(bells, "Reset Yellow Bell Running Timer", skills.ResetRaisePricesTimer),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}
