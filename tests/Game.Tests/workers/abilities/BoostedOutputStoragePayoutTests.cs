/*
 * Checks where the cash gathered by a boosted chest goes, and how much of it, for the different
 * ways an effect can finish. Rig connects a real payout controller to an effect timer, a chest, a
 * separate market storage and the district's cash, all on the floor's clock. A test starts the
 * effect, loads the chest, then lets time run out, skips to the end, interrupts or disposes. With
 * power 3.0 and income 1.2, district payouts are the chest times 3.6.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace Game.Tests.Workers.Abilities;

/// <summary>
/// The chest of the boosted output storage with power 3.0 and a total income multiplier of 1.2 (sales 1.2, raise
/// prices 1.0, no consumable boost): its payout at the effect's end, on an early end elsewhere, and on interruptions.
/// </summary>
public sealed class BoostedOutputStoragePayoutTests
{
    private sealed class Rig : IDisposable
    {
        public Rig()
        {
            var f = Floor.F;
            Assignment = Floor.AssignedAt(4);
            var time = new TimeService(f.Ui.Host.Clock);
            Effect = new InMemoryDurationModel(30, time);
            // Timer, duration model and payout share one clock, so a single Advance moves the
            // effect and triggers its payout.
            EffectController = new InMemoryDurationController(Effect, time, f.Ui.Host.Clock);
            Chest = new MarketTransporterCashStorageModel();
            ChestController = new CashStorageController(Chest);
            Production = new ProductionOutputController(new ProductionOutputModel(new ProductionOutputSavegame(f.Builder.CreateProductionOutputSavegameData())));
            Market = new CashStorageController(new MarketTransporterCashStorageModel());
            Payout = new BoostedOutputStoragePayoutController(new FixedAbilityModel(WorkerAbility.BoostedOutputStorage, 3.0, id: WorkerId.E_KingCurtis),
                Assignment, f.Factory, Effect, ChestController, Chest, Production, Floor.Logistics.ProductionSale, Market, f.CashController, () => 1.2,
                f.Ui.Host.Clock, Interruptions);
            // Subscribed while the rig is built, before an effect can start, so the lists and
            // counts include the first event.
            Payout.OnPaidToDistrict.Subscribe(p => Paid.Add(p));
            Payout.OnEndAnimation.Subscribe(_ => EndAnimations++);
        }

        public AbilityFloor Floor { get; } = new(1);
        public WorkerAssignmentModel Assignment { get; }
        public InMemoryDurationModel Effect { get; }
        public InMemoryDurationController EffectController { get; }
        public MarketTransporterCashStorageModel Chest { get; }
        public CashStorageController ChestController { get; }
        public ProductionOutputController Production { get; }
        public CashStorageController Market { get; }
        public Subject<Unit> Interruptions { get; } = new();
        public BoostedOutputStoragePayoutController Payout { get; }
        public List<(double Amount, int Particles)> Paid { get; } = [];
        public int EndAnimations { get; private set; }
        /// <summary>
        /// Read as an absolute amount in the tests, so it relies on hiring the worker leaving the
        /// balance at 0.
        /// </summary>
        public double DistrictCash => Floor.F.Cash.Amount.CurrentValue;

        /// <summary>
        /// The cash must be loaded after the start, because starting an effect empties the chest
        /// and would wipe it.
        /// </summary>
        public void StartEffectAndCollect(double cash)
        {
            ChestController.Load(77);                        // left over from an earlier effect: emptied at the start
            EffectController.StartWithDuration(30);
            Assert.Equal(0, Chest.Cash.CurrentValue);
            ChestController.Load(cash);
        }

        public void Advance(double seconds) => Floor.F.Ui.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));

        public void Dispose()
        {
            // The payout goes before the floor because disposing it may still pay a filled chest
            // into the floor's cash. Two tests dispose it themselves first, so its Dispose must
            // bear a second call.
            Payout.Dispose();
            Floor.Dispose();
        }
    }

    [Fact]
    public void At_the_end_the_district_earns_the_chest_times_income_and_power_at_once_with_forty_particles()
    {
        using var rig = new Rig();
        rig.StartEffectAndCollect(1_000);
        rig.Advance(29);
        // The closing animation has already fired after 29 of 30 s, before anything is paid, and
        // the check further down shows that it does not fire again at the end.
        Assert.Equal(1, rig.EndAnimations);
        rig.Advance(1);

        // 1,000 x 1.2 x 3.0 = 3,600.
        Assert.Equal(3_600, rig.DistrictCash, 6);
        Assert.Equal([(3_600.0, 40)], rig.Paid);
        Assert.Equal(1_000, rig.Chest.Cash.CurrentValue);  // kept until the next effect empties it
        Assert.Equal(1, rig.EndAnimations);
        rig.Payout.Dispose();
        Assert.Equal(3_600, rig.DistrictCash, 6);          // nothing is paid twice
    }

    [Fact]
    public void An_early_end_after_a_move_to_another_factory_puts_the_chest_times_power_into_the_market_storage()
    {
        using var rig = new Rig();
        rig.StartEffectAndCollect(1_000);
        rig.Advance(10);
        // The move has to come before the skip, because the worker's factory at the moment the
        // effect ends decides who receives the cash.
        rig.Assignment.SetAssignment(Factory.D1_F1_CopperFactory, 1);
        rig.EffectController.SkipToEnd();

        // 1,000 x 3.0 = 3,000: the income multiplier of 1.2 is left out on this path. Unlike after
        // a normal end, the chest is emptied at once.
        Assert.Equal(3_000, rig.Market.UnloadAll(), 6);
        Assert.Equal(0, rig.DistrictCash);
        Assert.Equal(0, rig.Chest.Cash.CurrentValue);
    }

    [Fact]
    public void A_chest_interrupted_mid_effect_by_pause_or_scene_disposal_is_paid_and_never_lost()
    {
        using var rig = new Rig();
        rig.StartEffectAndCollect(500);
        rig.Interruptions.OnNext(Unit.Default);                // the game is paused or quit
        Assert.Equal(1_800, rig.DistrictCash, 6);
        Assert.Equal(0, rig.Chest.Cash.CurrentValue);

        // The interruption paid and emptied the chest without ending the effect, so cash can still
        // come in. Disposal then pays just the new part, 100 x 1.2 x 3.0 = 360, on top of the
        // earlier 1,800.
        rig.ChestController.Load(100);
        rig.Payout.Dispose();                                  // the scene goes away mid-effect
        Assert.Equal(1_800 + 360, rig.DistrictCash, 6);
    }
}
