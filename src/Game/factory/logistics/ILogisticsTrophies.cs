using _Scripts.Core.Models;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Prestige.Trophies;

namespace _Scripts.Entities.FactoryFloor.Logistics;

/// <summary>
/// The current trophy set as the warehouse and the market read it: a trophy's effect and its ownership, each null
/// where the set has no such trophy.
/// </summary>
public interface ILogisticsTrophies
{
    ITrophyEffect? Effect(Trophy trophy);

    IOwnershipModel? Ownership(Trophy trophy);
}
