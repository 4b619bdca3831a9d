/*
 * Identifies each notification bubble by an explicit number, consecutive from 0 to 16.
 * EventFactoryBubble is 0, so an unset value of this type reads as that bubble.
 */
namespace _Scripts.Core.Ui.Enums;

/// <summary>The notification bubbles of the HUD.</summary>
public enum BubbleType
{
    EventFactoryBubble = 0,
    FreeSuperCash = 1,
    FreeChest = 2,
    DailyReward = 3,
    Facebook = 4,
    SkillpointPurchaseable = 5,
    NewFactoryUnlockable = 6,
    StarterPackageAvailable = 7,
    BoostOfferAvailable = 8,
    LimitedOfferAvailable = 9,
    RecipeOfferAvailable = 10,
    UnopenedChestsAvailable = 11,
    SuperCashConversionOfferAvailable = 12,
    VipSubscriptionOfferAvailable = 13,
    VantorOfferAvailable = 14,
    OneTimeOffer = 15,
    IdleTimeManagerOffer = 16,
}
