namespace _Scripts.Core.Shop.Enums;

/// <summary>The kind of an item inside a package.</summary>
public enum IapItemType
{
    PermanentBooster = 1,
    Currency = 2,
    Trophy = 3,
    RecipeUpgrade = 4,
    Skill = 5,
    Boost = 6,
    Chest = 7,
    EventTicketDoubler = 8,
    Subscription = 9,
    SeasonPass = 10,
    IdleTimeManager = 11,
    NoAdOffer = 12,
    InstantCashItem = 13,
}
