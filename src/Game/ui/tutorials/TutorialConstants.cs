/*
 * Gathers the fixed thresholds that gate the tutorials and holds no logic of its own. The const
 * values are copied into code compiled against them, so an assembly that uses one must be rebuilt
 * after a change.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>The slot, level, factory and id thresholds the tutorial controllers use.</summary>
public static class TutorialConstants
{
    public const int UnlockMarketLevelUpButtonTutorialLevel = 3;
    public const int UnlockSuperCashFeaturesTutorialSlot = 2;
    public const int AdCampaignTutorialSlot = 3;
    /// <summary>
    /// Equal to UnlockSuperCashFeaturesTutorialSlot (2) but not derived from it, so changing one
    /// leaves the other where it was.
    /// </summary>
    public const int BuyConsumableBoostTutorialSlot = 2;
    public const MysteryBoostType BuyConsumableBoostTutorialMysteryBoostType = MysteryBoostType.SmallMysteryBoost;
    public const double BoostTutorialCost = 0.0;
    public const ConsumableBoostType BoostTutorialConsumableBoostType = ConsumableBoostType.Factor_5x_600s;
    public const int EnterMapOnceTutorialSlot = 4;
    public const int SocialPanelTutorialSlot = 9;
    public const int WorkstationSuperCashTutorialSlot = 12;
    public const int EventSeasonsTutorialSlot = 14;
    public const Factory UnlockSuperCashFeaturesTutorialFactory = Factory.D1_F0_IronOreFactory;
    public const Factory RecipeUpgradeTutorialFactory = Factory.D1_F0_IronOreFactory;
    public const int RecipeUpgradeTutorialSlot = 10;
    public const Resource RecipeUpgradeTutorialResource = Resource.Can;
    public const int UnlockSkillTreeTutorialSlot = 7;
    public const Factory UnlockSkillTreeTutorialFactory = Factory.D1_F0_IronOreFactory;
    public const Factory ClaimChestTutorialFactory = Factory.D1_F0_IronOreFactory;
    public const int ClaimChestTutorialSlot = 6;
    public const int ClaimChestTutorialCardAmount = 1;
    /// <summary>
    /// Has the same value as EventSeasonsTutorialSlot (14) yet stands alone; to move both
    /// thresholds together, edit both.
    /// </summary>
    public const int EventFactoryFeatureUnlockRequiredSlot = 14;
    public const int UnlockWarehouseAtMarketLevel = 10;
    public const int FinishWarehouseTutorialAtLevel = 3;
    public const int UnlockPrestigeTutorialSlot = 16;
    /// <summary>
    /// Passed as a model's minimum factory, this makes the iron-ore factory lower (order 10 against
    /// 11). A model there is pinned to BeforeTutorial, unless its saved state is AfterTutorial and
    /// unlocking in lower factories is on.
    /// </summary>
    public const Factory UnlockPrestigeTutorialMinFactory = Factory.D1_F1_CopperFactory;
    public const Factory PrestigeOnceTutorialFactory = Factory.D1_F0_IronOreFactory;
    public const int StarterPackageUnlockSlot = 8;
    public const Factory UnlockMapIdleCashPanelFactory = Factory.D1_F1_CopperFactory;
    public const WorkerId FirstChestRareSuperWorker = WorkerId.R_Tony;
    public const Factory BuyFactoryTutorialFactory = Factory.D1_F1_CopperFactory;
    public const int LikeUsOnFacebookTutorialSlot = 9;
    public const int DailyGoalsTutorialSlot = 8;
    public const int UnlockInSessionGoalsMarketTutorialLevel = 10;
    public const Factory UnlockFirstBarrierTutorialFactory = Factory.D1_F0_IronOreFactory;
    public const int UnlockFirstBarrierTutorialId = 1;
    public const Factory UnlockSlotsTutorialFactory = Factory.D1_F0_IronOreFactory;

    /// <summary>
    /// A list cannot be const, so this one is a static readonly field, read at run time and shared
    /// by its users.
    /// </summary>
    public static readonly IReadOnlyList<int> UnlockSlotsTutorialSlots = [2, 3, 6];
}
