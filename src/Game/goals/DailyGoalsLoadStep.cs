using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Goals;

/// <summary>
/// The daily goals of a factory load (frame 46, after the Vantor chain and the trackers): their refresh period, pool,
/// slots and their selection. Publishes the <see cref="InSessionGoals"/> and the <see cref="DailyGoalParts"/>.
/// </summary>
public sealed class DailyGoalsLoadStep(
    DailyGoalsFactory dailyGoals,
    ITimeService time,
    TimeProvider clock,
    FrameProvider frames,
    Random? random = null) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.DailyRewards, GoalsLoadStep.ModelsOrder, Build)];

    public IEnumerable<Type> Publishes => [typeof(InSessionGoals), typeof(DailyGoalParts)];

    public McBundle<DurationModel, DurationController>? Refresh { get; private set; }
    public DailyGoalObjectivePoolController? Pool { get; private set; }
    public IReadOnlyList<DailyGoalObjectiveBundle> DailyBundles { get; private set; } = [];
    public IReadOnlyList<DailyGoalObjectiveSelectionController> DailySelection { get; private set; } = [];

    private void Build(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var payload = c.PayloadSavegame;
        var production = c.Get<ProductionFloorAssembly>();
        var logistics = c.Get<FactoryLogistics>();
        IRewardProcessorFacade facade = c.Get<IRewardProcessorFacade>();
        var cash = c.Get<FactoryLoadCash>().CashControllers.TryGetValue(c.District, out var districtCash) ? districtCash : null;
        var trackers = c.Get<InSessionGoalTrackers>();
        var sources = trackers.Sources;
        var t = payload.AllTutorialsSavegame;
        TutorialModel Tutorial(TutorialSavegame saved) => GoalTutorialGates.Of(saved, c.Factory, d);
        var factorySkills = c.Get<FactoryBells>();

        var daily = payload.DailyGoalsObjectiveSavegame;
        Refresh = dailyGoals.CreateDailyGoalsRefreshController(daily.DailyGoalsRefreshDurationSavegame, time, clock, d);
        var refreshModel = Refresh.Model;
        var availability = new DailyGoalAvailabilitySources
        {
            ClaimChestOnceTutorial = Tutorial(t.ChestClaimedOnceTutorialSavegame), SuperWorkerLevels = sources.SuperWorkerLevels, FreeWoodenChestCooldown = sources.FreeWoodenChest,
            FirstEventVisitTutorial = Tutorial(t.EventFactoryFirstEnterTutorialSavegame), Time = time, DailyRewards = sources.DailyRewards, DistrictRecipes = sources.DistrictRecipes,
            FirstRecipeUpgradeTutorial = sources.FirstRecipeUpgradeTutorial, TrophyLevels = sources.TrophyLevels, TrophyOwnerships = sources.TrophyOwnerships,
            FirstConsumableBoostTutorial = Tutorial(t.BuyConsumableBoostTutorialSavegame), AdCampaignTutorial = Tutorial(t.AdCampaignTutorialSavegame),
            SkillLevels = sources.SkillLevels, SalesBellLevel = factorySkills.RaisePricesLevel, SpeedBellLevel = factorySkills.WorkFasterLevel,
            FreeSuperCashReward = sources.FreeSuperCashReward,
        };
        var calculation = new ProducedResourceRequirementCalculationController(production.Slots, logistics.SaleFactor).AddTo(d);
        Pool = dailyGoals.CreateDailyGoalObjectivePoolController(refreshModel, availability, calculation, c.District, random, c.Logger,
            c.MetaSavegame.SavegameId.Value, d);
        DailyBundles = dailyGoals.CreateDailyGoalObjectiveBundles(daily, facade, cash, time, clock, c.Logger, d);
        DailySelection = dailyGoals.CreateDailyGoalObjectiveSelectionControllers(DailyBundles, Pool, trackers.Controller, refreshModel, frames, d);
        var vantor = c.Get<VantorGoalParts>();
        c.Publish(new InSessionGoals(vantor.Selection, vantor.Bundles, DailyBundles));
        c.Publish(new DailyGoalParts(Refresh, Pool, DailyBundles, DailySelection));
    }
}
