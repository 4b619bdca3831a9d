using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Goals.Objectives;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Keeps the highest whole total boost factor seen: max(progress, factor), both truncated toward zero.</summary>
public sealed class TotalBoostObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public TotalBoostObjectiveProgressionController(TotalActiveConsumableBoostModel total, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective) =>
        Watch(total.IncomeBoostFactor, f => Set(Math.Max(Truncate(Progress), Truncate(f))));

    private static int Truncate(double value) => (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);
}
