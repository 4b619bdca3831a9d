/*
 * Tracks a peak of simultaneous ability use, with the stored progress as the record to beat.
 */
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Keeps the most worker abilities seen in use at once.</summary>
public sealed class UseWorkerAbilitiesAtOnceObjectiveProgressionController : AbstractObjectiveProgressionController
{
    /// <summary>
    /// Skip(1) ignores the count at construction. With progress 3, a count of 2 keeps 3 and 5
    /// writes 5.
    /// </summary>
    public UseWorkerAbilitiesAtOnceObjectiveProgressionController(ReadOnlyReactiveProperty<int> inUse, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective) =>
        Watch(inUse.Skip(1), c => Set(Math.Max((int)Math.Truncate(Progress), c)));
}
