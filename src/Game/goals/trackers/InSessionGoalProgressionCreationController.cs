/*
 * Chooses, for each in-session goal, which game state drives its progress, and has the factory
 * build a tracker that links that state to the goal's progress model. Vantor goals arrive through
 * the subscription made in the constructor, daily goals through calls to
 * CreateDailyGoalProgressionController with a disposer the caller supplies. Both paths clear the
 * disposer, pick a tracker by requirement type and store it in that disposer, which then owns it.
 * A disposer must therefore serve a single goal slot, since clearing it ends everything it holds.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Goals.Trackers;

/// <summary>
/// Attaches the tracker of a goal's requirement type: to the current Vantor goal whenever it changes, and to a daily
/// slot whenever it gets a goal. Each goal has at most one tracker: the previous one is disposed first. A type the goal
/// kind does not support fails naming the type, and the goal is left without a tracker.
/// </summary>
public sealed class InSessionGoalProgressionCreationController : AbstractController
{
    private readonly IObjectiveProgressionRuntimeFactory _factory;
    /// <summary>
    /// Read anew whenever a tracker is created; this class keeps no copy of a single source.
    /// </summary>
    private readonly InSessionGoalTrackerSources _s;
    /// <summary>
    /// Owns the current Vantor goal's tracker. It is emptied with Clear between goals, because a
    /// disposed CompositeDisposable would dispose each later tracker as soon as it was added.
    /// </summary>
    private readonly CompositeDisposable _vantor = new();

    public InSessionGoalProgressionCreationController(IObjectiveProgressionRuntimeFactory factory, InSessionGoalTrackerSources sources,
        VantorGoalSelectionModel? vantorSelection)
    {
        _factory = factory ?? throw new ArgumentNullException(nameof(factory));
        _s = sources ?? throw new ArgumentNullException(nameof(sources));
        // Ties the current Vantor tracker to this controller's lifetime, so that it ends with the
        // controller and not only at the next goal.
        _vantor.AddTo(Disposer);
        // Subscribing comes last because a source that emits on subscription runs the callback at
        // once, and that needs the factory, the sources and the disposer in place. A null bundle
        // is filtered out before the clearing step, so the previous tracker stays attached until
        // the next real goal. Without a selection model no Vantor goal is followed.
        vantorSelection?.CurrentVantorGoalObjectiveBundle.Where(b => b != null).Subscribe(b => CreateVantorGoalProgressionController(b!, _vantor)).AddTo(Disposer);
    }

    public void CreateVantorGoalProgressionController(VantorGoalObjectiveBundle bundle, CompositeDisposable controllerDisposer)
    {
        // Clearing precedes every exit, so the old tracker is gone even when the event-factory
        // check returns early or the switch throws.
        controllerDisposer.Clear();
        var objective = bundle.VantorGoalObjectiveModel;
        var progress = bundle.ObjectiveProgressionModel;
        var type = objective.InSessionGoalRequirementType;
        // The chain's market, warehouse and slot milestones belong to the regular factories: an event factory's
        // buildings and slots report none of them.
        if (_s.CurrentFactory.IsEventFactory() && type is InSessionGoalRequirementType.UpgradeMarket or InSessionGoalRequirementType.UpgradeWarehouse
                or InSessionGoalRequirementType.UnlockWorkstation) return;
        // The same requirement type can be measured differently here than for a daily goal:
        // UnlockTrophy follows the first-purchase tutorial here, but trophy ownerships there.
        // Missing sources also differ by arm: an absent prestige level or factory ownership
        // throws, while an absent tutorial is replaced by one that never completes. Types without
        // an arm, such as HireWorker, reach the final throw.
        IObjectiveProgressionController tracker = type switch
        {
            InSessionGoalRequirementType.UpgradeMarket => _factory.CreateRequiredLevelObjectiveProgressionController(_s.MarketLevel, progress, objective),
            InSessionGoalRequirementType.UpgradeWarehouse => _factory.CreateRequiredLevelObjectiveProgressionController(_s.WarehouseLevel, progress, objective),
            InSessionGoalRequirementType.UnlockWorkstation => _factory.CreateWorkstationUnlockObjectiveProgressionController(_s.Slots, progress, objective),
            InSessionGoalRequirementType.UnlockBarrier => Tutorial(_s.FirstBarrierUnlockTutorial, progress, objective),
            InSessionGoalRequirementType.UpgradeRecipe => Tutorial(_s.FirstRecipeUpgradeTutorial, progress, objective),
            InSessionGoalRequirementType.UnlockDistrict => Ownership(FirstFactory(bundle.DistrictObjectiveRequirementModel.ObjectiveRequirement), progress, objective),
            InSessionGoalRequirementType.UnlockFactory => Ownership(bundle.FactoryObjectiveRequirementModel.ObjectiveRequirement, progress, objective),
            InSessionGoalRequirementType.PrestigeFactory => _s.PrestigeLevels.TryGetValue(bundle.FactoryObjectiveRequirementModel.ObjectiveRequirement, out var prestige)
                ? _factory.CreateRequiredLevelObjectiveProgressionController(prestige, progress, objective)
                : throw new KeyNotFoundException($"No prestige level for {bundle.FactoryObjectiveRequirementModel.ObjectiveRequirement}."),
            InSessionGoalRequirementType.UnlockTrophy => Tutorial(_s.FirstTrophyPurchaseTutorial, progress, objective),
            InSessionGoalRequirementType.ActivateBoost => Tutorial(_s.FirstBoostUseTutorial, progress, objective),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        tracker.AddTo(controllerDisposer);
    }

    /// <summary>
    /// The disposer belongs to the caller and should hold only this slot's tracker, as whatever
    /// else is in it is disposed on the first line.
    /// </summary>
    public void CreateDailyGoalProgressionController(DailyGoalObjectiveBundle bundle, CompositeDisposable runTimeControllerDisposer)
    {
        runTimeControllerDisposer.Clear();
        var objective = bundle.DailyGoalObjectiveModel;
        var progress = bundle.ObjectiveProgressionModel;
        // The type is sampled once: if the model's type changes later, the tracker stays as it is
        // until this method is called again.
        var type = objective.InSessionGoalRequirementType.CurrentValue;
        var f = _factory;
        // Two outcomes leave the goal without a tracker. Null means the type is supported but its
        // source is absent now, for example ProduceResource when either the sales or their
        // controller is missing; an unlisted type throws. HireWorker copies the workers' level
        // models into a new list, so a worker added to the sources afterwards is not in that
        // tracker's list.
        IObjectiveProgressionController? tracker = type switch
        {
            InSessionGoalRequirementType.UpgradeMarket => f.CreateUpgradeLevelsObjectiveProgressionController([_s.MarketLevel], progress, objective),
            InSessionGoalRequirementType.UpgradeWarehouse => f.CreateUpgradeLevelsObjectiveProgressionController([_s.WarehouseLevel], progress, objective),
            InSessionGoalRequirementType.UpgradeWorkstation => f.CreateWorkstationLevelObjectiveProgressionController(_s.Slots, _s.SlotsController, progress, objective),
            InSessionGoalRequirementType.UnlockWorkstation => f.CreateWorkstationUnlockObjectiveProgressionController(_s.Slots, progress, objective),
            InSessionGoalRequirementType.ClaimDailyReward => _s.DailyRewards is { } daily ? f.CreateDailyRewardObjectiveProgressionController(daily, progress, objective) : null,
            InSessionGoalRequirementType.UnlockBarrier => _s.AllBarriers is { } barriers ? f.CreateUnlockBarrierObjectiveProgressionController(barriers, progress, objective) : null,
            InSessionGoalRequirementType.UpgradeRecipe => f.CreateUpgradeRecipeObjectiveProgressionController(_s.DistrictRecipes, progress, objective),
            InSessionGoalRequirementType.UpgradeTrophy => f.CreateUpgradeLevelsObjectiveProgressionController(_s.TrophyLevels, progress, objective),
            // Unowned trophies are stored at level 1, so an unlock is a trophy becoming owned, not a level leaving 0.
            InSessionGoalRequirementType.UnlockTrophy => f.CreateOwnershipGainedObjectiveProgressionController(_s.TrophyOwnerships, progress, objective),
            InSessionGoalRequirementType.ProduceResource => _s.ProductionSales is { } sales && _s.ProductionSaleController is { } sale
                ? f.CreateProducedResourceObjectiveProgressionController(progress, objective, bundle.DailyGoalObjectiveRequirementModel, sales, sale) : null,
            InSessionGoalRequirementType.ActivateBoost => f.CreateActivateBoostObjectiveProgressionController(_s.Boosts, progress, objective),
            InSessionGoalRequirementType.TotalBoostFactor => _s.TotalBoost is { } total ? f.CreateTotalBoostObjectiveProgressionController(total, progress, objective) : null,
            InSessionGoalRequirementType.AdCampaign => Timed(_s.AdCampaign, progress, objective),
            InSessionGoalRequirementType.ClaimSeasonReward => f.CreateSeasonRewardObjectiveProgressionController(_s.SeasonObjectives, progress, objective),
            InSessionGoalRequirementType.EarnEventBadge => EventBadge(bundle, progress, objective),
            InSessionGoalRequirementType.UpgradeSkill => f.CreateUpgradeLevelsObjectiveProgressionController(_s.SkillLevels, progress, objective),
            InSessionGoalRequirementType.UpgradeSuperWorker => f.CreateUpgradeLevelsObjectiveProgressionController(_s.SuperWorkerLevels, progress, objective),
            InSessionGoalRequirementType.UnlockSuperWorker => f.CreateUnlockLevelsObjectiveProgressionController(_s.SuperWorkerLevels, progress, objective),
            InSessionGoalRequirementType.UseWorkerAbility => f.CreateUseWorkerAbilityObjectiveProgressionController(_s.WorkerAbilities, progress, objective),
            InSessionGoalRequirementType.UseWorkerAbilitiesAtOnce => _s.WorkerAbilitiesInUse is { } inUse
                ? f.CreateUseWorkerAbilitiesAtOnceObjectiveProgressionController(inUse, progress, objective) : null,
            InSessionGoalRequirementType.HireWorker => f.CreateUnlockLevelsObjectiveProgressionController(_s.Workers.Select(w => w.LevelMcBundle.Model).ToList(), progress, objective),
            InSessionGoalRequirementType.RerollWorker => f.CreateWorkerRerollObjectiveProgressionController(_s.Workers, progress, objective),
            InSessionGoalRequirementType.UseSpeedBell => Timed(_s.SpeedBell, progress, objective),
            InSessionGoalRequirementType.UseSalesBell => Timed(_s.SalesBell, progress, objective),
            InSessionGoalRequirementType.ClaimFreeSuperCash => _s.FreeSuperCashReward is { } free ? f.CreateOwnershipObjectiveProgressionController(free, progress, objective) : null,
            InSessionGoalRequirementType.ClaimFreeWoodenChest => Timed(_s.FreeWoodenChest, progress, objective),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        // With a null tracker nothing is added, and the disposer stays empty after the clearing
        // above.
        tracker?.AddTo(runTimeControllerDisposer);
    }

    /// <summary>
    /// Gives null, not an exception, when the badge cannot be followed in the current factory.
    /// </summary>
    private IObjectiveProgressionController? EventBadge(DailyGoalObjectiveBundle bundle, IObjectiveProgressionModel progress, IObjectiveModel objective)
    {
        // The numeric requirement carries the tier as its enum number: 2.0 and 2.9 both select the
        // tier numbered 2.
        var tier = (EventBadgeTier)(int)Math.Truncate(bundle.DailyGoalObjectiveRequirementModel.ObjectiveRequirement);
        // The factory check comes first, so badges are looked up only in an event factory.
        if (!_s.CurrentFactory.IsEventFactory() || !_s.EventBadges.TryGetValue(tier, out var badge)) return null;
        // The badge is the event's own objective being watched, while objective is the daily goal
        // that progresses; keep their order when changing this call.
        return _factory.CreateEventBadgeObjectiveProgressionController(badge, progress, objective, bundle.DailyGoalObjectiveRequirementModel);
    }

    /// <summary>
    /// Lets the daily switch treat an absent timed source, such as a bell or the ad campaign, as no
    /// tracker.
    /// </summary>
    private IObjectiveProgressionController? Timed(TimedModel? timed, IObjectiveProgressionModel progress, IObjectiveModel objective) =>
        timed == null ? null : _factory.CreateUseTimedObjectiveProgressionController(timed, progress, objective);

    /// <summary>
    /// Always hands the factory a tutorial, because the Vantor switch expects a tracker from each
    /// arm: without the real tutorial the goal is tracked but cannot be completed through it.
    /// </summary>
    private IObjectiveProgressionController Tutorial(ITutorialModel? tutorial, IObjectiveProgressionModel progress, IObjectiveModel objective) =>
        _factory.CreateCompletedTutorialObjectiveProgressionController(tutorial ?? NeverCompletedTutorial.Instance, progress, objective);

    /// <summary>
    /// Unlike the daily arms that give null, a factory missing from the ownerships throws, naming
    /// it.
    /// </summary>
    private IObjectiveProgressionController Ownership(Factory factory, IObjectiveProgressionModel progress, IObjectiveModel objective) =>
        _s.FactoryOwnerships.TryGetValue(factory, out var owned)
            ? _factory.CreateOwnershipObjectiveProgressionController(owned, progress, objective)
            : throw new KeyNotFoundException($"No ownership of {factory}.");

    /// <summary>
    /// The first factory is the regular one with the lowest enum number in the district: of
    /// factories numbered 3 and 7 it gives 3. The cast to a nullable is needed because
    /// FirstOrDefault on the plain enum would return the value 0 for an empty district; with it,
    /// the result is null and the throw is reached.
    /// </summary>
    private static Factory FirstFactory(District district) =>
        Enum.GetValues<Factory>().Where(f => !f.IsEventFactory() && f.ToDistrict() == district).OrderBy(f => (int)f).Cast<Factory?>().FirstOrDefault()
        ?? throw new KeyNotFoundException($"The district {district} has no first factory.");
}
