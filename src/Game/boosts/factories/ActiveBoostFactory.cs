using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Services.Savegame.Wrappers.Boosts;
using R3;

namespace _Scripts.Entities.Boosts.Factories;

/// <summary>
/// Builds the running boosts of a scene: one entry per stored running boost with its countdown, their total (the
/// income factor), the boost-ended pop-in, and the boosts' share of idle income over the history. Everything joins
/// the given disposer; each build is recorded in the scene's <see cref="global::_Scripts.Entities.Boosts.Factories.BoostBuildLog"/>.
/// </summary>
public sealed class ActiveBoostFactory(IEventBus eventBus, ITimeService time, TimeProvider clock, BoostBuildLog log, CompositeDisposable disposer)
{
    public sealed record ActiveConsumableBoostBundle(ActiveConsumableBoostModel Model, ActiveConsumableBoostController Controller, DurationModel Countdown);

    /// <summary>
    /// One bundle per stored running boost, in stored order; a type stored twice fails naming it. A kind the boost
    /// table no longer has stays in the save and is skipped.
    /// </summary>
    public Dictionary<ConsumableBoostType, ActiveBoostFactory.ActiveConsumableBoostBundle> CreateActiveConsumableBoostBundles(AllActiveBoostsSavegame savegame, IConsumableBoostData importer,
        IDurationData durations)
    {
        ArgumentNullException.ThrowIfNull(savegame);
        var bundles = new Dictionary<ConsumableBoostType, ActiveBoostFactory.ActiveConsumableBoostBundle>();
        foreach (var entry in savegame.AllActiveBoosts)
        {
            var type = entry.BoostType.Value;
            if (!importer.HasBoost((int)type)) continue;
            if (bundles.ContainsKey(type)) throw new InvalidOperationException($"The save game holds the running boost {type} twice.");
            bundles.Add(type, CreateActiveConsumableBoostBundle(entry, importer, durations));
        }
        log.Record(BoostBuildSteps.CreateActiveConsumableBoostBundles);
        return bundles;
    }

    public ActiveBoostFactory.ActiveConsumableBoostBundle CreateActiveConsumableBoostBundle(ActiveBoostSavegame entry, IConsumableBoostData importer, IDurationData durations)
    {
        var countdown = new DurationModel(entry.DurationSavegame, (int)entry.BoostType.Value, durations, time).AddTo(disposer);
        var countdownController = new DurationController(countdown, time, clock).AddTo(disposer);
        var model = new ActiveConsumableBoostModel(entry, importer).AddTo(disposer);
        var controller = new ActiveConsumableBoostController(model, countdownController, countdown, eventBus).AddTo(disposer);
        return new ActiveBoostFactory.ActiveConsumableBoostBundle(model, controller, countdown);
    }

    /// <summary>The total over the bundles in their order; the history must exist first (its controller records the periods).</summary>
    public McBundle<TotalActiveConsumableBoostModel, TotalActiveConsumableBoostController> CreateTotalActiveConsumableBoostMcBundle(
        IReadOnlyDictionary<ConsumableBoostType, ActiveBoostFactory.ActiveConsumableBoostBundle> bundles, TimedBoostFactorCollectionController history)
    {
        ArgumentNullException.ThrowIfNull(bundles);
        ArgumentNullException.ThrowIfNull(history);
        var total = new TotalActiveConsumableBoostModel().AddTo(disposer);
        var controller = new TotalActiveConsumableBoostController(total, bundles.ToDictionary(b => b.Key, b => b.Value.Model),
            bundles.ToDictionary(b => b.Key, b => b.Value.Controller), bundles.ToDictionary(b => b.Key, b => b.Value.Countdown), history, time).AddTo(disposer);
        log.Record(BoostBuildSteps.CreateTotalActiveConsumableBoostMcBundle);
        return new McBundle<TotalActiveConsumableBoostModel, TotalActiveConsumableBoostController>(total, controller);
    }

    /// <summary>The pop-in that tells a boost ran out, with its item under the pop-in's item parent.</summary>
    public void CreateActiveBoostEndedPopUp(TotalActiveConsumableBoostModel total, PopInNotificationFactory popIns, PanelSystemModel panelSystem,
        ConsumableItemInventoryFactory views, ConsumableBoostConfig config)
    {
        var popIn = popIns.CreatePopInNotificationView(ConsumableItemsTemplates.BoostEndedPopInName, panelSystem, config.PopInSortingOrder, config.PopInSeconds);
        var ended = views.TakeBoostEndedItem();
        ended.Config = config;
        ended.SetParent(popIn.Model.MilestoneItemParent!.Transform);
        views.Initialize(ended);
        new ActiveBoostEndedPopUpController(total, popIn.Controller).AddTo(disposer);
        log.Record(BoostBuildSteps.CreateActiveBoostEndedPopUp);
    }

    /// <summary>The boosts' share of an idle span, read from the history.</summary>
    public ConsumableBoostIdleController CreateConsumableBoostIdleController(TimedBoostFactorCollectionModel history)
    {
        var idle = new ConsumableBoostIdleController(history, time).AddTo(disposer);
        log.Record(BoostBuildSteps.CreateConsumableBoostIdleController);
        return idle;
    }
}
