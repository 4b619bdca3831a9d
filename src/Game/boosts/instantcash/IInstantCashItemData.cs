namespace _Scripts.Entities.Boosts;

/// <summary>The seconds of production that one instant-cash item of a kind pays.</summary>
public interface IInstantCashItemData
{
    double GetInstantTimeSeconds(InstantCashItemType type);
}
