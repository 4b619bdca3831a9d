using _Scripts.Core;
using _Scripts.Entities.Core;

namespace _Scripts.Entities.Goals;

/// <summary>One daily goal slot: its goal and claim, progress, requirement, own period and the required cash of a product goal.</summary>
public sealed record DailyGoalObjectiveBundle(
    DailyGoalObjectiveModel DailyGoalObjectiveModel,
    IClaimableModel ObjectiveClaimableModel,
    InSessionGoalObjectiveClaimableController ObjectiveClaimableController,
    ObjectiveProgressionModel ObjectiveProgressionModel,
    DailyGoalObjectiveRequirementModel DailyGoalObjectiveRequirementModel,
    McBundle<DurationModel, DurationController> DurationMcBundle,
    RequiredCashModel RequiredResourceCurrencyModel);
