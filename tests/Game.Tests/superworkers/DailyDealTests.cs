/*
 * Exercises the daily deal, which picks one super worker a day from those whose district has an
 * owned factory. Fixtures share one save data object, so a choice or purchase made through the
 * model can be read back from the data. Two notions of time are kept apart: the fake clock drives
 * the controller's timer, while a shiftable device clock tells it which day it is. A changed shift
 * therefore has no effect until the fake clock advances. Ownership has to be arranged before the
 * model and controller are built, because the controller already evaluates the deal at
 * construction.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Time;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.DailyDeals;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Workers;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Workers;
using Game.Tests.Savegame;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.superworkers;

public sealed class DailyDealTests : IDisposable
{
    /// <summary>
    /// At 15:00 UTC the next midnight is nine hours away, which the time steps below rely on.
    /// </summary>
    private static readonly DateTimeOffset Created = new(2026, 3, 2, 15, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// In roster order; the position in this list is the index that the day count selects.
    /// </summary>
    private static readonly WorkerId[] Commons = [WorkerId.C_Donna, WorkerId.C_Lucy, WorkerId.C_JimmyJunior, WorkerId.C_Joe, WorkerId.C_Valentine];

    private readonly FakeTimeProvider _clock = new(Created);
    private readonly ChestFixture.Lines _log = new();
    private readonly DailyDealSuperWorkerSelectionSavegameData _data;
    private readonly DailyDealSuperWorkerSelectionSavegame _savegame;
    /// <summary>
    /// Only the first district's factory starts as owned; tests flip these entries to change who is
    /// a candidate.
    /// </summary>
    private readonly Dictionary<Factory, IOwnershipModel> _owned;
    private readonly OwnershipModel _bought;
    private readonly CompositeDisposable _disposer = new();
    private readonly DeviceTime _time;

    public DailyDealTests()
    {
        // With UTC as the local zone a local day turns at UTC midnight, whatever zone the machine
        // running the tests is in.
        _clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        _time = new DeviceTime(_clock);
        using var kit = new SavegameKit();
        _data = new SavegameBuilder(kit.MetaDataSetter, kit.Time, SavegameKit.Tables.Value, kit.Clock).CreateDailyDealSuperWorkerSelectionSavegameData(ChestType.CommonDailyDealChest);
        _savegame = new DailyDealSuperWorkerSelectionSavegame(_data);
        _owned = new() { [Factory.D1_F0_IronOreFactory] = Owned(true), [Factory.D2_F0_PipesFactory] = Owned(false) };
        // Wraps the same ownership save as the deal, so clearing the bought flag reaches both the
        // model and the data.
        _bought = new OwnershipModel(_savegame.OwnershipSavegame);
    }

    private static OwnershipModel Owned(bool owned) => new(new OwnershipSavegame(new OwnershipSavegameData { IsPurchased = owned }));

    /// <summary>Five commons of the first district in roster order, a rare there, and a common of the second.</summary>
    private static readonly IReadOnlyList<IWorkerModel> Roster =
        [.. Commons.Select(id => new Worker(id, WorkerRarity.Common, District.GeneralDistrict)),
         new Worker(WorkerId.R_Mary, WorkerRarity.Rare, District.GeneralDistrict), new Worker(WorkerId.C_Rick, WorkerRarity.Common, District.AutomotiveDistrict)];

    /// <summary>
    /// Builds a model and its controller over the shared save; the creation time passed in is the
    /// day from which days are counted.
    /// </summary>
    private (DailyDealSuperWorkerSelectionModel Model, DailyDealSuperWorkerSelectionController Controller) Deal()
    {
        var model = new DailyDealSuperWorkerSelectionModel(_savegame, _savegame.ChestType, ChestFixture.ShippedImporter()).AddTo(_disposer);
        var controller = new DailyDealSuperWorkerSelectionController(model, _owned, new ReactiveProperty<DateTime>(Created.UtcDateTime),
            _time, _savegame.LastSelectionUpdateTimeStampSavegame, _bought, Roster, _clock, _log, TimeZoneInfo.Utc).AddTo(_disposer);
        return (model, controller);
    }

    [Theory]
    [InlineData(7, WorkerId.C_JimmyJunior)]
    [InlineData(0, WorkerId.C_Donna)]
    [InlineData(-3, WorkerId.C_Donna)]
    [InlineData(11, WorkerId.C_Lucy)]
    public void The_deal_is_the_owned_candidate_at_the_day_count_modulo_their_number(int days, WorkerId expected)
    {
        var (model, controller) = Deal();
        controller.UpdateSelection(days);
        Assert.Equal(expected, model.SuperWorkerId.CurrentValue);
        Assert.Equal((int)expected, _data.SuperWorkerId);
    }

    [Fact]
    public void A_deal_changes_once_a_local_day_and_clears_the_bought_flag()
    {
        var (model, controller) = Deal();
        Assert.Equal(WorkerId.C_Donna, model.SuperWorkerId.CurrentValue);
        Assert.Equal(10, model.TotalNumberOfCards);
        controller.SetPurchasedToday();
        // 15:00 plus 8.9 hours is 23:54, still the same day, so both the deal and the purchase
        // stand.
        _clock.Advance(TimeSpan.FromHours(8.9));
        Assert.True(model.IsPurchased.CurrentValue);
        Assert.Equal(WorkerId.C_Donna, model.SuperWorkerId.CurrentValue);

        // Twelve more minutes make it 00:06: day count 1 selects the second common, and the
        // purchase is cleared in the model and in the save.
        _clock.Advance(TimeSpan.FromHours(0.2));
        Assert.Equal(WorkerId.C_Lucy, model.SuperWorkerId.CurrentValue);
        Assert.False(model.IsPurchased.CurrentValue);
        Assert.False(_data.OwnershipSavegameData!.IsPurchased);

        // A device clock set back two days shows a day before the last change, and the deal must
        // not move.
        _time.Shift = TimeSpan.FromDays(-2);
        _clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(WorkerId.C_Lucy, model.SuperWorkerId.CurrentValue);
        // One day ahead of the fake clock is two days after creation, so index 2 is chosen.
        _time.Shift = TimeSpan.FromDays(1);
        _clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(WorkerId.C_JimmyJunior, model.SuperWorkerId.CurrentValue);
        // Setting the clock back again after that jump must not bring back an earlier deal.
        _time.Shift = TimeSpan.FromDays(-3);
        _clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(WorkerId.C_JimmyJunior, model.SuperWorkerId.CurrentValue);
    }

    [Fact]
    public void With_no_candidate_the_deal_stays_and_is_chosen_once_one_exists()
    {
        // With no owned factory the candidate list is empty, so the saved worker is kept.
        _owned[Factory.D1_F0_IronOreFactory].SetIsPurchased(false);
        var (model, _) = Deal();
        _clock.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(WorkerId.C_Donna, model.SuperWorkerId.CurrentValue);
        // Ten seconds of timer ticks leave a single message, so the lack of candidates is logged
        // once and not at each tick.
        Assert.Single(_log.Messages);

        // The second district has one common, so any day count selects Rick. He appears at the
        // next tick, without waiting for midnight.
        _owned[Factory.D2_F0_PipesFactory].SetIsPurchased(true);
        _clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(WorkerId.C_Rick, model.SuperWorkerId.CurrentValue);
    }

    [Fact]
    public void A_saved_deal_of_no_super_worker_is_chosen_anew_at_once()
    {
        _data.SuperWorkerId = 55;
        // The last update is set to today, so a new day cannot be the reason for the fresh choice;
        // the unknown id has to be.
        _savegame.LastSelectionUpdateTimeStampSavegame.SetDateTime(Created.UtcDateTime.Date);
        // The wrapper is built again because the one from the constructor was made before the id
        // was changed in the data.
        var fresh = new DailyDealSuperWorkerSelectionSavegame(_data);
        var model = new DailyDealSuperWorkerSelectionModel(fresh, fresh.ChestType, ChestFixture.ShippedImporter()).AddTo(_disposer);
        new DailyDealSuperWorkerSelectionController(model, _owned, new ReactiveProperty<DateTime>(Created.UtcDateTime), _time,
            fresh.LastSelectionUpdateTimeStampSavegame, new OwnershipModel(fresh.OwnershipSavegame), Roster, _clock, _log, TimeZoneInfo.Utc).AddTo(_disposer);
        Assert.Equal(WorkerId.C_Donna, model.SuperWorkerId.CurrentValue);
        // The model accepts only some chest types as a deal; Large is refused at construction.
        Assert.Throws<ArgumentOutOfRangeException>(() => new DailyDealSuperWorkerSelectionModel(
            new DailyDealSuperWorkerSelectionSavegame(new DailyDealSuperWorkerSelectionSavegameData { ChestType = (int)ChestType.Large, LastSelectionUpdateTimeStampSavegameData = new(), OwnershipSavegameData = new() }),
            ChestType.Large, ChestFixture.ShippedImporter()));
    }

    public void Dispose() => _disposer.Dispose();

    /// <summary>The device's clock, which the player may set back or forward; timers run on the frame clock.</summary>
    private sealed class DeviceTime(TimeProvider clock) : ITimeService
    {
        public TimeSpan Shift { get; set; }
        public DateTime ClientUtcNow => clock.GetUtcNow().UtcDateTime + Shift;
        public DateTime ClientLocalNow => clock.GetLocalNow().DateTime + Shift;
    }

    /// <summary>
    /// A roster entry with fixed values. The setters do nothing, so the static roster shared
    /// between tests cannot be altered by one of them.
    /// </summary>
    private sealed class Worker(WorkerId id, WorkerRarity rarity, District district) : IWorkerModel
    {
        public ReadOnlyReactiveProperty<WorkerId> WorkerId { get; } = new ReactiveProperty<WorkerId>(id);
        public ReadOnlyReactiveProperty<WorkerRarity> Rarity { get; } = new ReactiveProperty<WorkerRarity>(rarity);
        public ReadOnlyReactiveProperty<WorkerAbility> Ability { get; } = new ReactiveProperty<WorkerAbility>(WorkerAbility.NoAbility);
        public ReadOnlyReactiveProperty<District> District { get; } = new ReactiveProperty<District>(district);
        public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<bool> HasSeenWorker { get; } = new ReactiveProperty<bool>(true);
        public void SetWorkerId(WorkerId workerId) { }
        public void SetRarity(WorkerRarity rarity) { }
        public void SetWorkerAbility(WorkerAbility ability) { }
        public void SetDistrict(District district) { }
        public void SetIsUnlocked(bool isUnlocked) { }
        public void SetHasSeenWorker(bool hasSeen) { }
    }
}
