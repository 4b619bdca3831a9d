using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Balancing;
using _Scripts.Entities.SuperWorkers.DailyDeals;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>
/// Builds the chest pieces of a scene in the order a scene needs them: the two daily deals (each a single super worker
/// chosen for the day), then the card places, the reward panel and the distribution that opens won chests on it.
/// The factory load and the child scenes that pay chests use the same builder.
/// </summary>
public sealed class ChestRewardsBuilder(ChestFactory chests, ChestImporter chestTable, ITimeService time, TimeProvider clock)
{
    public IReadOnlyList<McBundle<DailyDealSuperWorkerSelectionModel, DailyDealSuperWorkerSelectionController>> BuildDailyDeals(PayloadSavegame payload,
        MetaSavegame meta, IReadOnlyDictionary<Factory, IOwnershipModel> factoryOwnership, IReadOnlyList<SuperWorkerBundle> superWorkers, ILogger logger,
        CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(payload);
        var feature = payload.SuperWorkerFeatureSavegame;
        var workers = superWorkers.Select(b => b.WorkerModel).ToList();
        return new[]
        {
            (Saved: feature.CommonDailyDealSuperWorkerSelectionSavegame, Chest: ChestType.CommonDailyDealChest),
            (Saved: feature.RareDailyDealSuperWorkerSelectionSavegame, Chest: ChestType.RareDailyDealChest),
        }.Select(deal =>
        {
            var saved = deal.Saved;
            // Each deal's chest is given by its place; a stored chest of another kind (a later build's, or damage) is
            // kept in the save as it is and not trusted.
            if (saved.ChestType != deal.Chest)
                logger.Warning($"The daily deal of the {deal.Chest} names chest {(int)saved.ChestType}; it is kept in the save and the deal is the {deal.Chest}'s.");
            var model = new DailyDealSuperWorkerSelectionModel(saved, deal.Chest, chestTable).AddTo(disposer);
            var controller = new DailyDealSuperWorkerSelectionController(model, factoryOwnership, meta.SavegameCreatedTimestamp, time,
                saved.LastSelectionUpdateTimeStampSavegame, new OwnershipModel(saved.OwnershipSavegame).AddTo(disposer), workers, clock, logger).AddTo(disposer);
            return new McBundle<DailyDealSuperWorkerSelectionModel, DailyDealSuperWorkerSelectionController>(model, controller);
        }).ToList();
    }

    /// <summary>The reward panel's visibility: a stackable panel of the scene's panel system.</summary>
    public McBundle<VisibleModel, PanelController> BuildRewardPanel(PanelSystemModel panelSystem, CompositeDisposable disposer) =>
        chests.CreateRewardPanelMcBundle(panelSystem, disposer);

    /// <summary>
    /// The card places, the reward panel's view under <paramref name="parent"/> and the distribution over the regular
    /// factories' ownership; <paramref name="singleWorkerChests"/> are the chests of one chosen super worker.
    /// </summary>
    public ChestRewards BuildDistribution(PayloadSavegame payload, IReadOnlyList<McBundle<DailyDealSuperWorkerSelectionModel, DailyDealSuperWorkerSelectionController>> dailyDeals,
        IReadOnlyDictionary<ChestType, IChestSuperWorkerSource> singleWorkerChests, IReadOnlyDictionary<Factory, IOwnershipModel> factoryOwnership,
        IReadOnlyList<SuperWorkerBundle> superWorkers, IReadOnlyDictionary<WorkerId, SuperWorkerBundle> superWorkersById, McBundle<VisibleModel, PanelController> panel,
        Engine.Transform parent, ILogger logger, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(payload);
        ArgumentNullException.ThrowIfNull(panel);
        var places = chests.CreateCardClaimedBundles(disposer);
        var regular = factoryOwnership.Where(f => !f.Key.IsEventFactory()).ToDictionary(f => f.Key, f => f.Value);
        var distribution = chests.CreateSuperWorkerCardsDistributionMcBundle(payload.SuperWorkerFeatureSavegame.ChestCardsDistributionSavegame,
            superWorkers, places, panel.Model, panel.Controller, singleWorkerChests, regular, payload.AllTutorialsSavegame.ChestClaimedOnceTutorialSavegame, logger, disposer);
        var (view, cards) = chests.CreateChestRewardPanelView(parent, distribution, places, superWorkersById, panel.Model, panel.Controller, disposer);
        return new ChestRewards(dailyDeals, places, panel, distribution, view, cards);
    }

    /// <summary>The single-worker chests of the daily deals, by their chest type.</summary>
    public static Dictionary<ChestType, IChestSuperWorkerSource> DailyDealChests(
        IEnumerable<McBundle<DailyDealSuperWorkerSelectionModel, DailyDealSuperWorkerSelectionController>> dailyDeals) =>
        dailyDeals.ToDictionary(d => d.Model.ChestType, d => (IChestSuperWorkerSource)d.Model);
}
