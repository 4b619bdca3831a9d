using _Scripts.Core.Boosts.Enums;

namespace _Scripts.Entities.Boosts.InstantCash;

/// <summary>The seconds of production that one instant-cash item of a kind pays.</summary>
public interface IInstantCashItemData
{
    double GetInstantTimeSeconds(InstantCashItemType type);
}
