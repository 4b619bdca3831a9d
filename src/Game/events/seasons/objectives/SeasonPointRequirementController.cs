using _Scripts.Core;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Goals;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>Completes an open, unclaimed objective once the season points reach its requirement (equal counts); never takes it back.</summary>
public sealed class SeasonPointRequirementController : AbstractController
{
    public SeasonPointRequirementController(IObjectiveModel objective, IClaimableModel claimable, IObjectiveRequirementModel<double> requirement, ICurrencyModel points)
    {
        ArgumentNullException.ThrowIfNull(objective);
        ArgumentNullException.ThrowIfNull(claimable);
        ArgumentNullException.ThrowIfNull(requirement);
        ArgumentNullException.ThrowIfNull(points);
        points.Amount.Where(_ => !objective.IsCompleted.CurrentValue && !claimable.IsClaimed.CurrentValue)
            .Subscribe(a => objective.SetIsCompleted(a >= requirement.ObjectiveRequirement)).AddTo(Disposer);
    }
}
