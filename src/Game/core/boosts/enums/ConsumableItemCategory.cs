namespace _Scripts.Entities.Boosts;

/// <summary>The inventories of consumable items.</summary>
public enum ConsumableItemCategory
{
    ConsumableBoosts = 0,
    InstantCashItems = 1,
}
