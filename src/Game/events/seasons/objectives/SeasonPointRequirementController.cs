/*
 * Watches the season point balance and writes the completed flag of one objective. The work sits
 * in a subscription made by the constructor, so the object only has to be kept alive and disposed.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>Completes an open, unclaimed objective once the season points reach its requirement (equal counts); never takes it back.</summary>
public sealed class SeasonPointRequirementController : AbstractController
{
    public SeasonPointRequirementController(IObjectiveModel objective, IClaimableModel claimable, IObjectiveRequirementModel<double> requirement, ICurrencyModel points)
    {
        ArgumentNullException.ThrowIfNull(objective);
        ArgumentNullException.ThrowIfNull(claimable);
        ArgumentNullException.ThrowIfNull(requirement);
        ArgumentNullException.ThrowIfNull(points);
        // The filter reads both flags anew at each amount. With a requirement of 500, an amount of
        // 499 writes false and 500 writes true; a later fall to 300 is filtered out.
        points.Amount.Where(_ => !objective.IsCompleted.CurrentValue && !claimable.IsClaimed.CurrentValue)
            .Subscribe(a => objective.SetIsCompleted(a >= requirement.ObjectiveRequirement)).AddTo(Disposer);
    }
}
