/*
 * Feeds the growth of the unlocked barrier count into an objective's progress.
 */
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Adds each rise of the factory's unlocked barrier count.</summary>
public sealed class UnlockBarrierObjectiveProgressionController : AbstractObjectiveProgressionController
{
    /// <summary>
    /// Pairwise makes the starting count a baseline: 3 to 5 adds 2. ObjectiveProgressionModel
    /// ignores the negative step of a fall.
    /// </summary>
    public UnlockBarrierObjectiveProgressionController(AllBarriersModel barriers, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective) =>
        Watch(barriers.UnlockedBarriers.Pairwise(), p => Add(p.Current - p.Previous));
}
