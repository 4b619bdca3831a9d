/*
 * Gives typed access to the stored progress of the regular tutorials by wrapping each record of
 * one data object in its own TutorialSavegame. The constructor does all the work: it passes the
 * data to the base class, then builds the wrappers one by one, in the order the properties are
 * declared. Afterwards the set of wrappers is fixed, and progress changes through the state inside
 * a wrapper, not by replacing it. The tutorials of the event factory and the event season have
 * their own classes.
 */
using _Scripts.Services.Savegame.Data.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Tutorials;

/// <summary>The state of every regular tutorial, one member per tutorial.</summary>
public sealed class AllTutorialsSavegame : AbstractSavegame
{
    /// <summary>
    /// A new tutorial needs a member in the data class, an assignment here and a property below.
    /// Without the assignment the get-only property stays null, and its first reader fails.
    /// </summary>
    public AllTutorialsSavegame(AllTutorialsSavegameData? data)
        : base(data)
    {
        // A local alias without the nullable annotation; it refers to the same data object, so the
        // wrappers below are built from the stored records and not from a copy of the whole.
        var d = data!;
        // Every property here has the same type, so the compiler does not notice a record wired to
        // the wrong one. Keep the names on both sides of each assignment matched, or one tutorial
        // would show the progress of another.
        WarehouseTransporterTutorialSavegame = new TutorialSavegame(d.WarehouseTransporterTutorialSavegameData);
        TapOnResourceTutorialSavegame = new TutorialSavegame(d.TapOnResourceTutorialSavegameData);
        MarketTransporterTutorialSavegame = new TutorialSavegame(d.MarketTransporterTutorialSavegameData);
        WorkstationLevelTutorialSavegame = new TutorialSavegame(d.WorkstationLevelTutorialSavegameData);
        // The event factory's manager tutorials are wrapped in AllEventFactoryTutorialsSavegame
        // from its own data; this one and the market manager below cover the regular side only.
        WarehouseManagerTutorialSavegame = new TutorialSavegame(d.WarehouseManagerTutorialSavegameData);
        MarketManagerTutorialSavegame = new TutorialSavegame(d.MarketManagerTutorialSavegameData);
        UnlockPurchaseNextWorkstationTutorialSavegame = new TutorialSavegame(d.UnlockPurchaseNextWorkstationTutorialSavegameData);
        WarehouseLevelTutorialSavegame = new TutorialSavegame(d.WarehouseLevelTutorialSavegameData);
        MarketLevelTutorialSavegame = new TutorialSavegame(d.MarketLevelTutorialSavegameData);
        AdCampaignTutorialSavegame = new TutorialSavegame(d.AdCampaignTutorialSavegameData);
        // The name lacks the word Tutorial on both sides, yet this is wrapped and used like the
        // rest.
        ChooseFactoryPanelSavegame = new TutorialSavegame(d.ChooseFactoryPanelSavegameData);
        RecipeUpgradesTutorialSavegame = new TutorialSavegame(d.RecipeUpgradesTutorialSavegameData);
        UnlockFirstSkillTutorialSavegame = new TutorialSavegame(d.UnlockFirstSkillTutorialSavegameData);
        UseFirstSkillTutorialSavegame = new TutorialSavegame(d.UseFirstSkillTutorialSavegameData);
        RateUsTutorialSavegame = new TutorialSavegame(d.RateUsTutorialSavegameData);
        // Kept apart from RecipeUpgradesTutorialSavegame: each has its own record, so finishing
        // one does not by itself mark the other.
        RecipeUpgradesButtonTutorialArrowSavegame = new TutorialSavegame(d.RecipeUpgradesButtonTutorialArrowSavegameData);
        DrillRecipeUpgradeTutorialSavegame = new TutorialSavegame(d.DrillRecipeUpgradeTutorialSavegameData);
        SkipThirdRecipeResearchTutorialSavegame = new TutorialSavegame(d.SkipThirdRecipeResearchTutorialSavegameData);
        UnlockSuperCashFeaturesTutorialSavegame = new TutorialSavegame(d.UnlockSuperCashFeaturesTutorialSavegameData);
        EnterMapOnceTutorialSavegame = new TutorialSavegame(d.EnterMapOnceTutorialSavegameData);
        PrestigeOnceTutorialSavegame = new TutorialSavegame(d.PrestigeOnceTutorialSavegameData);
        BuyFirstTrophyTutorialSavegame = new TutorialSavegame(d.BuyFirstTrophyTutorialSavegameData);
        UnlockPrestigeTutorialSavegame = new TutorialSavegame(d.UnlockPrestigeTutorialSavegameData);
        // The data member ends in SavegamData, unlike its neighbours, so a text search for the
        // usual ending misses it.
        UpgradeTrophyTutorialSavegame = new TutorialSavegame(d.UpgradeTrophyTutorialSavegamData);
        BuySkillpointTutorialSavegame = new TutorialSavegame(d.BuySkillpointTutorialSavegameData);
        UnlockSkillTreeTutorialSavegame = new TutorialSavegame(d.UnlockSkillTreeTutorialSavegameData);
        ChestClaimedOnceTutorialSavegame = new TutorialSavegame(d.ChestClaimedOnceTutorialSavegameData);
        BuyConsumableBoostTutorialSavegame = new TutorialSavegame(d.BuyConsumableBoostTutorialSavegameData);
        // Buying and using a consumable boost are stored as two records, as are unlocking and
        // using the first skill, so one step can be done while the other is still open.
        UseConsumableBoostTutorialSavegame = new TutorialSavegame(d.UseConsumableBoostTutorialSavegameData);
        SocialPanelTutorialSavegame = new TutorialSavegame(d.SocialPanelTutorialSavegameData);
        EventFactoryUnlockedTutorialSavegame = new TutorialSavegame(d.EventFactoryUnlockedTutorialSavegameData);
        EventShopTutorialSavegame = new TutorialSavegame(d.EventShopTutorialSavegameData);
        WorkstationSuperCashTutorialSavegame = new TutorialSavegame(d.WorkstationSuperCashTutorialSavegameData);
        StarterPackageTutorialSavegame = new TutorialSavegame(d.StarterPackageTutorialSavegameData);
        SuperWorkerUpgradeTutorialSavegame = new TutorialSavegame(d.SuperWorkerUpgradeTutorialSavegameData);
        HasOpenedTrophyBuildingTutorialSavegame = new TutorialSavegame(d.HasOpenedTrophyBuildingTutorialSavegameData);
        UnlockMapIdleCashPanelTutorialSavegame = new TutorialSavegame(d.UnlockMapIdleCashPanelTutorialSavegameData);
        BuySuperGemsTutorialSavegame = new TutorialSavegame(d.BuySuperGemsTutorialSavegameData);
        // Not the tutorial that AllEventSeasonTutorialsSavegame.ResetAll puts back; that call
        // changes only its own wrapper, and this state stays as it is.
        EventSeasonTutorialSavegame = new TutorialSavegame(d.EventSeasonTutorialSavegameData);
        EventFactoryFirstEnterTutorialSavegame = new TutorialSavegame(d.EventFactoryFirstEnterTutorialSavegameData);
        LikeUsOnFacebookUnlockTutorialSavegame = new TutorialSavegame(d.LikeUsOnFacebookUnlockTutorialSavegameData);
        WorkerHiredTutorialSavegame = new TutorialSavegame(d.WorkerHiredTutorialSavegameData);
        // Assignment of regular workers and of super workers is tracked in two records, this one
        // and the next.
        WorkerAssignmentTutorialSavegame = new TutorialSavegame(d.WorkerAssignmentTutorialSavegameData);
        SuperWorkerAssignmentTutorialSavegame = new TutorialSavegame(d.SuperWorkerAssignmentTutorialSavegameData);
        ClaimFirstVantorGoalTutorialSavegame = new TutorialSavegame(d.ClaimFirstVantorGoalTutorialSavegameData);
        UnlockDailyObjectiveGoalsTutorialSavegame = new TutorialSavegame(d.UnlockDailyObjectiveGoalsTutorialSavegameData);
        UnlockFirstBarrierTutorialSavegame = new TutorialSavegame(d.UnlockFirstBarrierTutorialSavegameData);
        UnlockSlotsTutorialSavegame = new TutorialSavegame(d.UnlockSlotsTutorialSavegameData);
        // The last wrapper; once this line has run, each property below is set. If an earlier
        // constructor call throws, no AllTutorialsSavegame comes into being, so callers never get
        // a half-filled one.
        UnlockSkillShopShortcutTutorialSavegame = new TutorialSavegame(d.UnlockSkillShopShortcutTutorialSavegameData);
    }

    /// <summary>
    /// Get-only, like the properties that follow: callers can change the state inside the wrapper
    /// but cannot swap the wrapper, so a reference taken once stays the current one.
    /// </summary>
    public TutorialSavegame WarehouseTransporterTutorialSavegame { get; }

    public TutorialSavegame TapOnResourceTutorialSavegame { get; }

    public TutorialSavegame MarketTransporterTutorialSavegame { get; }

    public TutorialSavegame WorkstationLevelTutorialSavegame { get; }

    public TutorialSavegame WarehouseManagerTutorialSavegame { get; }

    public TutorialSavegame MarketManagerTutorialSavegame { get; }

    public TutorialSavegame UnlockPurchaseNextWorkstationTutorialSavegame { get; }

    public TutorialSavegame WarehouseLevelTutorialSavegame { get; }

    public TutorialSavegame MarketLevelTutorialSavegame { get; }

    public TutorialSavegame AdCampaignTutorialSavegame { get; }

    public TutorialSavegame ChooseFactoryPanelSavegame { get; }

    public TutorialSavegame RecipeUpgradesTutorialSavegame { get; }

    public TutorialSavegame UnlockFirstSkillTutorialSavegame { get; }

    public TutorialSavegame UseFirstSkillTutorialSavegame { get; }

    public TutorialSavegame RateUsTutorialSavegame { get; }

    public TutorialSavegame RecipeUpgradesButtonTutorialArrowSavegame { get; }

    public TutorialSavegame DrillRecipeUpgradeTutorialSavegame { get; }

    public TutorialSavegame SkipThirdRecipeResearchTutorialSavegame { get; }

    public TutorialSavegame UnlockSuperCashFeaturesTutorialSavegame { get; }

    public TutorialSavegame EnterMapOnceTutorialSavegame { get; }

    public TutorialSavegame PrestigeOnceTutorialSavegame { get; }

    public TutorialSavegame BuyFirstTrophyTutorialSavegame { get; }

    public TutorialSavegame UnlockPrestigeTutorialSavegame { get; }

    /// <summary>
    /// Built from the data member with the shorter ending; the property itself follows the usual
    /// naming.
    /// </summary>
    public TutorialSavegame UpgradeTrophyTutorialSavegame { get; }

    public TutorialSavegame BuySkillpointTutorialSavegame { get; }

    public TutorialSavegame UnlockSkillTreeTutorialSavegame { get; }

    public TutorialSavegame ChestClaimedOnceTutorialSavegame { get; }

    public TutorialSavegame BuyConsumableBoostTutorialSavegame { get; }

    public TutorialSavegame UseConsumableBoostTutorialSavegame { get; }

    public TutorialSavegame SocialPanelTutorialSavegame { get; }

    public TutorialSavegame EventFactoryUnlockedTutorialSavegame { get; }

    public TutorialSavegame EventShopTutorialSavegame { get; }

    public TutorialSavegame WorkstationSuperCashTutorialSavegame { get; }

    public TutorialSavegame StarterPackageTutorialSavegame { get; }

    public TutorialSavegame SuperWorkerUpgradeTutorialSavegame { get; }

    public TutorialSavegame HasOpenedTrophyBuildingTutorialSavegame { get; }

    public TutorialSavegame UnlockMapIdleCashPanelTutorialSavegame { get; }

    public TutorialSavegame BuySuperGemsTutorialSavegame { get; }

    public TutorialSavegame EventSeasonTutorialSavegame { get; }

    /// <summary>
    /// Part of the regular tutorials although it concerns the event factory;
    /// EnterCurrentEventFactoryTutorialSavegame in the event factory's class is a separate state.
    /// </summary>
    public TutorialSavegame EventFactoryFirstEnterTutorialSavegame { get; }

    public TutorialSavegame LikeUsOnFacebookUnlockTutorialSavegame { get; }

    public TutorialSavegame WorkerHiredTutorialSavegame { get; }

    public TutorialSavegame WorkerAssignmentTutorialSavegame { get; }

    public TutorialSavegame SuperWorkerAssignmentTutorialSavegame { get; }

    public TutorialSavegame ClaimFirstVantorGoalTutorialSavegame { get; }

    public TutorialSavegame UnlockDailyObjectiveGoalsTutorialSavegame { get; }

    public TutorialSavegame UnlockFirstBarrierTutorialSavegame { get; }

    public TutorialSavegame UnlockSlotsTutorialSavegame { get; }

    public TutorialSavegame UnlockSkillShopShortcutTutorialSavegame { get; }
}
