namespace _Scripts.Entities.Boosts.Enums;

/// <summary>What a received panel says about an item: nothing (no panel), placed in the inventory, or used.</summary>
public enum ConsumableItemReceiveMode
{
    Silent = 0,
    StoredInInventory = 1,
    Consumed = 2,
}
