using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Skills.Enums;

namespace _Scripts.Core.Shop.Offers;

/// <summary>What the event recipe-upgrade offers show: the increase they advertise and their accent colour.</summary>
public static class RecipeUpgradeOfferUtil
{
    /// <summary>The production increase an event recipe-upgrade offer advertises for its level, in percent.</summary>
    public static int GetPercentIncreaseDisplay(RecipeUpgradeLevel upgradeLevel) => upgradeLevel switch
    {
        RecipeUpgradeLevel.Bronze => 30,
        RecipeUpgradeLevel.Silver => 80,
        RecipeUpgradeLevel.Gold => 150,
        _ => throw new ArgumentOutOfRangeException(nameof(upgradeLevel)),
    };

    /// <summary>The accent colour of an event recipe-upgrade offer (rich-text colour), by its level: bronze, gold or ruby.</summary>
    public static string GetRecipeUpgradeOfferSecondaryColor(BundleId recipeId) =>
        ShopOfferFacts.BronzeRecipeOffers.Contains(recipeId) ? "#ff7f17"
        : ShopOfferFacts.GoldRecipeOffers.Contains(recipeId) ? "#f0dc44"
        : ShopOfferFacts.RubyRecipeOffers.Contains(recipeId) ? "#fd5e69"
        : throw new ArgumentOutOfRangeException(nameof(recipeId));
}
