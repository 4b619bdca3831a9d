using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Goals.Objectives;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>One objective of one track with its season-point requirement and whether it needs the pass.</summary>
public sealed record EventSeasonObjectiveBundle(
    EventSeasonObjectiveModel EventSeasonObjectiveModel,
    IObjectiveRequirementModel<double> SeasonPointRequirementModel,
    IObjectiveRequirementModel<bool> SeasonPassRequirementModel)
{
    public IClaimableModel ObjectiveClaimableModel => EventSeasonObjectiveModel;
    public ICostModel EventSeasonObjectiveSkippingCostModel => EventSeasonObjectiveModel;
    public int ObjectiveId => EventSeasonObjectiveModel.ObjectiveId;
}
