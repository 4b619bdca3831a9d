namespace _Scripts.Core.Boosts.Enums;

/// <summary>The inventories of consumable items.</summary>
public enum ConsumableItemCategory
{
    ConsumableBoosts = 0,
    InstantCashItems = 1,
}
