using _Scripts.Core.Domain;
using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Shop.Availability;

/// <summary>The recipe-upgrade offers of each event factory (bronze, gold, ruby); a regular factory has none.</summary>
public static class EventRecipeUpgradeBundleIds
{
    /// <summary>A new list on every call, so a caller may sort or change it.</summary>
    public static List<BundleId> GetRecipeUpgradeBundleIdsForFactory(Factory factory) => factory switch
    {
        Factory.DE1_F0_FoodEventFactory => [BundleId.FE_Food_Bronze_RecipeUpgradeOffer, BundleId.FE_Food_Gold_RecipeUpgradeOffer, BundleId.FE_Food_Ruby_RecipeUpgradeOffer],
        Factory.DE2_F0_SpaceEventFactory => [BundleId.FE_Space_Bronze_RecipeUpgradeOffer, BundleId.FE_Space_Gold_RecipeUpgradeOffer, BundleId.FE_Space_Ruby_RecipeUpgradeOffer],
        Factory.DE3_F0_MedievalEventFactory => [BundleId.FE_Medieval_Bronze_RecipeUpgradeOffer, BundleId.FE_Medieval_Gold_RecipeUpgradeOffer, BundleId.FE_Medieval_Ruby_RecipeUpgradeOffer],
        Factory.DE4_F0_CandyEventFactory => [BundleId.FE_Candy_Bronze_RecipeUpgradeOffer, BundleId.FE_Candy_Gold_RecipeUpgradeOffer, BundleId.FE_Candy_Ruby_RecipeUpgradeOffer],
        _ => [],
    };
}
