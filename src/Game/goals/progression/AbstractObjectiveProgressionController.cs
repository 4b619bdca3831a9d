using _Scripts.Core.Mvc;
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>
/// Base of the trackers that turn one kind of game activity into one objective's progress. Every observed event passes
/// <see cref="CanBeCompleted"/> first: while the objective is completed nothing counts, and its progress stays as it was.
/// Subscriptions go into the controller's own disposer, so disposing it ends them all.
/// </summary>
public abstract class AbstractObjectiveProgressionController : AbstractController, IObjectiveProgressionController
{
    protected AbstractObjectiveProgressionController(IObjectiveProgressionModel progressionModel, IObjectiveModel objectiveModel)
    {
        ProgressionModel = progressionModel ?? throw new ArgumentNullException(nameof(progressionModel));
        ObjectiveModel = objectiveModel ?? throw new ArgumentNullException(nameof(objectiveModel));
    }

    protected IObjectiveProgressionModel ProgressionModel { get; }
    protected IObjectiveModel ObjectiveModel { get; }

    /// <summary>True exactly while the objective is not completed.</summary>
    protected bool CanBeCompleted => !ObjectiveModel.IsCompleted.CurrentValue;

    protected double Progress => ProgressionModel.CurrentProgression.CurrentValue;

    protected void Add(double delta)
    {
        if (CanBeCompleted) ProgressionModel.AddCurrentProgression(delta);
    }

    protected void Set(double value)
    {
        if (CanBeCompleted) ProgressionModel.SetCurrentProgression(value);
    }

    protected void Watch<T>(Observable<T> source, Action<T> onNext) => source.Subscribe(onNext).AddTo(Disposer);
}
