namespace _Scripts.Entities.Shop.Purchases.Configs;

/// <summary>The instant-cash offers of the districts, the keys of their super-cash prices in <see cref="global::_Scripts.Entities.Shop.Purchases.Configs.IapConfig"/>.</summary>
public enum LimitedOfferName
{
    InstantCashofferGeneralFactory = 1,
    InstantCashofferAutomotiveFactory = 2,
    InstantCashofferToyFactory = 3,
    InstantCashofferSportFactory = 4,
    InstantCashofferMusicFactory = 5,
    InstantCashofferFurnitureFactory = 6,
}
