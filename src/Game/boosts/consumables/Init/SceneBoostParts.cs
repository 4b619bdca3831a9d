using _Scripts.Core.Balancing;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Factories;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.Ui.Novelty;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Boosts;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Boosts.Consumables.Init;

/// <summary>
/// The boost parts a scene without a running factory builds (the map, the skill tree): the history of boost periods
/// with its idle share, which the idle income of the factories away reads, and one bundle per owned boost item, which
/// rewards received there add to. No boost runs in such a scene, so the live factor stays 1.
/// </summary>
public sealed class SceneBoostParts(BalancingTableSet tables, ITimeService time, SavegameBuilder recordBuilder,
    NoveltyReminderFactory novelty, IEventBus eventBus, TimeProvider clock, IEnumerable<IBoostBuildSlot> slots) : ISkillTreeBoosts
{
    /// <summary>The boost builds of this scene in their order.</summary>
    public BoostBuildLog BuildLog { get; } = new();

    public TimedBoostFactorCollectionController? History { get; private set; }
    public ConsumableBoostIdleController? BoostIdleController { get; private set; }

    /// <summary>What idle income reads of the boosts: the history's share of an idle span.</summary>
    public ConsumableIncomeBoost? IncomeBoost { get; private set; }

    public Dictionary<ConsumableBoostType, ConsumableBoostModel> BoostModels { get; } = new();
    public Dictionary<ConsumableBoostType, ConsumableBoostController> BoostControllers { get; } = new();
    public Dictionary<ConsumableBoostType, INoveltyReminderModel> BoostNovelties { get; } = new();

    /// <summary>
    /// The history over the stored periods, purged of those too old to count at each idle-cash collection
    /// (<paramref name="collected"/>, when the scene collects), and the idle share read from it.
    /// </summary>
    public void BuildBoostFactors(AllActiveBoostsSavegame active, IdleCashCollectedModel? collected, FactorySessionModel session, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(active);
        ArgumentNullException.ThrowIfNull(disposer);
        var records = new TimedBoostFactorFactory(disposer, BuildLog);
        History = records.CreateTimedBoostFactorCollectionMcBundle(active, records.CreateTimedBoostFactorModels(active), collected, session, recordBuilder, time);
        BoostIdleController = new ActiveBoostFactory(eventBus, time, clock, BuildLog, disposer).CreateConsumableBoostIdleController(History.Model);
        IncomeBoost = new ConsumableIncomeBoost(BoostIdleController).AddTo(disposer);
        Disposable.Create(() =>
        {
            History = null;
            BoostIdleController = null;
            IncomeBoost = null;
        }).AddTo(disposer);
    }

    /// <summary>
    /// Both parts over <paramref name="factory"/>'s session, for a scene that collects no idle cash (the skill tree):
    /// the history is only read there.
    /// </summary>
    public void BuildWithoutCollection(PayloadSavegame payload, Factory factory, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(payload);
        var save = payload.GetFactorySavegame(factory) ?? throw new InvalidOperationException($"The save game has no factory {factory}.");
        var session = new FactorySessionModel(save.FactorySessionSavegame, save.FactoryIdleCashSavegame, time).AddTo(disposer);
        BuildBoostFactors(payload.AllActiveBoostsSavegame, null, session, disposer);
        BuildBoostBundles(payload.AllConsumableBoostsSavegame, disposer);
    }

    /// <summary>One model, controller and novelty badge per stored boost item, in stored order; a type stored twice fails naming it.</summary>
    public void BuildBoostBundles(AllConsumableBoostsSavegame boosts, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(boosts);
        ArgumentNullException.ThrowIfNull(disposer);
        BoostBuildSlots.Run(slots, BoostBuildSteps.MysteryBoostReceivedBundleSlot, new BoostBuildSlotContext(disposer, null), BuildLog);
        var factory = new ConsumableBoostsFactory(tables, novelty, time, BuildLog, disposer);
        BoostModels.Clear();
        BoostControllers.Clear();
        BoostNovelties.Clear();
        foreach (var (type, bundle) in factory.CreateConsumableBoostBundles(boosts, factory.CreateImporter()))
        {
            BoostModels.Add(type, bundle.Model);
            BoostControllers.Add(type, bundle.Controller);
            BoostNovelties.Add(type, bundle.Novelty);
        }
        Disposable.Create(() =>
        {
            BoostModels.Clear();
            BoostControllers.Clear();
            BoostNovelties.Clear();
        }).AddTo(disposer);
    }
}
