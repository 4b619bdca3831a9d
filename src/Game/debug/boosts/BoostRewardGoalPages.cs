using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Goals.Enums;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Boosts;

/// <summary>The consumables page: activates a chosen boost, adds boosts of every type and instant cash items of every type.</summary>
public sealed class ConsumableItemsDebugPage : IDebugOptionContainer
{
    private ConsumableBoostType _selectedType = (ConsumableBoostType)0;
    private int _amountOfInstantCashItems = 1;

    public ConsumableItemsDebugPage(CheatsConfig config, ConsumableItemsCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        var boosts = config.ConsumableBoostCategory;
        var cash = config.InstantCashItemsCategory;
        Entries =
        [
            DebugEntry.Choice(boosts, "Boost Type", () => _selectedType, v => Notify(() => _selectedType = v, nameof(ConsumableBoostType)), 1),
            DebugEntry.Button(boosts, "Activate Boost", () => cheats.ActivateConsumableBoost(_selectedType), 2),
            DebugEntry.Button(boosts, "Add A Lot Of Consumable Boosts", cheats.AddALotOfConsumableBoosts, 4),
            DebugEntry.Number(cash, "Amount Of Instant Cash Items To Add For Each Type", () => _amountOfInstantCashItems,
                v => Notify(() => _amountOfInstantCashItems = (int)v, "AmountOfInstantCashItems"), 5, 0, 10_000, wholeNumber: true),
            DebugEntry.Button(cash, "Add Amount For Each Instant Cash Item Type", () => cheats.AddAmountForEachInstantCashItem(_amountOfInstantCashItems), 6),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }

    internal static void Notify(Action write, string name)
    {
        write();
        DebugOptions.Current.OnPropertyChanged(name);
    }
}

/// <summary>The ad boost page: ends the ad boost, or sets the hours it has left.</summary>
public sealed class AdBoostDebugPage : IDebugOptionContainer
{
    private double _adBoostHours = 1;

    public AdBoostDebugPage(CheatsConfig config, BonusRewardCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        var c = config.AdBoost;
        Entries =
        [
            DebugEntry.Button(c, "Reset Ad Boost Time to 0", () => cheats.SetAdBoostTimeLeft(0), 0),
            DebugEntry.Number(c, "Time to set Ad Boost to in Hours", () => _adBoostHours, v => ConsumableItemsDebugPage.Notify(() => _adBoostHours = v, "SetHoursToAdBoostDuration"),
                1, 0, 24 * 30, 0.5),
            DebugEntry.Button(c, "Set Ad Boost Time Left", () => cheats.SetAdBoostTimeLeft(_adBoostHours), 2),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}

/// <summary>The daily reward page: the next reward claimable now, or claimed at once.</summary>
public sealed class DailyRewardDebugPage : IDebugOptionContainer
{
    public DailyRewardDebugPage(CheatsConfig config, DailyRewardsCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        Entries =
        [
            DebugEntry.Button(config.DailyRewardCategory, "Unlock Next Reward", cheats.UnlockNextReward, 1),
            DebugEntry.Button(config.DailyRewardCategory, "Force Claim Current Reward", cheats.ForceClaimCurrentReward, 2),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}

/// <summary>The in-session goals page: completes or claims Vantor goals, completes or renews daily goals by difficulty.</summary>
public sealed class InSessionGoalsDebugPage : IDebugOptionContainer
{
    private static readonly InSessionGoalDifficulty[] Difficulties = [InSessionGoalDifficulty.Easy, InSessionGoalDifficulty.Medium, InSessionGoalDifficulty.Hard];

    private InSessionGoalDifficulty _difficulty = InSessionGoalDifficulty.Easy;

    public InSessionGoalsDebugPage(CheatsConfig config, InSessionGoalsCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        var c = config.InSessionGoals;
        Entries =
        [
            DebugEntry.Button(c, "Complete Current Vantor Goal", cheats.CompleteCurrentVantorGoal, 1),
            DebugEntry.Button(c, "Complete and Claim Current Vantor Goal", cheats.ClaimCurrentVantorGoal, 2),
            DebugEntry.Button(c, "Complete All Vantor Goals", cheats.CompleteAllVantorGoals, 3),
            DebugEntry.Button(c, "Complete and Claim All Vantor Goals", cheats.ClaimAllVantorGoals, 4),
            DebugEntry.Choice(c, "Select Daily Goal Difficulty", () => _difficulty, v => ConsumableItemsDebugPage.Notify(() => _difficulty = v, nameof(InSessionGoalDifficulty)), 5),
            DebugEntry.Button(c, "Complete Daily Goal For Selected Difficulty", () => cheats.CompleteDailyGoalByDifficulty(_difficulty), 6),
            DebugEntry.Button(c, "Refresh Daily Goal For Selected Difficulty", () => cheats.RefreshDailyGoalByDifficulty(_difficulty), 7),
            DebugEntry.Button(c, "Complete All Daily Goals", () => { foreach (var d in Difficulties) cheats.CompleteDailyGoalByDifficulty(d); }, 8),
            DebugEntry.Button(c, "Refresh All Daily Goals", () => { foreach (var d in Difficulties) cheats.RefreshDailyGoalByDifficulty(d); }, 9),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}
