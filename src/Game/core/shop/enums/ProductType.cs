namespace _Scripts.Core.Shop.Enums;

/// <summary>How the store sells a real-money package: used up on delivery, owned for good, or renewed by period.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
