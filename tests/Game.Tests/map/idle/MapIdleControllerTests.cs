/*
 * Checks how the map works out, refreshes and pays the idle cash of a factory that is not open.
 * MapFactory builds the controller without a scene, with a fixed production, neutral boosts and a
 * session that ended a chosen time ago, so the expected amount is simply the rate times the
 * seconds away. The controller writes its result into the shared Idle model and pays into Cash.
 * Time moves only when a test runs the host, so amounts read straight after construction are
 * exact.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.IdleCash;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.Map.Idle;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine.Runtime;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Map.Idle;

/// <summary>A factory's pending idle cash as the map shows it and collects it.</summary>
public class MapIdleControllerTests
{
    private sealed class MapFactory : IDisposable
    {
        /// <summary>
        /// The time away has two parts: storedUnclaimed was saved by earlier sessions, sinceLeft is
        /// measured from the session's end to the host's present time.
        /// </summary>
        public MapFactory(TimeSpan storedUnclaimed, TimeSpan sinceLeft)
        {
            var time = new TimeService(Host.Clock);
            // The session's end is set back from the host's clock, so the elapsed time does not
            // depend on the machine's date.
            Session = new FactorySessionModel(new FactorySessionSavegame(new FactorySessionSavegameData { SessionEndTimestampTicks = (time.ClientUtcNow - sinceLeft).Ticks }),
                new FactoryIdleCashSavegame(new FactoryIdleCashSavegameData()), time);
            Session.SetTotalUnclaimedIdleCashTime(storedUnclaimed);
            var calculation = new IdleCashCalculationModel(new IdleCashCalculationSavegame(new IdleCashCalculationSavegameData { FactoryProductionPerMinute = 600 }),
                new IdleCashImporter(LogisticsTables.Misc));
            // Read from the model instead of worked out from the 600 a minute, so the tests do not
            // repeat its conversion to seconds.
            Rate = calculation.IdleCashPerSecond.CurrentValue;
            var names = new[] { SalesModifierName.PermanentIdleCashBoost, SalesModifierName.PermanentSalesBoost, SalesModifierName.Prestige, SalesModifierName.Skill, SalesModifierName.Social };
            // Modifiers are built with Zero, the skill factor is 1 and nothing is owned, so no
            // boost changes the expected amounts.
            var boosts = new IdleBoostSources
            {
                IdleModifiers = new SalesModifierCalculationController(names.Select(SalesModifierModel.Zero).ToList()),
                AdCampaign = new AdCampaignIdleBoost(SalesModifierModel.Zero(SalesModifierName.AdCampaign), new ReactiveProperty<DateTime>(DateTime.MinValue)), ConsumableBoost = new ConsumableIncomeBoost(),
                VipModifier = SalesModifierModel.Zero(SalesModifierName.Vip), AdBoostSkillFactor = new ReactiveProperty<double>(1),
                VipOwnership = new InMemoryOwnershipModel(), ProductionClockOwnership = new InMemoryOwnershipModel(),
                IdleClockOwnership = new InMemoryOwnershipModel(),
            };
            Cash = new CashModel(new CurrencySavegame(new CurrencySavegameData()), District.GeneralDistrict);
            // Built last, since it needs the session's times and the rate in place: the first test
            // reads the pending cash without running a frame.
            Controller = new MapIdleController(Idle, calculation, boosts, time, Host.FrameRunner, new RecordingSavegameLogger(), new CashController(Cash), Session,
                new IdleProductionController(new ProductionOutputModel(new ProductionOutputSavegame(new ProductionOutputSavegameData())),
                    new IdleProductionModel(new IdleCashImporter(LogisticsTables.Misc)), new ProductionSaleModel()), new IdleCashCollectedModel(), Host.Clock);
        }

        /// <summary>
        /// Host and Idle are set by initializers, which run before the constructor's body, so the
        /// body can already use the host's clock.
        /// </summary>
        public HeadlessHost Host { get; } = new(new GameHostOptions { StartUtc = HeadlessHost.DeterministicStart });
        public FactorySessionModel Session { get; }
        public IdleModel Idle { get; } = new(new IdleCashImporter(LogisticsTables.Misc));
        public CashModel Cash { get; }
        public MapIdleController Controller { get; }
        public double Rate { get; }

        public void Dispose()
        {
            // The controller goes first, because it was given the host's frame runner and clock.
            Controller.Dispose();
            Host.Dispose();
        }
    }

    private static class LogisticsTables
    {
        public static MiscEntity Misc => Game.Tests.Logistics.LogisticsFixture.Tables.Get<MiscEntity>();
    }

    /// <summary>
    /// In the second case 60 stored and 30 elapsed minutes make 90; in the third 120 + 120 = 240 is
    /// cut to 120. The rate is per second, hence the factor 60.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 30)] // minutes stored, minutes since the factory was left, minutes paid
    [InlineData(60, 30, 90)]
    [InlineData(120, 120, 120)] // stored and elapsed together are capped at the two hours, not shown up to twice that
    public void The_pending_cash_counts_the_stored_and_the_elapsed_time_together_capped(double stored, double since, double paid)
    {
        using var m = new MapFactory(TimeSpan.FromMinutes(stored), TimeSpan.FromMinutes(since));

        Assert.Equal(m.Rate * paid * 60, m.Idle.TotalIdleCashToCollect.CurrentValue, 6);
    }

    [Fact]
    public void The_pending_cash_is_recalculated_one_second_after_building_and_then_every_five()
    {
        using var m = new MapFactory(TimeSpan.Zero, TimeSpan.FromMinutes(30));
        var seen = new List<double>();
        // A subscriber receives the current value at once; skipping it leaves only the
        // recalculations.
        m.Idle.TotalIdleCashToCollect.Skip(1).Subscribe(seen.Add);

        // Slightly over six seconds, so that the second recalculation, at 1 + 5 seconds, falls
        // inside the run.
        m.Host.RunFor(6.01);

        // Thirty minutes are 1,800 seconds, so the amounts stand for 1,801 and 1,806 seconds.
        // Comparing the whole list also fails on an extra recalculation.
        Assert.Equal([m.Rate * (1_800 + 1), m.Rate * (1_800 + 6)], seen.Select(v => Math.Round(v, 6)));
    }

    [Fact]
    public void Collecting_pays_the_doubled_amount_and_restarts_the_time_away_from_now()
    {
        using var m = new MapFactory(TimeSpan.FromMinutes(60), TimeSpan.FromMinutes(30));

        var paid = m.Controller.CollectAdBoostedIdleCash();

        // 60 stored and 30 elapsed minutes are 5,400 seconds, which the ad boost doubles to 10,800
        // seconds' worth of cash.
        Assert.Equal(2 * m.Rate * 90 * 60, paid, 6);
        // The balance equals the returned amount, so the payment was booked once.
        Assert.Equal(paid, m.Cash.Amount.CurrentValue);
        // Both parts of the time away are cleared; the clock has not moved since, so exactly zero
        // is left.
        Assert.Equal(0, m.Controller.GetTotalUnclaimedIdleCashTime());
    }
}
