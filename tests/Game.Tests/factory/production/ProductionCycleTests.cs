/*
 * Runs a single workstation on simulated time and checks when its cycles end, what input they take
 * and what their output is worth. Most tests get fixture, workstation parts and a list of finish
 * times from the Station helper, start work by a tap or by assigning a worker, and let the host
 * advance. Input is taken when a cycle starts; the output entry and its cash appear when it ends.
 * Speed, batch and value factors are set on the model or controller, before or during a cycle.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.LevelViews;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Resources;
using _Scripts.Entities.FactoryFloor.Workstations;
using R3;

namespace Game.Tests.Production.Cycle;

/// <summary>A workstation's production cycles on the headless host's frame clock, worked by taps and by a worker.</summary>
public class ProductionCycleTests
{
    /// <summary>
    /// Subtracted from the clock, so finish times are plain seconds since the host's start.
    /// </summary>
    private static readonly DateTimeOffset Start = Engine.Runtime.HeadlessHost.DeterministicStart;

    /// <summary>
    /// Builds a station with the given batch size, cycle time in seconds and starting input. The
    /// caller takes over the fixture and has to dispose it.
    /// </summary>
    private static (FactoryFixture F, WorkstationParts W, List<double> Finished) Station(double batch, double time, double input)
    {
        var f = new FactoryFixture(workstationTable: FactoryFixture.Table(batch, time));
        var w = f.BuildWorkstation();
        var finished = new List<double>();
        // The clock is read inside the handler, so an entry is the time at which the cycle was
        // due. The 0.7 s test relies on this, as its ends do not fall on frames.
        f.Bus.Receive<WorkstationProductionFinishedEvent>().Subscribe(_ => finished.Add((f.Host.Clock.GetUtcNow() - Start).TotalSeconds));
        // Zero is skipped, which leaves the storage untouched for tests that load later or need no
        // input.
        if (input > 0) w.InputStorageController.Load(input, w.ActiveRecipeModel.GetInputResource());
        return (f, w, finished);
    }

    private static double Input(WorkstationParts w) => w.InputStorageModel.GetAmount(w.ActiveRecipeModel.GetInputResource()).Value;

    [Fact]
    public void Taps_take_whole_batches_and_a_partial_last_one_in_its_share_of_the_time()
    {
        var (f, w, finished) = Station(batch: 10, time: 2, input: 25);
        // A deconstructed tuple cannot be declared with using, so a second variable takes care of
        // disposing the fixture.
        using var _ = f;
        var cycleTimes = new List<double>();
        // The property sends its current value on subscribing; Skip(1) drops that, so the list
        // holds only the times of cycles started by the taps.
        using var sub = w.ProductionModel.CurrentProductionTime.Skip(1).Subscribe(cycleTimes.Add);

        var inputAfterTaps = new List<double>();
        for (var tap = 0; tap < 3; tap++)
        {
            Assert.True(w.ProductionModel.CanInteract.CurrentValue);
            w.ProductionController.Click();
            // Checked right after the tap: a running cycle blocks further taps until it has ended.
            Assert.False(w.ProductionModel.CanInteract.CurrentValue);
            // Read while the cycle still runs, which shows that the batch is taken at the start
            // and not at the end.
            inputAfterTaps.Add(Input(w));
            f.Host.RunUntil(() => !w.ProductionModel.IsProcessing.CurrentValue);
        }

        Assert.Equal([15, 5, 0], inputAfterTaps);
        // 25 units make batches of 10, 10 and 5. The last is half a batch and takes 5 / 10 * 2 = 1
        // s.
        Assert.Equal([2, 2, 1], cycleTimes);
        Assert.False(w.ProductionModel.CanInteract.CurrentValue);
        Assert.Equal(3, finished.Count);
    }

    [Theory]
    [InlineData(0.2, 10, 0.4)]   // a fast level is held at the minimum
    [InlineData(2, 0.5, 0.4)]    // a tiny partial batch too: 0.1 s becomes 0.4 s
    public void No_cycle_is_shorter_than_the_minimum(double time, double input, double expected)
    {
        var (f, w, finished) = Station(batch: 10, time: time, input: input);
        using var _ = f;
        w.ProductionController.Click();
        // Longer than the 0.4 s cycle, so the single finish time also shows that one tap starts
        // one cycle only.
        f.Host.RunFor(1);

        Assert.Equal(expected, w.ProductionModel.CurrentProductionTime.CurrentValue, 9);
        Assert.Equal(expected, Assert.Single(finished), 9);
    }

    [Fact]
    public void Input_of_a_thousandth_or_less_starts_nothing()
    {
        // Exactly the limit, so the test pins that 0.001 itself is still too little; the input
        // must also remain unspent.
        var (f, w, finished) = Station(batch: 10, time: 2, input: 0.001);
        using var _ = f;
        w.ProductionController.Click();
        f.Host.RunFor(3);

        Assert.False(w.ProductionModel.IsProcessing.CurrentValue);
        Assert.Empty(finished);
        Assert.Equal(0.001, Input(w), 12);
    }

    /// <summary>
    /// The gains over 1 are added: 1.2 and 1.3 give 10 * (1 + 0.2 + 0.3) = 15, where multiplying
    /// would give 15.6. The last row shows that factors below 1 do not shrink the batch.
    /// </summary>
    [Theory]
    [InlineData(1.2, 1.3, 15)]
    [InlineData(1.0, 1.0, 10)]
    [InlineData(0.5, 0.9, 10)]
    public void Power_skill_and_trophy_add_up_for_the_batch(double skill, double trophy, double batch)
    {
        var (f, w, _) = Station(batch: 10, time: 2, input: 0);
        using var __ = f;
        w.ProductionModel.SetSkillBoostFactor(skill);
        w.ProductionModel.SetTrophyBoostFactor(trophy);

        Assert.Equal(batch, w.ProductionModel.BatchSize.CurrentValue, 9);
    }

    [Fact]
    public void A_finished_cycle_is_valued_by_sell_value_research_factor_and_worker_ability()
    {
        var (f, w, _) = Station(batch: 10, time: 2, input: 10);
        using var __ = f;
        var output = w.ActiveRecipeModel.GetOutputResource();
        w.ProductionController.SetSellValueWorkerAbilityFactor(1.5);
        var sellValue = f.Resources.GetSellValue(output);

        w.ProductionController.Click();
        // A little more than the 2 s cycle, so the end is certain to be processed.
        f.Host.RunFor(2.1);

        var entry = Assert.Single(w.WorkstationOutputController.ProductionStorage.Model.Entries);
        // Ability factor 1.5 times a research factor of 1.0, as no upgrade is registered, times
        // the value of 10 units.
        Assert.Equal(1.5 * (1.0 * (sellValue * 10)), entry.CashAmount, 9);
        // The same amount has to arrive as cash in the station's sell storage, with nothing added
        // or lost on the way.
        Assert.Equal(entry.CashAmount, w.SellStorageModel.Cash.CurrentValue, 9);
    }

    [Fact]
    public void A_research_factor_multiplies_the_cash_and_the_entry_carries_the_research_level()
    {
        var f = new FactoryFixture(workstationTable: FactoryFixture.Table(10, 2));
        using var _ = f;
        // The output is looked up through recipe and slot because the workstation does not exist
        // yet: its upgrade has to be registered before it is built.
        var output = f.Recipes.GetRecipeForOutput(f.Resources.GetSlotResource(f.Factory, 1)).Output;
        f.Upgrades[output] = f.Add(Game.Tests.Skills.Research.StubResearchData.Model(output, RecipeUpgradeLevel.Silver,
            new Game.Tests.Skills.Research.StubResearchData(new Dictionary<RecipeUpgradeLevel, double> { [RecipeUpgradeLevel.Silver] = 1.25 })));
        var w = f.BuildWorkstation();
        // Less than a batch, so the cash must be reckoned on the 4 units used and not on the batch
        // size of 10.
        w.InputStorageController.Load(4, w.ActiveRecipeModel.GetInputResource());

        w.ProductionController.Click();
        f.Host.RunFor(2.1);

        var entry = Assert.Single(w.WorkstationOutputController.ProductionStorage.Model.Entries);
        Assert.Equal(RecipeUpgradeLevel.Silver, entry.RecipeLevel.CurrentValue);
        Assert.Equal(1.25 * f.Resources.GetSellValue(output) * 4, entry.CashAmount, 9);
    }

    /// <summary>
    /// Diversion needs both the right worker and a running effect: the second row lacks the effect,
    /// the third the worker.
    /// </summary>
    [Theory]
    [InlineData(WorkerId.E_KingCurtis, true, true)]
    [InlineData(WorkerId.E_KingCurtis, false, false)]
    [InlineData(WorkerId.C_Donna, true, false)]
    public void The_epic_workers_running_effect_diverts_the_output_to_the_factory_wide_storages(WorkerId worker, bool effectActive, bool diverted)
    {
        using var f = new FactoryFixture(workstationTable: FactoryFixture.Table(10, 2), epicEffect: new FixedDuration(effectActive));
        var w = f.BuildWorkstation();
        w.InputStorageController.Load(10, w.ActiveRecipeModel.GetInputResource());
        // Assigning the worker starts the cycle, so no tap is needed.
        w.WorkstationWorkerModel.SetAssignedWorker(worker);
        f.Host.RunFor(2.1);

        Assert.Equal(diverted, f.EpicCash.Cash.CurrentValue > 0);
        // Output goes to one place or the other: when the factory-wide storage gets cash, the
        // station's own must stay empty, and the reverse.
        Assert.Equal(!diverted, w.SellStorageModel.Cash.CurrentValue > 0);
    }

    /// <summary>
    /// An effect that never changes as time passes, so it cannot begin or run out during the cycle
    /// under test. Only the active flag and the remaining time depend on the argument.
    /// </summary>
    private sealed class FixedDuration(bool active) : IDurationModel
    {
        public ReadOnlyReactiveProperty<DateTime> StartTime { get; } = new ReactiveProperty<DateTime>();
        public ReadOnlyReactiveProperty<DateTime> EndTime { get; } = new ReactiveProperty<DateTime>();
        public ReadOnlyReactiveProperty<bool> IsActive { get; } = new ReactiveProperty<bool>(active);
        public ReadOnlyReactiveProperty<double> DurationSeconds { get; } = new ReactiveProperty<double>(60);
        public ReadOnlyReactiveProperty<double> RemainingSeconds { get; } = new ReactiveProperty<double>(active ? 30 : 0);
        public float GetRelativeProgress() => 0.5f;
    }

    [Theory]
    [InlineData(Factory.DE1_F0_FoodEventFactory)]
    [InlineData(Factory.DE3_F0_MedievalEventFactory)]
    public void Every_event_factory_works_the_first_event_factorys_goods(Factory factory)
    {
        using var f = new FactoryFixture(factory);
        var w = f.BuildWorkstation();
        var input = w.ActiveRecipeModel.GetInputResource();
        Assert.True(input.IsEventResource());
        w.InputStorageController.Load(5, input);

        w.ProductionController.Click();
        // The cycle time is read after the tap, so it is that of the cycle just started; 0.1 s is
        // added to get past its end.
        f.Host.RunFor(w.ProductionModel.CurrentProductionTime.CurrentValue + 0.1);

        var entry = Assert.Single(w.WorkstationOutputController.ProductionStorage.Model.Entries);
        Assert.Equal(w.ActiveRecipeModel.GetOutputResource(), entry.Resource.CurrentValue);
    }

    [Fact]
    public void A_worker_chains_cycles_for_ten_minutes_without_drift()
    {
        // 0.7 s does not divide the 1/30 s frame: a chain that restarted from the frame that noticed the end would lose time.
        var (f, w, finished) = Station(batch: 1, time: 0.7, input: 10_000);
        using var _ = f;
        // The first cycle begins within this call, before any frame has run, so it starts at time
        // zero.
        w.WorkstationWorkerModel.SetAssignedWorker(WorkerId.C_Donna);
        Assert.True(w.ProductionModel.IsProcessing.CurrentValue);

        f.Host.RunFor(600);

        // 600 / 0.7 is about 857.14, so 857 cycles. The tiny addition keeps a quotient that
        // rounding left just under a whole number from losing a cycle.
        Assert.Equal((int)Math.Floor(600 / 0.7 + 1e-9), finished.Count);
        // Cycle 857 must end at 599.9 s; any time lost between cycles would add up and show here.
        Assert.Equal(0.7 * finished.Count, finished[^1], 6);
        // The extra 1 is the unit already taken by the cycle still running at the end: 10,000 -
        // 857 - 1 = 9142.
        Assert.Equal(10_000 - finished.Count - 1, Input(w), 6);
    }

    [Fact]
    public void An_idle_worker_starts_as_soon_as_input_arrives_and_stops_when_it_runs_out()
    {
        var (f, w, finished) = Station(batch: 10, time: 2, input: 0);
        using var _ = f;
        w.WorkstationWorkerModel.SetAssignedWorker(WorkerId.C_Donna);
        f.Host.RunFor(5);
        Assert.False(w.ProductionModel.IsProcessing.CurrentValue);
        Assert.False(w.ProductionModel.CanInteract.CurrentValue);

        w.InputStorageController.Load(15, w.ActiveRecipeModel.GetInputResource());
        // Loading starts the waiting worker inside the same call, without waiting for a frame.
        Assert.True(w.ProductionModel.IsProcessing.CurrentValue);
        // The work needs 3 s, so the remaining time would expose a further cycle started on empty
        // storage.
        f.Host.RunFor(10);

        Assert.Equal(2, finished.Count);
        Assert.Equal(7, finished[0], 6);                    // 10 units in 2 s from t = 5
        Assert.Equal(8, finished[1], 6);                    // the remaining 5 in half the time
        Assert.False(w.ProductionModel.IsProcessing.CurrentValue);
    }

    [Fact]
    public void Changing_the_work_speed_mid_cycle_rescales_what_remains_instead_of_finishing_at_once()
    {
        var (f, w, finished) = Station(batch: 10, time: 4, input: 10);
        using var _ = f;
        w.ProductionController.Click();
        f.Host.RunFor(1);                                   // 3 s of work remain
        w.ProductionController.SetWorkSpeedWorkerAbilityFactor(2);
        Assert.Empty(finished);                             // the old behaviour finished here with the full batch
        // Brings the clock to about 2.4 s, just short of the new end, so finishing too early is
        // caught as well as finishing late.
        f.Host.RunFor(1.4);
        Assert.Empty(finished);
        f.Host.RunFor(0.2);                                 // due at 1 + 3 / 2 = 2.5 s

        Assert.Equal(2.5, Assert.Single(finished), 6);
    }

    [Fact]
    public void The_speed_ability_ending_mid_cycle_slows_the_rest_back_down()
    {
        var (f, w, finished) = Station(batch: 10, time: 4, input: 10);
        using var _ = f;
        w.ProductionController.SetWorkSpeedWorkerAbilityFactor(2);
        w.ProductionController.Click();                     // 2 s cycle
        f.Host.RunFor(1);
        w.ProductionController.SetWorkSpeedWorkerAbilityFactor(1);
        // Runs to about 4 s, the length of a cycle never sped up, so an end that ignored the
        // boosted first second would show as 4 and not 3.
        f.Host.RunFor(3);

        Assert.Equal(3, Assert.Single(finished), 6);         // 1 s done at double speed, the other half takes 2 s
    }

    [Fact]
    public void Building_a_workstation_announces_its_level_and_affordability_once()
    {
        // The Station helper is no use here: it builds the workstation itself, and the
        // announcements would be gone before the lists below could subscribe.
        var f = new FactoryFixture(workstationTable: FactoryFixture.Table(10, 2));
        using var _ = f;
        var levels = new List<WorkstationLevelChangedEvent>();
        var canBuy = new List<WorkstationLevelupCanBuyChangedEvent>();
        f.Bus.Receive<WorkstationLevelChangedEvent>().Subscribe(levels.Add);
        f.Bus.Receive<WorkstationLevelupCanBuyChangedEvent>().Subscribe(canBuy.Add);

        f.BuildWorkstation();

        // Single fails on a missing event and on a repeated one, so it checks the count together
        // with the content.
        Assert.Equal(new WorkstationLevelChangedEvent(1, false, 1), Assert.Single(levels));
        Assert.Equal(new WorkstationLevelupCanBuyChangedEvent(false, 1, 1), Assert.Single(canBuy));
    }
}
