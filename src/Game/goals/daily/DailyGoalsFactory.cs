using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Entities.Goals.InSession;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Goals.Trackers;
using _Scripts.Entities.Goals.Views;
using _Scripts.Services.Savegame.Wrappers.Goals;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Goals.Daily;

/// <summary>
/// Builds the daily goals of a scene from the save game: the refresh period and its controller, the pool that draws
/// new goals, one bundle per saved slot with the controller that refills it, and a slot's item view (in the goal menu
/// or a pop-in). Every scene that shows goals builds the slots the same way, so all see one state; without a reward
/// facade (the scenes that only show goals) nothing can be claimed. Everything goes into the given disposer.
/// </summary>
public sealed class DailyGoalsFactory(DailyGoalsObjectivesImporter dailyGoals, InSessionGoalsConfig config)
{
    /// <summary>The period after which every slot draws a new goal, with the controller that counts it down and the one that restarts it.</summary>
    public McBundle<DurationModel, DurationController> CreateDailyGoalsRefreshController(DurationSavegame refreshSavegame, ITimeService time, TimeProvider clock,
        CompositeDisposable d)
    {
        var model = new DurationModel(refreshSavegame, 0, dailyGoals, time).AddTo(d);
        var refresh = new McBundle<DurationModel, DurationController>(model, new DurationController(model, time, clock).AddTo(d));
        new DailyGoalsRefreshController(model, refresh.Controller, time).AddTo(d);
        return refresh;
    }

    /// <param name="seed">Makes the draws of one save game repeatable; without a <paramref name="random"/> the pool seeds its own.</param>
    public DailyGoalObjectivePoolController CreateDailyGoalObjectivePoolController(DurationModel refresh, DailyGoalAvailabilitySources availability,
        ProducedResourceRequirementCalculationController? calculation, District district, Random? random, ILogger? logger, string? seed, CompositeDisposable d) =>
        new DailyGoalObjectivePoolController(refresh, dailyGoals, availability, calculation, district, random, logger, seed).AddTo(d);

    /// <summary>
    /// One bundle per saved slot. A product goal's requirement is its saved required cash, restored here in every scene
    /// so its completed flag is right wherever it is tested; a saved 0 means the cash was never set, and such a goal
    /// cannot complete until it is priced.
    /// A slot whose goal, district or product this build lacks (a later build's goal, or damage) is kept in the save as it
    /// is and left out, named once in the log (a build that knows it shows it again).
    /// </summary>
    public List<DailyGoalObjectiveBundle> CreateDailyGoalObjectiveBundles(DailyGoalsObjectiveSavegame savegame, IRewardProcessorFacade? rewards,
        AbstractCurrencyController? cash, ITimeService time, TimeProvider clock, ILogger? logger, CompositeDisposable d)
    {
        var bundles = new List<DailyGoalObjectiveBundle>();
        foreach (var slot in savegame.AllDailyGoalObjectives)
        {
            var id = slot.ClaimableObjectiveSavegame.ObjectiveSavegame.ObjectiveId.CurrentValue;
            if (!dailyGoals.HasGoal(id))
            {
                logger?.Warning($"The daily goal of difficulty {slot.InSessionGoalDifficulty.Value} names goal {id}, which this build's table lacks; it is kept in the save and left out.");
                continue;
            }
            // A district or product this build lacks was named by the save's completion.
            if (!Enum.IsDefined(slot.District.Value) || !Enum.IsDefined(slot.Resource.Value)) continue;
            bundles.Add(CreateDailyGoalObjectiveBundle(slot, rewards, cash, time, clock, logger, d));
        }
        return bundles;
    }

    private DailyGoalObjectiveBundle CreateDailyGoalObjectiveBundle(DailyGoalObjectiveSavegame slot, IRewardProcessorFacade? rewards,
        AbstractCurrencyController? cash, ITimeService time, TimeProvider clock, ILogger? logger, CompositeDisposable d)
    {
        var model = new DailyGoalObjectiveModel(slot, dailyGoals, dailyGoals).AddTo(d);
        var progress = new ObjectiveProgressionModel(slot.CurrencySavegame).AddTo(d);
        var requirement = new DailyGoalObjectiveRequirementModel(slot, dailyGoals).AddTo(d);
        var durationModel = new DurationModel(slot.DurationSavegame, 0, dailyGoals, time).AddTo(d);
        var duration = new McBundle<DurationModel, DurationController>(durationModel, new DurationController(durationModel, time, clock).AddTo(d));
        var requiredCash = new RequiredCashModel(slot.RequiredResourceCurrencySavegame).AddTo(d);
        if (model.InSessionGoalRequirementType.CurrentValue == InSessionGoalRequirementType.ProduceResource)
            requirement.SetObjectiveRequirement(RestoredRequiredCash(requiredCash.Amount.CurrentValue));
        new DailyGoalObjectiveRequirementController(model, progress, requirement, requiredCash).AddTo(d);
        var claim = new InSessionGoalObjectiveClaimableController(model, model, rewards, cash, logger).AddTo(d);
        return new DailyGoalObjectiveBundle(model, model, claim, progress, requirement, duration, requiredCash);
    }

    /// <summary>A saved required cash of 0 (or less) was never set: nothing can meet it until the goal is priced.</summary>
    public static double RestoredRequiredCash(double saved) => saved > 0 && double.IsFinite(saved) ? saved : double.PositiveInfinity;

    /// <summary>One controller per slot that draws the slot's next goal from <paramref name="pool"/> when the period restarts.</summary>
    public List<DailyGoalObjectiveSelectionController> CreateDailyGoalObjectiveSelectionControllers(IReadOnlyList<DailyGoalObjectiveBundle> bundles,
        DailyGoalObjectivePoolController pool, InSessionGoalProgressionCreationController trackers, DurationModel refresh, FrameProvider frames, CompositeDisposable d) =>
        bundles.Select(b => new DailyGoalObjectiveSelectionController(b, pool, trackers, frames, refresh.RemainingSeconds, () => refresh.StartTime.CurrentValue)
            .AddTo(d)).ToList();

    /// <summary>
    /// The slot's card under <paramref name="parent"/>: in the goal menu it flies a claimed reward with
    /// <paramref name="flyReward"/>; in a pop-in (<paramref name="isPopIn"/>) it only shows the goal. Destroyed with the disposer.
    /// </summary>
    public DailyGoalItemView CreateDailyGoalItemView(DailyGoalObjectiveBundle bundle, Engine.Transform parent, Factory currentFactory,
        Action<IRewardItemModel, Vector2>? flyReward, bool isPopIn, CompositeDisposable d)
    {
        var view = GoalViewTemplates.CreateItem<DailyGoalItemView>(parent, GoalViewTemplates.DailyItemName(bundle.DailyGoalObjectiveModel.InSessionGoalDifficulty));
        view.Config = config;
        view.Bundle = bundle;
        view.CurrentFactory = currentFactory;
        view.FlyReward = flyReward;
        view.IsPopIn = isPopIn;
        view.Initialize(d);
        GoalPopInsBuilder.Owned(view.SceneObject, d);
        return view;
    }
}
