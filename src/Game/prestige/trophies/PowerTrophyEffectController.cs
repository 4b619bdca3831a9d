using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Trophies;
using _Scripts.Entities.FactoryFloor.Production;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>Sets a workstation's production trophy boost to the workstation-power trophy's factor while it is owned, else to 1.</summary>
public sealed class PowerTrophyEffectController : AbstractController
{
    public PowerTrophyEffectController(IOwnershipModel ownership, ITrophyEffect trophy, ProductionModel production)
    {
        ArgumentNullException.ThrowIfNull(ownership);
        ArgumentNullException.ThrowIfNull(trophy);
        ArgumentNullException.ThrowIfNull(production);
        ownership.IsPurchased.CombineLatest(trophy.SecondaryFactor, (owned, factor) => owned ? factor : 1)
            .Subscribe(production.SetTrophyBoostFactor).AddTo(Disposer);
    }
}
