namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>The factor and the rarity of a consumable boost kind, from the boost table.</summary>
public interface IConsumableBoostData
{
    /// <summary>Whether the boost table has the kind (a save game may hold a kind a later table took out).</summary>
    bool HasBoost(int boostType);

    double GetBoostFactor(int boostType);

    /// <summary>The rarity's number as a double; the boost model truncates it back.</summary>
    double GetBoostRarity(int boostType);
}
