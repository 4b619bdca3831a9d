using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Counts boosts taken out of the inventory: a fall of a boost type's owned amount adds the difference.</summary>
public sealed class ActivateBoostObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public ActivateBoostObjectiveProgressionController(IReadOnlyList<ConsumableBoostModel> boosts, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective)
    {
        foreach (var boost in boosts)
            Watch(boost.Amount.Pairwise(), p => { if (p.Current < p.Previous) Add(p.Previous - p.Current); });
    }
}
