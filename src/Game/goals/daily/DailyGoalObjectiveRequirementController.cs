using _Scripts.Core.Mvc;
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Daily;

/// <summary>
/// The completion test of a daily slot: completed exactly while progress ≥ requirement, on every change of the progress
/// and of the required cash. Unlike a Vantor goal the flag follows the comparison.
/// </summary>
public sealed class DailyGoalObjectiveRequirementController : AbstractController
{
    private readonly IObjectiveModel _objective;
    private readonly IObjectiveProgressionModel _progression;
    private readonly IObjectiveRequirementModel<double> _requirement;

    public DailyGoalObjectiveRequirementController(IObjectiveModel objective, IObjectiveProgressionModel progression, IObjectiveRequirementModel<double> requirement,
        RequiredCashModel requiredCash)
    {
        _objective = objective ?? throw new ArgumentNullException(nameof(objective));
        _progression = progression ?? throw new ArgumentNullException(nameof(progression));
        _requirement = requirement ?? throw new ArgumentNullException(nameof(requirement));
        progression.CurrentProgression.Subscribe(_ => Test()).AddTo(Disposer);
        requiredCash.Amount.Skip(1).Subscribe(_ => Test()).AddTo(Disposer);
    }

    public void Test() => _objective.SetIsCompleted(_progression.CurrentProgression.CurrentValue >= _requirement.ObjectiveRequirement);
}
