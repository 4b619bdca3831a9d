using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Services.Savegame.Wrappers.Goals;
using R3;

namespace _Scripts.Entities.Goals.InSession;

/// <summary>
/// Builds the goal models of a scene from the save game: the Vantor chain with its selection, and the daily slots. Every
/// scene that shows goals builds them the same way, so all see one state; without a reward facade (the scenes that only
/// show goals) nothing can be claimed. Everything goes into the given disposer.
/// </summary>
public sealed class InSessionGoalsFactory(
    VantorGoalsObjectivesImporter vantorGoals,
    VantorGoalsRequirementsImporter vantorRequirements,
    DailyGoalsObjectivesImporter dailyGoals)
{
    public VantorGoalsObjectivesImporter VantorGoals => vantorGoals;
    public DailyGoalsObjectivesImporter DailyGoals => dailyGoals;

    public VantorGoalSelectionModel CreateVantorGoalSelectionModel(CompositeDisposable d) => new VantorGoalSelectionModel().AddTo(d);

    /// <summary>One bundle per stored goal, in stored order; a goal the table no longer has stays in the save and is skipped.</summary>
    public List<VantorGoalObjectiveBundle> CreateVantorGoalObjectiveBundles(VantorGoalsObjectiveSavegame savegame, VantorGoalSelectionModel selection,
        IRewardProcessorFacade? rewards, AbstractCurrencyController? cash, ILogger? logger, CompositeDisposable d) =>
        savegame.AllVantorGoalObjectives.Where(entry => vantorGoals.Has(entry.ClaimableObjectiveSavegame.ObjectiveSavegame.ObjectiveId.Value)).Select(entry => CreateVantorGoalObjectiveBundle(entry, selection, rewards, cash, logger, d)).ToList();

    private VantorGoalObjectiveBundle CreateVantorGoalObjectiveBundle(VantorGoalObjectiveSavegame entry, VantorGoalSelectionModel selection,
        IRewardProcessorFacade? rewards, AbstractCurrencyController? cash, ILogger? logger, CompositeDisposable d)
    {
        var model = new VantorGoalObjectiveModel(entry.ClaimableObjectiveSavegame, vantorGoals, vantorGoals).AddTo(d);
        var progress = new ObjectiveProgressionModel(entry.CurrencySavegame).AddTo(d);
        var id = model.ObjectiveId;
        var district = new ObjectiveRequirementModel<District>(id, vantorRequirements.Districts);
        var factory = new ObjectiveRequirementModel<Factory>(id, vantorRequirements.Factories);
        var level = new ObjectiveRequirementModel<int>(id, vantorRequirements.Levels);
        new VantorGoalObjectiveRequirementController(model, progress, level, selection).AddTo(d);
        var claim = new InSessionGoalObjectiveClaimableController(model, model, rewards, cash, logger).AddTo(d);
        return new VantorGoalObjectiveBundle(model, model, claim, progress, factory, district, level);
    }

    public VantorGoalSelectionController CreateVantorGoalSelectionController(VantorGoalSelectionModel selection, IReadOnlyList<VantorGoalObjectiveBundle> bundles,
        FrameProvider frames, CompositeDisposable d) => new VantorGoalSelectionController(selection, bundles, frames).AddTo(d);

    /// <summary>
    /// One bundle per saved slot. A product goal's requirement is its saved required cash, restored here in every scene
    /// so its completed flag is right wherever it is tested; a saved 0 means the cash was never set, and such a goal
    /// cannot complete until it is priced.
    /// </summary>
    public List<DailyGoalObjectiveBundle> CreateDailyGoalObjectiveBundles(DailyGoalsObjectiveSavegame savegame, IRewardProcessorFacade? rewards,
        AbstractCurrencyController? cash, ITimeService time, TimeProvider clock, ILogger? logger, CompositeDisposable d) =>
        savegame.AllDailyGoalObjectives.Select(slot => CreateDailyGoalObjectiveBundle(slot, rewards, cash, time, clock, logger, d)).ToList();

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
}
