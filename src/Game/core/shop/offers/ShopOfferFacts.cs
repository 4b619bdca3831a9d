/*
 * Groups bundle ids by the kind of offer they belong to and answers questions about one id,
 * holding no changing state. RecipeUpgradeOfferUtil searches the three recipe arrays in the order
 * bronze, gold, ruby to pick an accent colour and throws for an id in none of them, so a new
 * recipe-upgrade offer needs an entry here. The weekend tests compare the numeric values of
 * BundleId, so renumbering that enum changes their answers.
 */
using _Scripts.Core.Shop.Enums;

namespace _Scripts.Core.Shop.Offers;

/// <summary>
/// Stand-in for the shop's offer facts the shop texts need (the percentage advertised on super-gem bundles, the recipe-upgrade offer groups) until the shop
/// publishes them itself.
/// </summary>
public static class ShopOfferFacts
{
    public static readonly BundleId[] BronzeRecipeOffers =
        [BundleId.FE_Food_Bronze_RecipeUpgradeOffer, BundleId.FE_Space_Bronze_RecipeUpgradeOffer, BundleId.FE_Medieval_Bronze_RecipeUpgradeOffer, BundleId.FE_Candy_Bronze_RecipeUpgradeOffer];
    public static readonly BundleId[] GoldRecipeOffers =
        [BundleId.FE_Food_Gold_RecipeUpgradeOffer, BundleId.FE_Space_Gold_RecipeUpgradeOffer, BundleId.FE_Medieval_Gold_RecipeUpgradeOffer, BundleId.FE_Candy_Gold_RecipeUpgradeOffer];
    public static readonly BundleId[] RubyRecipeOffers =
        [BundleId.FE_Food_Ruby_RecipeUpgradeOffer, BundleId.FE_Space_Ruby_RecipeUpgradeOffer, BundleId.FE_Medieval_Ruby_RecipeUpgradeOffer, BundleId.FE_Candy_Ruby_RecipeUpgradeOffer];
    public static readonly BundleId[] EventStarterPackages =
        [BundleId.FE_Food_StarterPackage, BundleId.FE_Space_StarterPackage, BundleId.FE_Medieval_StarterPackage, BundleId.FE_Candy_StarterPackage];
    public static readonly BundleId[] EventBoostOffers =
        [BundleId.Event_Boost_Offer_Food, BundleId.Event_Boost_Offer_Space, BundleId.Event_Boost_Offer_Medieval, BundleId.Event_Boost_Offer_Candy];

    /// <summary>Weekend-widget offers: the small ones (five-fold value) and the big ones (four-fold).</summary>
    public static bool IsSmallWeekendOffer(BundleId id) => id is >= BundleId.D1_WeekendWidgetOffer_Small and <= BundleId.D6_WeekendWidgetOffer_Small or BundleId.FE_WeekendWidgetOffer_Small;
    public static bool IsBigWeekendOffer(BundleId id) => id is >= BundleId.D1_WeekendWidgetOffer_Big and <= BundleId.D6_WeekendWidgetOffer_Big or BundleId.FE_WeekendWidgetOffer_Big;
    /// <summary>
    /// Takes the whole span from the first small id to the event's big one, so an id numbered
    /// anywhere between them counts, even if neither narrower test accepts it.
    /// </summary>
    public static bool IsWeekendOffer(BundleId id) => id is >= BundleId.D1_WeekendWidgetOffer_Small and <= BundleId.FE_WeekendWidgetOffer_Big;

    /// <summary>
    /// The result is in percent, 80 and not 0.8. Any id but these two throws, so callers must pass
    /// one of them.
    /// </summary>
    public static double GetPercentageFreeAmountForSuperGemBundle(BundleId bundleId) => bundleId switch
    {
        BundleId.SuperGem_Offer_Small => 80,
        BundleId.SuperGem_Offer_Big => 100,
        _ => throw new ArgumentOutOfRangeException(nameof(bundleId), "No Percentage for " + bundleId),
    };
}
