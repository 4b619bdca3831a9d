using _Scripts.Core.Domain;
using _Scripts.Entities.Goals.InSession;
using _Scripts.Entities.Goals.Objectives;

namespace _Scripts.Entities.Goals.Vantor;

/// <summary>One Vantor goal with its claim, progress and the three requirements read for its id.</summary>
public sealed record VantorGoalObjectiveBundle(
    VantorGoalObjectiveModel VantorGoalObjectiveModel,
    IClaimableModel ObjectiveClaimableModel,
    InSessionGoalObjectiveClaimableController ObjectiveClaimableController,
    ObjectiveProgressionModel ObjectiveProgressionModel,
    ObjectiveRequirementModel<Factory> FactoryObjectiveRequirementModel,
    ObjectiveRequirementModel<District> DistrictObjectiveRequirementModel,
    ObjectiveRequirementModel<int> LevelObjectiveRequirementModel);
