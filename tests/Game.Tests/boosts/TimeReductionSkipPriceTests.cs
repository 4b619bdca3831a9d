/*
 * A TimeReductionRewardModel is built over a countdown with 3600 seconds left, a wallet and a
 * simple price rule, which gives a skip price of 60. The tests then move one side at a time: the
 * wallet around a fixed price, or the countdown under a fixed wallet. Both changes come after the
 * model is built, so it has to follow them rather than keep its first answer.
 */
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.TimeReduction;
using _Scripts.Entities.FactoryFloor.SuperCash;
using Game.Tests.Map.Barriers;
using R3;

namespace Game.Tests.Boosts;

/// <summary>The super-cash price of a barrier's remaining time and whether the player can afford it.</summary>
public sealed class TimeReductionSkipPriceTests
{
    private sealed class Data : ITimeReductionRewardData
    {
        public double GetAdSkipDuration() => 600;
        public double GetAdCount() => 3;
    }

    private sealed class Countdown : IDurationModel
    {
        /// <summary>
        /// The writable end of the countdown; RemainingSeconds returns this same property, so a
        /// value set here reaches the model at once.
        /// </summary>
        public ReactiveProperty<double> Remaining { get; } = new(3600);
        public ReadOnlyReactiveProperty<DateTime> StartTime { get; } = new ReactiveProperty<DateTime>();
        public ReadOnlyReactiveProperty<DateTime> EndTime { get; } = new ReactiveProperty<DateTime>();
        public ReadOnlyReactiveProperty<bool> IsActive { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<double> DurationSeconds { get; } = new ReactiveProperty<double>(7200);
        public ReadOnlyReactiveProperty<double> RemainingSeconds => Remaining;
        public float GetRelativeProgress() => 0.5f;
    }

    /// <summary>One super cash per started minute.</summary>
    private sealed class Pricing : ISuperCashSkipCostCalculationController
    {
        /// <summary>
        /// Rounding up means a begun minute costs a full unit: 3540 seconds cost 59, while 3541
        /// would cost 60.
        /// </summary>
        public int GetSkipSuperCashPrice(double seconds) => (int)Math.Ceiling(seconds / 60);
    }

    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]      // exactly the price
    [InlineData(61, true)]
    public void Super_cash_at_least_the_price_of_the_time_left_can_afford_the_skip(double superCash, bool canAfford)
    {
        var wallet = new BarrierRig.Wallet();
        var model = new TimeReductionRewardModel(new Data(), new Countdown(), wallet, new Pricing());
        // The cases lie one below, at and one above the price of 3600 / 60 = 60, which pins the
        // comparison as "at least" and not "more than".
        wallet.SetAmount(superCash);
        Assert.Equal(60, model.SkipCost.CurrentValue);
        Assert.Equal(canAfford, model.CanAffordSkip);
    }

    [Fact]
    public void The_price_follows_every_tick_of_the_countdown()
    {
        var wallet = new BarrierRig.Wallet();
        var countdown = new Countdown();
        var model = new TimeReductionRewardModel(new Data(), countdown, wallet, new Pricing());
        wallet.SetAmount(59);
        Assert.False(model.CanAffordSkip);
        // One minute less brings the price from 60 to 59, so the untouched wallet of 59 becomes
        // sufficient through the countdown alone.
        countdown.Remaining.Value = 3540;
        Assert.Equal(59, model.SkipCost.CurrentValue);
        Assert.True(model.CanAffordSkip);
    }
}
