namespace _Scripts.Core.Boosts.Enums;

/// <summary>The rarity of a consumable boost.</summary>
public enum ConsumableBoostRarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
    Mythic = 4,
}
