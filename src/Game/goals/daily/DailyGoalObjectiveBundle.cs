using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.Goals.InSession;
using _Scripts.Entities.Goals.Objectives;

namespace _Scripts.Entities.Goals.Daily;

/// <summary>One daily goal slot: its goal and claim, progress, requirement, own period and the required cash of a product goal.</summary>
public sealed record DailyGoalObjectiveBundle(
    DailyGoalObjectiveModel DailyGoalObjectiveModel,
    IClaimableModel ObjectiveClaimableModel,
    InSessionGoalObjectiveClaimableController ObjectiveClaimableController,
    ObjectiveProgressionModel ObjectiveProgressionModel,
    DailyGoalObjectiveRequirementModel DailyGoalObjectiveRequirementModel,
    McBundle<DurationModel, DurationController> DurationMcBundle,
    RequiredCashModel RequiredResourceCurrencyModel);
