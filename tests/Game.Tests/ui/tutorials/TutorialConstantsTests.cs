/*
 * Pins the constant values of TutorialConstants against a table written out by hand. Reflection
 * collects the const fields by name, and the whole set is compared, so an added, removed or
 * renamed constant fails the test just as a changed value does. The slot list is an array and is
 * checked on its own.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Ui.Tutorials;

namespace Game.Tests.Ui.Tutorials;

public sealed class TutorialConstantsTests
{
    /// <summary>The thresholds as the tutorials' table gives them; a slip in one moves a tutorial to another slot.</summary>
    [Fact]
    public void The_thresholds_match_the_tutorial_table()
    {
        // Values are compared as boxed objects, so the type counts as well as the number: the
        // boost cost is 0.0 because a boxed int 0 does not equal a boxed double. Enum constants
        // come back from reflection as enum values and are listed as such.
        var expected = new Dictionary<string, object>
        {
            ["UnlockMarketLevelUpButtonTutorialLevel"] = 3, ["UnlockSuperCashFeaturesTutorialSlot"] = 2, ["AdCampaignTutorialSlot"] = 3,
            ["BuyConsumableBoostTutorialSlot"] = 2, ["BuyConsumableBoostTutorialMysteryBoostType"] = MysteryBoostType.SmallMysteryBoost,
            ["BoostTutorialCost"] = 0.0, ["BoostTutorialConsumableBoostType"] = ConsumableBoostType.Factor_5x_600s, ["EnterMapOnceTutorialSlot"] = 4,
            ["SocialPanelTutorialSlot"] = 9, ["WorkstationSuperCashTutorialSlot"] = 12, ["EventSeasonsTutorialSlot"] = 14,
            ["UnlockSuperCashFeaturesTutorialFactory"] = Factory.D1_F0_IronOreFactory, ["RecipeUpgradeTutorialFactory"] = Factory.D1_F0_IronOreFactory,
            ["RecipeUpgradeTutorialSlot"] = 10, ["RecipeUpgradeTutorialResource"] = Resource.Can, ["UnlockSkillTreeTutorialSlot"] = 7,
            ["UnlockSkillTreeTutorialFactory"] = Factory.D1_F0_IronOreFactory, ["ClaimChestTutorialFactory"] = Factory.D1_F0_IronOreFactory,
            ["ClaimChestTutorialSlot"] = 6, ["ClaimChestTutorialCardAmount"] = 1, ["EventFactoryFeatureUnlockRequiredSlot"] = 14,
            ["UnlockWarehouseAtMarketLevel"] = 10, ["FinishWarehouseTutorialAtLevel"] = 3, ["UnlockPrestigeTutorialSlot"] = 16,
            ["UnlockPrestigeTutorialMinFactory"] = Factory.D1_F1_CopperFactory, ["PrestigeOnceTutorialFactory"] = Factory.D1_F0_IronOreFactory,
            ["StarterPackageUnlockSlot"] = 8, ["UnlockMapIdleCashPanelFactory"] = Factory.D1_F1_CopperFactory, ["FirstChestRareSuperWorker"] = WorkerId.R_Tony,
            ["BuyFactoryTutorialFactory"] = Factory.D1_F1_CopperFactory, ["LikeUsOnFacebookTutorialSlot"] = 9, ["DailyGoalsTutorialSlot"] = 8,
            ["UnlockInSessionGoalsMarketTutorialLevel"] = 10, ["UnlockFirstBarrierTutorialFactory"] = Factory.D1_F0_IronOreFactory,
            ["UnlockFirstBarrierTutorialId"] = 1, ["UnlockSlotsTutorialFactory"] = Factory.D1_F0_IronOreFactory,
        };
        // IsLiteral keeps const fields and drops static readonly ones. A const has no instance,
        // hence GetValue(null).
        var actual = typeof(TutorialConstants).GetFields().Where(f => f.IsLiteral).ToDictionary(f => f.Name, f => f.GetValue(null)!);
        // Reflection promises no field order, so both sides are sorted by name before they are
        // compared.
        Assert.Equal(expected.OrderBy(p => p.Key), actual.OrderBy(p => p.Key));
        // An array cannot be a non-null const, so the reflection filter above leaves this one out.
        Assert.Equal([2, 3, 6], TutorialConstants.UnlockSlotsTutorialSlots);
    }
}
