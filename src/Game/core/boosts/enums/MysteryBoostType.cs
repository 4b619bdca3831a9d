/*
 * Tells two mystery boosts apart; a default-initialised value means SmallMysteryBoost.
 */
namespace _Scripts.Core.Boosts.Enums;

/// <summary>The mystery boosts.</summary>
public enum MysteryBoostType
{
    SmallMysteryBoost = 0,
    SuperMysteryBoost = 1,
}
