using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.DailyRewards;
using _Scripts.Entities.Goals.InSession;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Goals.Progression;
using _Scripts.Entities.Goals.Trackers;
using _Scripts.Entities.Goals.Tutorials;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Entities.Goals.Views;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Skills;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Goals;

/// <summary>
/// The goals in a factory load. Frame 46, after the daily rewards: the Vantor chain (selection, bundles with the reward
/// facade and the district's cash, the choice of the current goal), the trackers, the daily goals' refresh period,
/// pool, slots and their selection. Frame 47: the goal menu and its HUD button, the item views, the two goal
/// tutorials and the pop-ins. Publishes the <see cref="global::_Scripts.Entities.Goals.InSessionGoals"/>.
/// </summary>
public sealed class GoalsLoadStep(
    VantorGoalsFactory vantorGoals,
    DailyGoalsFactory dailyGoals,
    InSessionGoalsFactory goals,
    InSessionGoalsConfig config,
    TutorialFactory tutorials,
    PanelSystemModel panelSystem,
    PopInNotificationFactory popInFactory,
    IEventBus eventBus,
    ITimeService time,
    TimeProvider clock,
    FrameProvider frames,
    List<SuperWorkerBundle> superWorkers,
    Dictionary<Factory, PrestigeBundle> prestige,
    Dictionary<int, SkillBundle> skills,
    Random? random = null,
    IBackButtonService? backButton = null) : IFactoryLoadStep
{
    /// <summary>After the daily rewards of the same frame.</summary>
    public const int ModelsOrder = 100;

    /// <summary>
    /// The goals button's lower edge above the screen's bottom (HUD reference units): in the floor's right margin, over
    /// the ad campaign's button, which sits over the inventory button.
    /// </summary>
    public const float ButtonBottom = 830;

    /// <summary>After the first-barrier tutorial of the same frame.</summary>
    public const int ViewsOrder = 100;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.DailyRewards, ModelsOrder, BuildModels),
        new(FactoryLoadFrame.Analytics, ViewsOrder, BuildViews),
    ];

    public VantorGoalSelectionModel? VantorSelection { get; private set; }
    public IReadOnlyList<VantorGoalObjectiveBundle> VantorBundles { get; private set; } = [];
    public VantorGoalSelectionController? VantorSelectionController { get; private set; }
    public InSessionGoalProgressionCreationController? Trackers { get; private set; }
    public McBundle<DurationModel, DurationController>? Refresh { get; private set; }
    public DailyGoalObjectivePoolController? Pool { get; private set; }
    public IReadOnlyList<DailyGoalObjectiveBundle> DailyBundles { get; private set; } = [];
    public IReadOnlyList<DailyGoalObjectiveSelectionController> DailySelection { get; private set; } = [];
    public McBundle<VisibleModel, PanelController>? Menu { get; private set; }
    public InSessionGoalMenuView? MenuView { get; private set; }
    public OpenInSessionGoalMenuView? MenuButton { get; private set; }
    public VantorGoalItemView? VantorView { get; private set; }
    public IReadOnlyList<DailyGoalItemView> DailyViews { get; private set; } = [];
    public TutorialModel? ClaimFirstVantorGoalTutorial { get; private set; }
    public TutorialModel? UnlockDailyObjectivesTutorial { get; private set; }

    private InSessionGoalTrackerSources? _sources;

    /// <summary>What the goal trackers of this load watch.</summary>
    public InSessionGoalTrackerSources? Sources => _sources;

    public IEnumerable<Type> Publishes => [typeof(InSessionGoals)];

    private void BuildModels(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var payload = c.PayloadSavegame;
        var production = c.Get<ProductionFloorAssembly>();
        var logistics = c.Get<FactoryLogistics>();
        IRewardProcessorFacade facade = c.Get<IRewardProcessorFacade>();
        var cash = c.Get<FactoryLoadCash>().CashControllers.TryGetValue(c.District, out var districtCash) ? districtCash : null;
        IDailyRewardsClaimableModel dailyRewards = new DailyRewardsClaimableFlag(c.Get<DailyRewardBundle>().DailyRewardsMcBundle.Model.IsClaimable);

        VantorSelection = vantorGoals.CreateVantorGoalSelectionModel(d);
        VantorBundles = vantorGoals.CreateVantorGoalObjectiveBundles(payload.VantorGoalsObjectiveSavegame, VantorSelection, facade, cash, c.Logger, d);
        VantorSelectionController = vantorGoals.CreateVantorGoalSelectionController(VantorSelection, VantorBundles, frames, d);

        var t = payload.AllTutorialsSavegame;
        TutorialModel Tutorial(TutorialSavegame saved) => new TutorialModel(saved, c.Factory, TutorialFactory.DefaultMinFactory,
            TutorialFactory.DefaultUnlockFeatureInLowerFactories, TutorialFactory.DefaultEventFactoryBehaviour).AddTo(d);
        var trophies = c.Find<TrophiesBundle>();
        var workers = c.Find<FactoryWorkersAssembly>();
        var factorySkills = c.Get<FactoryBells>();
        var rewards = payload.RegularRewardSavegame;
        var freeSuperCash = new OwnershipModel(rewards.VideoSuperCashOwnershipSavegame).AddTo(d);
        var freeChest = c.Get<SuperWorkerChests>().FreeChestTimer;
        var superWorkerLevels = superWorkers.Select(s => s.LevelMcBundle.Model).ToList();
        var skillLevels = skills.Values.Select(s => s.LevelModel).ToList();
        var recipes = production.RecipeUpgrades.Values.ToList();
        var boosts = c.Get<ConsumableBoostKinds>().Models.Values.ToList();
        var total = c.Find<TotalActiveConsumableBoostModel>();
        var adCampaign = c.Get<FactoryAdCampaign>();
        _sources = new InSessionGoalTrackerSources
        {
            MarketLevel = logistics.MarketLevel, WarehouseLevel = logistics.WarehouseLevel, Slots = production.Slots, SlotsController = production.SlotsController,
            CurrentFactory = c.Factory,
            TrophyLevels = trophies?.TrophyLevelModels.Values.ToList() ?? [],
            TrophyOwnerships = trophies?.TrophyOwnershipModels.Values.Cast<IOwnershipModel>().ToList() ?? [],
            SkillLevels = skillLevels, SuperWorkerLevels = superWorkerLevels, DailyRewards = dailyRewards,
            AllBarriers = c.Find<AllBarriersModel>(), DistrictRecipes = recipes,
            FactoryOwnerships = payload.AllFactoriesSavegame.AllFactories.ToDictionary(f => f.Factory.Value, f => (IOwnershipModel)new OwnershipModel(f.OwnershipSavegame).AddTo(d)),
            PrestigeLevels = prestige.ToDictionary(p => p.Key, p => p.Value.PrestigeLevelMcBundle.Model),
            Boosts = boosts, TotalBoost = total, AdCampaign = adCampaign.Campaign.TimedModel,
            WorkerAbilities = workers?.RegularWorkerBundles.Select(w => w.WorkerAbilityStateMcBundle.Model).ToList() ?? [],
            WorkerAbilitiesInUse = workers?.UsedWorkerAbilitiesCount, Workers = workers?.RegularWorkerBundles ?? [],
            SalesBell = factorySkills.RaisePrices?.ActiveTimedModel, SpeedBell = factorySkills.WorkFaster?.ActiveTimedModel,
            FreeSuperCashReward = freeSuperCash, FreeWoodenChest = freeChest,
            ProductionSales = logistics.ProductionSale.Model, ProductionSaleController = logistics.ProductionSale,
            FirstRecipeUpgradeTutorial = Tutorial(t.DrillRecipeUpgradeTutorialSavegame), FirstBoostUseTutorial = Tutorial(t.UseConsumableBoostTutorialSavegame),
            FirstTrophyPurchaseTutorial = Tutorial(t.BuyFirstTrophyTutorialSavegame), FirstBarrierUnlockTutorial = Tutorial(t.UnlockFirstBarrierTutorialSavegame),
            EventBadges = c.Find<EventBadgeObjectives>()?.ByTier ?? new Dictionary<EventBadgeTier, IObjectiveModel>(),
        };
        Trackers = new InSessionGoalProgressionCreationController(new ObjectiveProgressionRuntimeFactory(), _sources, VantorSelection).AddTo(d);

        var daily = payload.DailyGoalsObjectiveSavegame;
        Refresh = dailyGoals.CreateDailyGoalsRefreshController(daily.DailyGoalsRefreshDurationSavegame, time, clock, d);
        var refreshModel = Refresh.Model;
        var availability = new DailyGoalAvailabilitySources
        {
            ClaimChestOnceTutorial = Tutorial(t.ChestClaimedOnceTutorialSavegame), SuperWorkerLevels = superWorkerLevels, FreeWoodenChestCooldown = freeChest,
            FirstEventVisitTutorial = Tutorial(t.EventFactoryFirstEnterTutorialSavegame), Time = time, DailyRewards = dailyRewards, DistrictRecipes = recipes,
            FirstRecipeUpgradeTutorial = _sources.FirstRecipeUpgradeTutorial, TrophyLevels = _sources.TrophyLevels, TrophyOwnerships = _sources.TrophyOwnerships,
            FirstConsumableBoostTutorial = Tutorial(t.BuyConsumableBoostTutorialSavegame), AdCampaignTutorial = Tutorial(t.AdCampaignTutorialSavegame),
            SkillLevels = skillLevels, SalesBellLevel = factorySkills.RaisePricesLevel, SpeedBellLevel = factorySkills.WorkFasterLevel,
            FreeSuperCashReward = freeSuperCash,
        };
        var calculation = new ProducedResourceRequirementCalculationController(production.Slots, logistics.SaleFactor).AddTo(d);
        Pool = dailyGoals.CreateDailyGoalObjectivePoolController(refreshModel, availability, calculation, c.District, random, c.Logger,
            c.MetaSavegame.SavegameId.Value, d);
        DailyBundles = dailyGoals.CreateDailyGoalObjectiveBundles(daily, facade, cash, time, clock, c.Logger, d);
        DailySelection = dailyGoals.CreateDailyGoalObjectiveSelectionControllers(DailyBundles, Pool, Trackers, refreshModel, frames, d);
        c.Publish(new InSessionGoals(VantorSelection, VantorBundles, DailyBundles));
    }

    private void BuildViews(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var hudView = c.Get<HudView>();
        if (VantorSelection == null || Refresh == null) return;
        var t = c.PayloadSavegame.AllTutorialsSavegame;
        var logistics = c.Get<FactoryLogistics>();
        var production = c.Get<ProductionFloorAssembly>();

        var menuModel = new VisibleModel(stackable: true).AddTo(d);
        // The back key closes the menu, as it closes every panel.
        var menuController = new PanelController(eventBus, menuModel, panelSystem, backButton, useExternalCloseButton: false, useDarkFader: true,
            useDelayedCloseButton: false).AddTo(d);
        Menu = new McBundle<VisibleModel, PanelController>(menuModel, menuController);
        UnlockDailyObjectivesTutorial = tutorials.CreateTutorialModel(t.UnlockDailyObjectiveGoalsTutorialSavegame, c.Factory);

        var button = MenuButton = goals.CreateOpenInSessionGoalMenuButton(hudView.Transform, menuController, c.Find<ScrollableModel>(), DailyBundles, VantorSelection,
            UnlockDailyObjectivesTutorial, panelSystem, d);
        button.GetComponent<RectTransform>()!.Place(new(1, 0), new(GoalViewTemplates.ButtonSize, GoalViewTemplates.ButtonSize), new(-20, ButtonBottom), new(1, 0));
        c.Get<HudBubbleColumn>().View.KeepClearOf(button.GetComponent<RectTransform>()!);
        // It lies in the HUD's right column over the floor: it steps aside while a barrier's panel passes under it.
        HudStepsAside.Of(hudView).StepAside(button.GetComponent<RectTransform>()!);
        HudButtonStack.Of(hudView).Stack(button.GetComponent<RectTransform>()!, HudButtonStack.GoalsPlace);
        var goalTutorials = new InSessionGoalsTutorialFactory(tutorials, eventBus);
        goalTutorials.CreateUnlockDailyObjectivesTutorial(button.Button, button.TutorialArrowParent!.Transform, production.Slots, UnlockDailyObjectivesTutorial);

        var menu = MenuView = goals.CreateInSessionGoalMenuView(hudView.Transform, menuModel, menuController, UnlockDailyObjectivesTutorial, Refresh.Model,
            VantorSelection, d);

        var fly = RewardFlight(c, c.Get<HudDistrictCash>(), c.Get<FlyingParticlesController>());
        VantorView = vantorGoals.CreateVantorGoalItemView(menu.VantorGoalParentOne!, VantorSelection, c.Factory, fly, isPopIn: false, d);

        // The overlay reveals the goals button once the tutorial runs; the claim button's view finishes it.
        ClaimFirstVantorGoalTutorial = goalTutorials.CreateClaimFirstVantorGoalTutorial(VantorView.ClaimButton, button.TutorialArrowParent!.Transform,
            VantorView.TutorialArrowParent!.Transform, [button.SceneObject], logistics.WarehouseLevel, logistics.MarketLevel,
            VantorBundles.Select(b => b.VantorGoalObjectiveModel).ToList(), t.ClaimFirstVantorGoalTutorialSavegame, c.Factory);

        var slots = new[] { menu.DailyGoalParentEasy!, menu.DailyGoalParentMedium!, menu.DailyGoalParentHard! };
        var views = new List<DailyGoalItemView>();
        foreach (var difficulty in new[] { InSessionGoalDifficulty.Easy, InSessionGoalDifficulty.Medium, InSessionGoalDifficulty.Hard })
        {
            if (DailyBundles.FirstOrDefault(b => b.DailyGoalObjectiveModel.InSessionGoalDifficulty == difficulty) is not { } bundle) continue;
            views.Add(dailyGoals.CreateDailyGoalItemView(bundle, slots[(int)difficulty - 1], c.Factory, fly, isPopIn: false, d));
        }
        DailyViews = views;

        var popIns = new GoalPopInsBuilder(vantorGoals, dailyGoals, config, popInFactory, panelSystem, time, clock, frames);
        popIns.BuildVantorPopIn(VantorSelection, ClaimFirstVantorGoalTutorial, c.Factory, d);
        foreach (var bundle in DailyBundles) popIns.BuildDailyPopIn(bundle, UnlockDailyObjectivesTutorial, c.Factory, d);
    }

    /// <summary>Super gems fly to the super-worker button, cash to the district's cash counter through its buffer.</summary>
    private static Action<IRewardItemModel, Vector2> RewardFlight(FactoryLoadingContext c, HudDistrictCash cash, FlyingParticlesController particles)
    {
        var gemsTarget = c.Get<SuperWorkerScreen>().HudButton?.GetComponent<RectTransform>();
        return (item, origin) =>
        {
            if (item.Type == RewardProcessorType.InstantCash)
            {
                if (cash.View.GetComponent<RectTransform>() is { } cashTarget)
                    cash.Buffer.UpdateBufferAndParticles(item.Amount, origin, cashTarget);
            }
            else if (item.Type == RewardProcessorType.SuperGem && gemsTarget != null)
                particles.CreateParticles(FlyingParticleType.SuperGems, origin, gemsTarget, Math.Clamp((int)item.Amount, 1, CurrencyBufferController.MaxParticles), null);
        };
    }
}
