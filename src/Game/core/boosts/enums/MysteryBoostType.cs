namespace _Scripts.Entities.Boosts;

/// <summary>The mystery boosts.</summary>
public enum MysteryBoostType
{
    SmallMysteryBoost = 0,
    SuperMysteryBoost = 1,
}
