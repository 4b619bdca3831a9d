namespace _Scripts.Core.Shop.Enums;

/// <summary>
/// The sections of the in-app shop, in display order. The hundreds are section headers; the tens below a header are
/// the parts of that section.
/// </summary>
public enum IapShopSection
{
    SpecialOffersHeader = 200,
    SpecialOffers = 210,
    EventRecipeOffers = 220,
    SuperCashHeader = 300,
    SuperCashOffer = 310,
    SuperCashFree = 320,
    SuperCashItems = 330,
    PemanentBoostsHeader = 400,
    PermanentBoosts = 410,
    MysteryBoosts = 420,
    ConsumableBoostsHeader = 500,
    ConsumableBoostOffers = 510,
    ConsumableBoostItems = 520,
    SuperWorkerHeader = 600,
    SuperWorkerChestOffer = 610,
    SuperWorkerChestItemsLarge = 620,
    SuperWorkerChestItemsSmall = 630,
    SuperWorkerDailyDeals = 640,
    TrophyHeader = 700,
    TrophyOffers = 710,
    SkillPointsHeader = 800,
    SkillPoints = 810,
    InstantCashHeader = 900,
    InstantCashOffer = 910,
    InstantCashItems = 920,
    SuperGemHeader = 1000,
    SuperGemOffers = 1010,
    SuperGemItems = 1020,
}
