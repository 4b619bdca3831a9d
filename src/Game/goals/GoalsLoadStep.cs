using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.DailyRewards;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Goals.Progression;
using _Scripts.Entities.Goals.Trackers;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Entities.Goals.Views;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Skills;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Goals;

/// <summary>
/// The goals in a factory load, with the steps beside it (<see cref="DailyGoalsLoadStep"/>, <see cref="GoalsMenuLoadStep"/>,
/// <see cref="GoalPopInsLoadStep"/>). Frame 46, after the daily rewards: the Vantor chain (selection, bundles with the reward
/// facade and the district's cash, the choice of the current goal) and the trackers; then the daily goals. Frame 47: the
/// goal menu and its HUD button, the item views, the two goal tutorials and the pop-ins. What the steps beside it build is
/// read here too. Publishes the <see cref="VantorGoalParts"/> and the <see cref="InSessionGoalTrackers"/>.
/// </summary>
public sealed class GoalsLoadStep(
    VantorGoalsFactory vantorGoals,
    FrameProvider frames,
    List<SuperWorkerBundle> superWorkers,
    Dictionary<Factory, PrestigeBundle> prestige,
    Dictionary<int, SkillBundle> skills) : IFactoryLoadStep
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
    ];

    public VantorGoalSelectionModel? VantorSelection { get; private set; }
    public IReadOnlyList<VantorGoalObjectiveBundle> VantorBundles { get; private set; } = [];
    public VantorGoalSelectionController? VantorSelectionController { get; private set; }
    public InSessionGoalProgressionCreationController? Trackers { get; private set; }
    public McBundle<DurationModel, DurationController>? Refresh => Daily?.Refresh;
    public DailyGoalObjectivePoolController? Pool => Daily?.Pool;
    public IReadOnlyList<DailyGoalObjectiveBundle> DailyBundles => Daily?.Bundles ?? [];
    public IReadOnlyList<DailyGoalObjectiveSelectionController> DailySelection => Daily?.Selection ?? [];
    public McBundle<VisibleModel, PanelController>? Menu => GoalMenu?.Menu;
    public InSessionGoalMenuView? MenuView => GoalMenu?.MenuView;
    public OpenInSessionGoalMenuView? MenuButton => GoalMenu?.MenuButton;
    public VantorGoalItemView? VantorView => GoalMenu?.VantorView;
    public IReadOnlyList<DailyGoalItemView> DailyViews => GoalMenu?.DailyViews ?? [];
    public TutorialModel? ClaimFirstVantorGoalTutorial => GoalMenu?.ClaimFirstVantorGoalTutorial;
    public TutorialModel? UnlockDailyObjectivesTutorial => GoalMenu?.UnlockDailyObjectivesTutorial;

    /// <summary>The daily goals and the goal menu of this load, as their steps published them.</summary>
    private DailyGoalParts? Daily => _context?.Find<DailyGoalParts>();
    private GoalsMenu? GoalMenu => _context?.Find<GoalsMenu>();

    private InSessionGoalTrackerSources? _sources;
    private FactoryLoadingContext? _context;

    /// <summary>What the goal trackers of this load watch.</summary>
    public InSessionGoalTrackerSources? Sources => _sources;

    public IEnumerable<Type> Publishes => [typeof(VantorGoalParts), typeof(InSessionGoalTrackers)];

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
        c.Publish(new VantorGoalParts(VantorSelection, VantorBundles));

        var t = payload.AllTutorialsSavegame;
        TutorialModel Tutorial(TutorialSavegame saved) => GoalTutorialGates.Of(saved, c.Factory, d);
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
        c.Publish(new InSessionGoalTrackers(_sources, Trackers));
        _context = c;
    }
}
