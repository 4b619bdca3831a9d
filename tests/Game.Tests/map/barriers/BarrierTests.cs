/*
 * Follows a barrier through its states, from unavailable through waiting for a workstation,
 * startable, unlocking and ready to finish, to unlocked. Tests build their own BarrierRig, act
 * through its commands, clock, wallets and video, and read the state straight afterwards.
 * ReachCanUnlock brings barrier 1 to the point of finishing for the tests about the forced video.
 * Costs and durations are read from the balancing tables, while the workstation slot is often
 * written as 5, so barrier 1 must stay startable from that slot.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Models;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.TimeReduction;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Prestige.Barriers.Init;
using R3;

namespace Game.Tests.Map.Barriers;

/// <summary>The rules of one factory's barriers: which one is next, starting, the timer, finishing behind the forced video, and skipping.</summary>
public sealed class BarrierTests
{
    /// <summary>
    /// Single throws if the table has no row or several rows for barrier 1, which would fail the
    /// tests of this class while the type initializes.
    /// </summary>
    private static readonly BarrierEntity.Param First = BarrierRig.Tables.Get<BarrierEntity>().Params.Single(p => p.BarrierId == 1);

    [Fact]
    public void A_new_factory_waits_for_workstation_five_before_barrier_one_can_start()
    {
        using var rig = new BarrierRig();
        // Only the next barrier waits for its workstation; the ones behind it stay unavailable
        // until it is unlocked.
        Assert.Equal([BarrierState.WaitingForWorkstationUnlocked, BarrierState.Unavailable, BarrierState.Unavailable, BarrierState.Unavailable, BarrierState.Unavailable],
            Enumerable.Range(1, 5).Select(rig.State));
        Assert.Equal(0, rig.All.UnlockedBarriers.CurrentValue);
        Assert.Equal(1, rig.All.NextBarrierToUnlock.CurrentValue);

        // Slot 4 lies one below the requirement, so an event for a lower slot must not open the
        // barrier.
        rig.BuyWorkstation(4);
        Assert.Equal(BarrierState.WaitingForWorkstationUnlocked, rig.State(1));
        rig.BuyWorkstation(First.RequiredWorkstation);
        Assert.Equal(BarrierState.CanStartUnlock, rig.State(1));
        Assert.Equal(BarrierState.Unavailable, rig.State(2));
        // The wallet is empty here, so the command is enabled by the barrier's state and does not
        // wait for cash.
        Assert.True(rig.Barriers[0].Controller.StartUnlockingCommand.CanExecute.CurrentValue);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Starting_pays_exactly_the_cost_or_does_nothing(double cashOverCost, bool starts)
    {
        // The two cases sit on either side of the limit: holding exactly the cost starts the
        // barrier and leaves 0, holding one less is refused.
        using var rig = new BarrierRig(cash: First.BarrierCost + cashOverCost);
        rig.BuyWorkstation(5);
        // The command's result is combined with the state, because a command can run and still
        // refuse to start the barrier for lack of cash.
        Assert.Equal(starts, rig.Barriers[0].Controller.StartUnlockingCommand.Execute() && rig.State(1) == BarrierState.Unlocking);
        // The refused case is the one with cost - 1 in the wallet, so this also checks that
        // nothing was deducted.
        Assert.Equal(starts ? 0 : First.BarrierCost - 1, rig.Cash.Amount.CurrentValue);
        Assert.Equal(starts ? BarrierState.Unlocking : BarrierState.CanStartUnlock, rig.State(1));
    }

    /// <summary>
    /// A skill of 1.2 takes 20 percent off the table time, giving a share of 0.8. It is not a
    /// division, which would give 1 / 1.2, about 0.83.
    /// </summary>
    [Theory]
    [InlineData(Factory.D1_F0_IronOreFactory, 1.0, 1.0)]
    [InlineData(Factory.D1_F0_IronOreFactory, 1.2, 0.8)]
    [InlineData(Factory.DE1_F0_FoodEventFactory, 1.0, 1.0)]
    public void The_timer_runs_the_table_time_of_its_factory_kind_shortened_by_the_skill(Factory factory, double skill, double share)
    {
        using var rig = new BarrierRig(factory, cash: 1e9);
        var (_, duration, _, controller) = rig.Barriers[0];
        // Set before the start, so the shortened time applies to the whole run.
        duration.SetSkillBoostFactor(skill);
        rig.BuyWorkstation(5);
        controller.StartUnlockingCommand.Execute();
        var table = factory.IsEventFactory() ? First.DurationEvent : First.Duration;
        Assert.Equal(table * share, duration.DurationSeconds.CurrentValue, 6);

        // Pass drops fractions, so these two calls advance the whole seconds of the duration plus
        // one. For 100.5 seconds that is 99 steps, still unlocking, then 101, past the end.
        rig.Pass(TimeSpan.FromSeconds(table * share - 1));
        Assert.Equal(BarrierState.Unlocking, rig.State(1));
        rig.Pass(TimeSpan.FromSeconds(2));
        Assert.Equal(BarrierState.CanUnlock, rig.State(1));
    }

    [Fact]
    public void A_timer_that_ended_while_the_game_was_closed_loads_as_can_unlock_without_unlocking_first()
    {
        // One hour before the rig's clock, so barrier 1's table time must not exceed 3600 seconds
        // for the timer to have ended by the load.
        var start = new DateTime(2026, 3, 1, 11, 0, 0, DateTimeKind.Utc);
        using var rig = new BarrierRig(saved: b => b[0].UnlockDurationSavegameData!.StartAtTicks = start.Ticks);
        var seen = new List<BarrierState>();
        // Subscribing to a reactive property delivers its current value at once, so the list shows
        // the state right after loading. A brief Unlocking followed by a correction would appear
        // as an extra entry.
        using var _ = rig.Barriers[0].Model.CurrentState.Subscribe(seen.Add);
        Assert.Equal([BarrierState.CanUnlock], seen);
    }

    [Fact]
    public void Two_failed_forced_videos_then_a_watched_one_unlock_the_barrier_once()
    {
        using var rig = new BarrierRig(cash: 1e9);
        // Makes finishing go through the forced video; without this call it unlocks directly, as
        // the next test shows.
        rig.ForcedAds.SetVideoAvailability(true);
        var controller = ReachCanUnlock(rig);

        controller.FinishUnlockCommand.Execute();
        rig.Video.Answer(RewardResult.Failed);
        controller.FinishUnlockCommand.Execute();
        rig.Video.Answer(RewardResult.Failed);
        // A failed video keeps the barrier ready to finish, so the command can be run again with
        // nothing lost.
        Assert.Equal(BarrierState.CanUnlock, rig.State(1));
        controller.FinishUnlockCommand.Execute();
        rig.Video.Answer(RewardResult.Rewarded);

        // Three requests for one unlock: each attempt shows its own video, and only the rewarded
        // one finishes.
        Assert.Equal([AdLocation.ForcedBarrier, AdLocation.ForcedBarrier, AdLocation.ForcedBarrier], rig.Video.Shown);
        Assert.Equal(BarrierState.Unlocked, rig.State(1));
        Assert.Equal(1, rig.Camera.ScrolledToBottom);
        Assert.True(rig.Barriers[0].Model.HasUnlockedOnce.CurrentValue);
        Assert.Equal(1, rig.All.UnlockedBarriers.CurrentValue);
        // Barrier 2 has become the next one, but the slot 5 event from the setup does not meet its
        // own workstation requirement.
        Assert.Equal(BarrierState.WaitingForWorkstationUnlocked, rig.State(2));
    }

    [Fact]
    public void Without_a_forced_video_finishing_unlocks_at_once()
    {
        using var rig = new BarrierRig(cash: 1e9);
        ReachCanUnlock(rig).FinishUnlockCommand.Execute();
        Assert.Empty(rig.Video.Shown);
        Assert.Equal(BarrierState.Unlocked, rig.State(1));
        // Read from the savegame wrapper rather than the model, which shows that the unlock
        // reaches the data to be saved.
        Assert.True(rig.Saved[0].IsUnlockedOwnershipSavegame.IsPurchased.Value);
    }

    [Fact]
    public void A_confirmed_skip_charges_the_price_asked_at_the_tap_while_the_timer_ran_on_under_the_confirmation()
    {
        using var rig = new BarrierRig(cash: 1e9);
        var (_, duration, _, controller) = rig.Barriers[0];
        rig.BuyWorkstation(5);
        controller.StartUnlockingCommand.Execute();
        rig.Pass(TimeSpan.FromSeconds(100));
        var asked = Math.Ceiling(duration.RemainingSeconds.CurrentValue);
        // The extra 1000 reveals which price was charged. Paying the price from the tap leaves
        // exactly 1000, while a price recomputed 30 seconds later would leave 1030.
        rig.SuperCash.SetAmount(1000 + asked);

        controller.TriggerSkipConfirmation();
        // The confirmation does not pause the timer, so the remaining time falls while the asked
        // price must hold.
        rig.Pass(TimeSpan.FromSeconds(30));
        controller.ConfirmAction();

        Assert.Equal(BarrierState.CanUnlock, rig.State(1));
        Assert.Equal(1000, rig.SuperCash.Amount.CurrentValue);
    }

    [Fact]
    public void Super_cash_skips_the_time_left_at_its_price_and_nothing_without_it()
    {
        using var rig = new BarrierRig(cash: 1e9);
        var (_, duration, _, controller) = rig.Barriers[0];
        rig.BuyWorkstation(5);
        controller.StartUnlockingCommand.Execute();
        rig.Pass(TimeSpan.FromSeconds(100));
        var price = Math.Ceiling(duration.RemainingSeconds.CurrentValue);

        // One below the price: the skip is refused and the timer keeps running. No confirmation
        // was opened in this test, so the price comes from the time left now.
        rig.SuperCash.SetAmount(price - 1);
        controller.ConfirmAction();
        Assert.Equal(BarrierState.Unlocking, rig.State(1));

        rig.SuperCash.SetAmount(price);
        controller.ConfirmAction();
        Assert.Equal(BarrierState.CanUnlock, rig.State(1));
        // Allows a remainder below one because the expected price is rounded up: with 200.4
        // seconds left the wallet gets 201, and a charge of 200.4 would leave 0.6.
        Assert.True(rig.SuperCash.Amount.CurrentValue < 1);
    }

    [Fact]
    public void Skip_videos_cut_their_boosted_seconds_until_the_allowance_starts_the_cooldown()
    {
        using var rig = new BarrierRig();
        // Barrier 5's timer outlasts the whole allowance of videos.
        var saved = rig.Saved[4];
        var (_, duration, timer, _) = rig.Barriers[4];
        // Starts the timer directly, since barrier 5 cannot be started through its controller
        // while the barriers before it are locked.
        timer.StartNow();
        // The count and cooldown models sit on barrier 5's own savegame entries, and the videos
        // act on the rig's duration and timer for it.
        using var count = new CountModel(saved.BarrierTimeReductionSavegame.WatchedAdsCountSavegame);
        using var cooldown = new TimedModel(saved.BarrierTimeReductionSavegame.CooldownTimedSavegame, rig.Params, rig.Time);
        using var cooldownTimer = new TimedController(cooldown, rig.Time, rig.Clock);
        using var reward = new TimeReductionRewardModel(rig.Params, duration, rig.SuperCash,
            new TimeToSuperCashCostCalculationController(new SuperCashCalculationModel(1, 1), new FixedPrice()));
        using var videos = new TimeReductionRewardController(AdLocation.SkipBarrier, reward, duration, timer, count, new CountController(count),
            cooldown, cooldownTimer, rig.Video);
        // Multiplies the seconds a video cuts, so one video takes off one and a half times the
        // table value.
        videos.SetSkillBoostFactor(1.5);

        for (var watched = 1; watched <= reward.WatchableAdsAmount; watched++)
        {
            Assert.True(videos.CanWatchVideo);
            videos.ShowVideo();
            rig.Video.Answer(RewardResult.Rewarded);
            // The cuts add up: with a table value of 600 seconds the total would be 900 after the
            // first video and 1800 after the second.
            Assert.Equal(rig.Params.GetAdSkipDuration() * 1.5 * watched, duration.DurationModifiedBySeconds.CurrentValue, 6);
        }

        Assert.Equal(Enumerable.Repeat(AdLocation.SkipBarrier, reward.WatchableAdsAmount), rig.Video.Shown);
        // The last allowed video resets the count and starts the cooldown, so a full allowance is
        // ready once the cooldown ends.
        Assert.Equal(0, count.Count.CurrentValue);
        Assert.True(cooldown.IsActive.CurrentValue);
        Assert.False(videos.CanWatchVideo);
        Assert.Equal(rig.Params.GetAdCooldownDuration(), cooldown.TimeRemainingInSeconds.CurrentValue, 0);
    }

    [Fact]
    public void With_all_five_unlocked_no_barrier_waits_and_the_next_is_six()
    {
        using var rig = new BarrierRig(saved: b => b.ForEach(x => x.IsUnlockedOwnershipSavegameData!.IsPurchased = true));
        Assert.All(Enumerable.Range(1, 5), id => Assert.Equal(BarrierState.Unlocked, rig.State(id)));
        Assert.Equal(5, rig.All.UnlockedBarriers.CurrentValue);
        // The next barrier is the unlocked count plus one and is not capped at five. Id 6 has no
        // table row, so looking it up throws, as the test below shows.
        Assert.Equal(6, rig.All.NextBarrierToUnlock.CurrentValue);
    }

    [Fact]
    public void A_barrier_the_table_does_not_hold_is_named_in_the_error()
    {
        var importer = new BarrierImporter(BarrierRig.Tables.Get<BarrierEntity>(), BarrierRig.Tables.Get<BarriersSuperGemRewardAmountEntity>());
        importer.Initialize();
        Assert.Equal("Barrier not found! ID: 6", Assert.Throws<KeyNotFoundException>(() => importer.GetDurationInSeconds(6)).Message);
        Assert.Equal("Barrier not found! ID: 6", Assert.Throws<KeyNotFoundException>(() => importer.GetRequiredWorkstation(6)).Message);
    }

    /// <summary>Barrier 1 bought, started and run out.</summary>
    internal static BarrierUnlockController ReachCanUnlock(BarrierRig rig)
    {
        // The rig needs at least barrier 1's cost in cash; otherwise the start is refused and the
        // assertion below fails.
        var (_, duration, _, controller) = rig.Barriers[0];
        rig.BuyWorkstation(5);
        controller.StartUnlockingCommand.Execute();
        // The extra second makes up for the fraction Pass drops: 100.5 + 1 gives 101 steps, which
        // is past the end.
        rig.Pass(TimeSpan.FromSeconds(duration.DurationSeconds.CurrentValue + 1));
        Assert.Equal(BarrierState.CanUnlock, rig.State(1));
        return controller;
    }

    /// <summary>
    /// Needed only to construct the reward model; the video test spends no super cash, so these
    /// prices do not affect its result.
    /// </summary>
    private sealed class FixedPrice : ISuperCashCalculationData
    {
        public double GetMinSuperCashCost() => 1;
        public double GetMaxSuperCashCost() => 10;
        public double GetResearchSuperCashPower() => 1;
        public double GetResearchSuperCashFactor() => 1;
        public double GetResearchSuperCashAdjustment() => 0;
        public double GetSecondsRatio() => 1;
        public double GetSuperCashRatio() => 1;
    }
}
