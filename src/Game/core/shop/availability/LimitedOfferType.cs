namespace _Scripts.Core.Shop.Availability;

/// <summary>The families of limited offers a schedule can run.</summary>
public enum LimitedOfferType
{
    SuperCash = 0,
    InstantCash = 1,
    Trophies = 2,
    ConsumableBoosts = 3,
    WeekendWidget = 4,
    SuperGems = 5,
    VantorOffer = 6,
    Chest = 7,
}
