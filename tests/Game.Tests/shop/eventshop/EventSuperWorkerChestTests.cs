/*
 * Runs the event super-worker chest's purchase path on real models and controllers, with shipped
 * prices and an in-memory save. The running Food event decides the theme, the selector derives
 * worker, price, card total and closed state from the levels and purchase counts, and the chest
 * controller spends tickets, hands out cards and raises the count. Tests change a level or count,
 * let a frame pass so the selector catches up, then buy. Levels, counts, tickets and selection are
 * shared by those controllers, so a change made through one shows in the others.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Shop.EventShop;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Events;
using Game.Tests.Savegame;
using Game.Tests.superworkers;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Shop.EventShop;

/// <summary>The event super-worker chest over the shipped ladder and cost tables, a stored Food event and the four event super workers.</summary>
public sealed class EventSuperWorkerChestTests : IDisposable
{
    private const int MaxLevel = 10;
    /// <summary>
    /// A fixed start time keeps the event schedule independent of the day the tests run.
    /// </summary>
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2026, 3, 14, 10, 0, 0, TimeSpan.Zero));
    private readonly CompositeDisposable _d = new();
    private readonly EventSelectorRig _events;
    private readonly ChestFixture _chests = new();
    /// <summary>
    /// The selector holds these same LevelModel instances, so UpdateLevel in a test is how a worker
    /// becomes owned or reaches its top level.
    /// </summary>
    private readonly Dictionary<WorkerId, LevelModel> _levels = new();
    private readonly Dictionary<EventTheme, CountModel> _counts = new();
    private readonly EventSuperWorkerLadderImporter _ladder = new(SavegameKit.TableSet.Value.Get<EventSuperWorkerLadderEntity>());
    private readonly EventSuperWorkerCostCalculationImporter _cost = new(SavegameKit.TableSet.Value.Get<EventSuperWorkerCostParamsEntity>());
    /// <summary>
    /// Tests compare the balance before and after a purchase, so this amount only has to cover the
    /// dearest purchases they make.
    /// </summary>
    private readonly EventTicketsCurrencyModel _tickets =
        new(new CurrencySavegame(new CurrencySavegameData { Amount = 100_000 }));
    private readonly EventSuperWorkerSelectionModel _selection = new();
    private readonly ChestShopItemModel _item;
    private readonly EventSuperWorkerSelectionController _selector;
    private readonly EventSuperWorkerChestItemController _controller;

    /// <summary>
    /// Stands in for the level tables: levels 0 to 10 exist, none is a big upgrade and each costs
    /// 1. The chest's own prices come from the shipped ladder and cost tables instead.
    /// </summary>
    private sealed class Levels : IEntryCheckData, IBigUpgradeData, ICostData
    {
        public bool HasEntry(int id) => id is >= 0 and <= MaxLevel;
        public int MaxEntry => MaxLevel;
        public bool IsBigUpgrade(int level) => false;
        public int NextBigUpgrade(int level) => MaxLevel;
        public int LastBigUpgrade(int level) => 0;
        public BigUpgradeType GetRewardText(int level) => default;
        public double GetCost(int id) => 1;
    }

    public EventSuperWorkerChestTests()
    {
        _events = new EventSelectorRig(_clock);
        // With Food as the running event, the selector works on E_Greta and the Food count, which
        // is why the tests read just those.
        _events.SetCurrentEvent(Factory.DE1_F0_FoodEventFactory, EventFactoryState.Running);
        var data = new Levels();
        // Level 0 means not owned, so without further setup no worker adds a surcharge to the
        // first price.
        foreach (var id in WorkerIdExtensions.EventSuperWorkerIds)
            _levels[id] = new LevelModel(data, data, data, new LevelSavegame(new LevelSavegameData { Level = 0 })).AddTo(_d);
        foreach (var theme in Enum.GetValues<EventTheme>()) _counts[theme] = new CountModel(new CountSavegame(new CountSavegameData())).AddTo(_d);
        _item = new ChestShopItemModel(ChestType.EventSuperWorkerChest, false, _ladder, _ladder, 1).AddTo(_d);
        // The source reads the same selection and item as the selector, so the cards dealt follow
        // the worker and card total currently on offer.
        var source = new EventSuperWorkerChestSource(_selection, _item);
        var distribution = new ChestCardsDistributionController(_chests.Model, _chests.Cards, _chests.Slots.Select(s => new CardClaimedController(s)).ToList(),
            new Dictionary<ChestType, IChestSuperWorkerSource> { [ChestType.EventSuperWorkerChest] = source }, _chests.Panel, new PanelController(_chests.Panel),
            _chests.Bus, _chests.Frames, _chests.Ownership, _chests.Tutorial, _chests.Log).AddTo(_d);
        _selector = new EventSuperWorkerSelectionController(new EventSelectorLatestEventTheme(_events.Model), _selection, _item, _levels, _counts.ToDictionary(c => c.Key, c => (ICountModel)c.Value),
            _cost, _chests.Frames).AddTo(_d);
        // The count controllers wrap the very CountModels the selector reads, so recording a
        // purchase here moves the next price. The casts to interfaces are needed because
        // Dictionary is not covariant in its values.
        _controller = new EventSuperWorkerChestItemController(_tickets, new EventTicketsCurrencyController(_tickets), _selection, _selector, _item,
            distribution, _counts.ToDictionary(c => c.Key, c => (ICountController)new CountController(c.Value)), null, _chests.Panel).AddTo(_d);
    }

    public void Dispose()
    {
        // Models and controllers go first, since they were built on the event rig and the chest
        // fixture disposed after them.
        _d.Dispose();
        _events.Dispose();
        _chests.Dispose();
    }

    private double Tickets => _tickets.Amount.CurrentValue;

    /// <summary>
    /// Completes one purchase as a player would: confirm, close the chest panel, then let a frame
    /// pass so the selection is worked out again before the next purchase or assertion.
    /// </summary>
    private void Buy()
    {
        _controller.ConfirmPurchase();
        _chests.Panel.SetVisible(false);
        _chests.Frames.Advance();
    }

    [Fact]
    public void The_first_purchase_of_a_theme_costs_the_base_price_plus_one_surcharge_per_owned_event_super_worker_and_later_ones_climb_the_ladder()
    {
        _levels[WorkerId.E_Xenon].UpdateLevel(2);
        _levels[WorkerId.E_KingCurtis].UpdateLevel(1);
        _chests.Frames.Advance();
        Assert.Equal(WorkerId.E_Greta, _selection.SuperWorkerId.CurrentValue);
        // The surcharge counts owned workers, not their levels: E_Xenon at 2 and E_KingCurtis at 1
        // add two surcharges, not three.
        Assert.Equal(_cost.GetEventSuperWorkerBaseCost() + 2 * _cost.GetEventSuperWorkerMultiplierCost(), _item.ConfirmCost);
        Assert.Equal(_ladder.GetTotalNumberOfCards(1), _item.TotalNumberOfCards.CurrentValue);

        // Taken before buying, and the expected price is computed from the cost table again below,
        // because ConfirmCost already holds the next price once Buy returns.
        var before = Tickets;
        Buy();
        Assert.Equal(before - (_cost.GetEventSuperWorkerBaseCost() + 2 * _cost.GetEventSuperWorkerMultiplierCost()), Tickets);
        Assert.Equal(_ladder.GetTotalNumberOfCards(1), _chests.CardsOf(WorkerId.E_Greta));
        Assert.Equal(1, _counts[EventTheme.Food].Count.CurrentValue);
        // With one purchase counted the price comes from rung 2 of the ladder, and the base price
        // and surcharges no longer apply.
        Assert.Equal(_ladder.GetCost(2), _item.ConfirmCost);
        Assert.Equal(_ladder.GetTotalNumberOfCards(2), _item.TotalNumberOfCards.CurrentValue);
    }

    [Fact]
    public void The_fifteenth_purchase_closes_the_offer_at_max_level_even_below_the_super_workers_top_level()
    {
        // Starting at 13, the first Buy makes 14 and leaves the offer open, the second makes 15
        // and closes it. E_Greta's level is never raised here, so the count alone closes it.
        _counts[EventTheme.Food].SetCount(13);
        _chests.Frames.Advance();
        Buy();
        Assert.False(_selection.IsMaxLevel.CurrentValue);
        Buy();
        Assert.Equal(15, _counts[EventTheme.Food].Count.CurrentValue);
        Assert.True(_selection.IsMaxLevel.CurrentValue);
        var before = Tickets;
        // Confirming a closed offer must change nothing: no tickets spent and the count still 15.
        _controller.ConfirmPurchase();
        Assert.Equal(before, Tickets);
        Assert.Equal(15, _counts[EventTheme.Food].Count.CurrentValue);
    }

    [Fact]
    public void A_super_worker_at_its_top_level_closes_the_offer_whatever_its_count()
    {
        // The Food count is still 0 here, so the level alone closes the offer.
        _levels[WorkerId.E_Greta].UpdateLevel(MaxLevel);
        _chests.Frames.Advance();
        Assert.True(_selection.IsMaxLevel.CurrentValue);
    }

    [Fact]
    public void Two_purchases_in_one_frame_after_the_fourteenth_spend_once_and_close_the_offer_instead_of_reaching_past_the_last_rung()
    {
        _counts[EventTheme.Food].SetCount(14);
        _chests.Frames.Advance();
        var price = _item.ConfirmCost;
        var before = Tickets;
        // No frame passes between the two calls, so the second is refused only if the first closed
        // the offer at once. Waiting for the end of the frame would leave it open at count 15 with
        // no rung to price it.
        _controller.ConfirmPurchase();
        _controller.ConfirmPurchase();
        Assert.Equal(before - price, Tickets);
        Assert.Equal(15, _counts[EventTheme.Food].Count.CurrentValue);
        Assert.True(_selection.IsMaxLevel.CurrentValue);
        // The selection's own end-of-frame run finds the offer closed, not a sixteenth rung.
        _chests.Frames.Advance();
        Assert.True(_selection.IsMaxLevel.CurrentValue);
        // Shows that the table really ends: looking up a rung past the last one throws, so a
        // selector that priced a closed offer would fail in the frame above.
        Assert.Throws<KeyNotFoundException>(() => _ladder.GetCost(EventSuperWorkerSelectionController.MaxPurchases + 2));
    }
}
