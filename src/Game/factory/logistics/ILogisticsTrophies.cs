using _Scripts.Entities.Core;
using _Scripts.Entities.Prestige;
using _Scripts.Entities.Trophies;

namespace _Scripts.Entities.Logistics;

/// <summary>
/// The current trophy set as the warehouse and the market read it: a trophy's effect and its ownership, each null
/// where the set has no such trophy.
/// </summary>
public interface ILogisticsTrophies
{
    ITrophyEffect? Effect(Trophy trophy);

    IOwnershipModel? Ownership(Trophy trophy);
}
