/*
 * Keeps the regular tutorials as one named field each instead of a list with ids, so code picks a
 * tutorial at compile time and a new tutorial needs a new field. All fields share the type
 * TutorialSavegameData and start as null, so a reader must handle a missing record as well as one
 * that is present. The fields are independent: nothing here enforces an order between tutorials or
 * links one step to the next.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Tutorials;

/// <summary>The state of every regular tutorial.</summary>
public class AllTutorialsSavegameData : AbstractSavegameData
{
    public TutorialSavegameData? WarehouseTransporterTutorialSavegameData;

    public TutorialSavegameData? TapOnResourceTutorialSavegameData;

    public TutorialSavegameData? MarketTransporterTutorialSavegameData;

    public TutorialSavegameData? WorkstationLevelTutorialSavegameData;

    /// <summary>
    /// The event factory has a record of the same name in AllEventFactoryTutorialsSavegameData;
    /// setting one leaves the other unchanged.
    /// </summary>
    public TutorialSavegameData? WarehouseManagerTutorialSavegameData;

    public TutorialSavegameData? MarketManagerTutorialSavegameData;

    public TutorialSavegameData? UnlockPurchaseNextWorkstationTutorialSavegameData;

    public TutorialSavegameData? WarehouseLevelTutorialSavegameData;

    public TutorialSavegameData? MarketLevelTutorialSavegameData;

    public TutorialSavegameData? AdCampaignTutorialSavegameData;

    /// <summary>
    /// Lacks the word Tutorial in its name but has the same type as its neighbours.
    /// </summary>
    public TutorialSavegameData? ChooseFactoryPanelSavegameData;

    public TutorialSavegameData? RecipeUpgradesTutorialSavegameData;

    public TutorialSavegameData? UnlockFirstSkillTutorialSavegameData;

    /// <summary>
    /// Separate from the unlock record above, so a skill can be unlocked while the state for its
    /// first use is still untouched.
    /// </summary>
    public TutorialSavegameData? UseFirstSkillTutorialSavegameData;

    public TutorialSavegameData? RateUsTutorialSavegameData;

    /// <summary>
    /// Not the same record as RecipeUpgradesTutorialSavegameData; code that resets the recipe
    /// upgrade tutorials has to consider both.
    /// </summary>
    public TutorialSavegameData? RecipeUpgradesButtonTutorialArrowSavegameData;

    public TutorialSavegameData? DrillRecipeUpgradeTutorialSavegameData;

    public TutorialSavegameData? SkipThirdRecipeResearchTutorialSavegameData;

    public TutorialSavegameData? UnlockSuperCashFeaturesTutorialSavegameData;

    public TutorialSavegameData? EnterMapOnceTutorialSavegameData;

    public TutorialSavegameData? PrestigeOnceTutorialSavegameData;

    public TutorialSavegameData? BuyFirstTrophyTutorialSavegameData;

    public TutorialSavegameData? UnlockPrestigeTutorialSavegameData;

    public TutorialSavegameData? UpgradeTrophyTutorialSavegamData;

    public TutorialSavegameData? BuySkillpointTutorialSavegameData;

    public TutorialSavegameData? UnlockSkillTreeTutorialSavegameData;

    public TutorialSavegameData? ChestClaimedOnceTutorialSavegameData;

    public TutorialSavegameData? BuyConsumableBoostTutorialSavegameData;

    /// <summary>
    /// Buying and using a boost are two records, so updating one does not carry over to the other.
    /// </summary>
    public TutorialSavegameData? UseConsumableBoostTutorialSavegameData;

    public TutorialSavegameData? SocialPanelTutorialSavegameData;

    public TutorialSavegameData? EventFactoryUnlockedTutorialSavegameData;

    public TutorialSavegameData? EventShopTutorialSavegameData;

    public TutorialSavegameData? WorkstationSuperCashTutorialSavegameData;

    public TutorialSavegameData? StarterPackageTutorialSavegameData;

    public TutorialSavegameData? SuperWorkerUpgradeTutorialSavegameData;

    public TutorialSavegameData? HasOpenedTrophyBuildingTutorialSavegameData;

    public TutorialSavegameData? UnlockMapIdleCashPanelTutorialSavegameData;

    public TutorialSavegameData? BuySuperGemsTutorialSavegameData;

    public TutorialSavegameData? EventSeasonTutorialSavegameData;

    /// <summary>
    /// Distinct from the unlock record EventFactoryUnlockedTutorialSavegameData and from
    /// EnterCurrentEventFactoryTutorialSavegameData, which sits in the event factory's own
    /// container.
    /// </summary>
    public TutorialSavegameData? EventFactoryFirstEnterTutorialSavegameData;

    public TutorialSavegameData? LikeUsOnFacebookUnlockTutorialSavegameData;

    public TutorialSavegameData? WorkerHiredTutorialSavegameData;

    public TutorialSavegameData? WorkerAssignmentTutorialSavegameData;

    /// <summary>
    /// Super workers have their own assignment tutorial record even though both kinds of worker are
    /// stored as WorkerSavegameData.
    /// </summary>
    public TutorialSavegameData? SuperWorkerAssignmentTutorialSavegameData;

    public TutorialSavegameData? ClaimFirstVantorGoalTutorialSavegameData;

    public TutorialSavegameData? UnlockDailyObjectiveGoalsTutorialSavegameData;

    public TutorialSavegameData? UnlockFirstBarrierTutorialSavegameData;

    public TutorialSavegameData? UnlockSlotsTutorialSavegameData;

    public TutorialSavegameData? UnlockSkillShopShortcutTutorialSavegameData;
}
