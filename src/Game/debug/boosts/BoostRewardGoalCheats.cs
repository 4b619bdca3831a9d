using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.DailyRewards;
using _Scripts.Entities.Goals.Vantor;

namespace _Scripts.Services.Debug.Boosts;

/// <summary>Activates consumable boosts and fills the boost and instant-cash inventories of the loaded factory.</summary>
public sealed class ConsumableItemsCheats
{
    public const int LotOfConsumableBoostsAmountPerType = 10;

    private TotalActiveConsumableBoostController? _active;
    private IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> _boosts = new Dictionary<ConsumableBoostType, ConsumableBoostController>();
    private InstantCashItemReceiveController? _instantCash;

    public void RegisterActiveConsumableBoostController(TotalActiveConsumableBoostController? active) => _active = active;

    /// <summary>The boost inventory's controllers by type (none for null), replacing the previous ones.</summary>
    public void RegisterConsumableBoostMcBundles(IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController>? boosts) =>
        _boosts = boosts ?? new Dictionary<ConsumableBoostType, ConsumableBoostController>();

    public void RegisterInstantCashItemReceiveController(InstantCashItemReceiveController? instantCash) => _instantCash = instantCash;

    public void Clear()
    {
        RegisterActiveConsumableBoostController(null);
        RegisterConsumableBoostMcBundles(null);
        RegisterInstantCashItemReceiveController(null);
    }

    public void ActivateConsumableBoost(ConsumableBoostType type)
    {
        if (type != ConsumableBoostType.None) _active?.ActivateBoost(type);
    }

    public void AddALotOfConsumableBoosts()
    {
        foreach (var boost in _boosts.Values) boost.AddAmountOwned(LotOfConsumableBoostsAmountPerType);
    }

    public void AddAmountForEachInstantCashItem(int amount)
    {
        if (_instantCash == null) return;
        foreach (var type in Enum.GetValues<InstantCashItemType>().Where(t => (int)t >= 0).OrderBy(t => (int)t)) _instantCash.ReceiveAmount(type, amount);
    }
}

/// <summary>Sets the remaining time of the loaded factory's ad boost.</summary>
public sealed class BonusRewardCheats(ITimeService time)
{
    public TimedModel? AdTimedModel { get; set; }

    public void SetAdBoostTimeLeft(double hours) => AdTimedModel?.SetExpirationTime(time.ClientUtcNow.AddHours(Math.Max(0, hours)));
}

/// <summary>Makes the next daily reward claimable, or claims it.</summary>
public sealed class DailyRewardsCheats
{
    public DailyRewardsController? DailyRewardsController { get; set; }
    public ClaimDailyRewardController? ClaimDailyRewardController { get; set; }

    public void UnlockNextReward() => DailyRewardsController?.SetClaimedYesterday();

    public void ForceClaimCurrentReward()
    {
        UnlockNextReward();
        ClaimDailyRewardController?.ClaimCurrentReward();
    }
}

/// <summary>
/// Completes, claims or renews the loaded factory's Vantor goals and daily goals. A completed daily goal's progress is
/// set to its full requirement, so its bar reads full.
/// </summary>
public sealed class InSessionGoalsCheats
{
    private VantorGoalSelectionModel? _selection;
    private IReadOnlyList<VantorGoalObjectiveBundle> _vantorGoals = [];
    private IReadOnlyList<DailyGoalObjectiveBundle> _dailyGoals = [];

    public void RegisterVantorGoalSelectionModel(VantorGoalSelectionModel? selection) => _selection = selection;

    /// <summary>The Vantor goals of the loaded factory (none for null), replacing the previous ones.</summary>
    public void RegisterVantorGoalObjectiveModels(IReadOnlyList<VantorGoalObjectiveBundle>? vantorGoals) => _vantorGoals = vantorGoals ?? [];

    /// <summary>The daily goals of the loaded factory (none for null), replacing the previous ones.</summary>
    public void RegisterDailyGoalObjectiveBundles(IReadOnlyList<DailyGoalObjectiveBundle>? dailyGoals) => _dailyGoals = dailyGoals ?? [];

    public void Clear()
    {
        RegisterVantorGoalSelectionModel(null);
        RegisterVantorGoalObjectiveModels(null);
        RegisterDailyGoalObjectiveBundles(null);
    }

    public void CompleteCurrentVantorGoal() => _selection?.CurrentVantorGoalObjectiveBundle.CurrentValue?.VantorGoalObjectiveModel.SetIsCompleted(true);

    public void ClaimCurrentVantorGoal()
    {
        if (_selection?.CurrentVantorGoalObjectiveBundle.CurrentValue is not { } current) return;
        current.VantorGoalObjectiveModel.SetIsCompleted(true);
        current.ObjectiveClaimableModel.SetIsClaimed(true);
    }

    public void CompleteAllVantorGoals()
    {
        foreach (var goal in _vantorGoals) goal.VantorGoalObjectiveModel.SetIsCompleted(true);
    }

    public void ClaimAllVantorGoals()
    {
        foreach (var goal in _vantorGoals)
        {
            goal.VantorGoalObjectiveModel.SetIsCompleted(true);
            goal.ObjectiveClaimableModel.SetIsClaimed(true);
        }
    }

    public void CompleteDailyGoalByDifficulty(InSessionGoalDifficulty difficulty)
    {
        if (DailyGoal(difficulty) is not { } goal) return;
        goal.DailyGoalObjectiveModel.SetIsCompleted(true);
        goal.ObjectiveProgressionModel.SetCurrentProgression(goal.DailyGoalObjectiveRequirementModel.ObjectiveRequirement);
    }

    public void RefreshDailyGoalByDifficulty(InSessionGoalDifficulty difficulty)
    {
        if (DailyGoal(difficulty) is not { } goal) return;
        goal.DailyGoalObjectiveModel.SetIsCompleted(false);
        goal.DailyGoalObjectiveModel.SetIsClaimed(false);
        goal.DurationMcBundle.Controller.StartAt(new DateTime(0, DateTimeKind.Utc));
    }

    private DailyGoalObjectiveBundle? DailyGoal(InSessionGoalDifficulty difficulty) =>
        _dailyGoals.FirstOrDefault(g => g.DailyGoalObjectiveModel.InSessionGoalDifficulty == difficulty);
}
