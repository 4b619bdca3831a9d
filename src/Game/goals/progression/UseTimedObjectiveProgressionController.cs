/*
 * Counts activations of a timed feature by watching its active flag for rising edges.
 */
using _Scripts.Core.Timing;
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Adds 1 each time the timed feature becomes active.</summary>
public sealed class UseTimedObjectiveProgressionController : AbstractObjectiveProgressionController
{
    /// <summary>
    /// If the feature is already active here, that run adds nothing; it must end and start again.
    /// </summary>
    public UseTimedObjectiveProgressionController(TimedModel timed, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective) =>
        Watch(timed.IsActive.Pairwise().Where(p => !p.Previous && p.Current), _ => Add(1));
}
