/*
 * Checks the amounts paid for time away, using IdlePayoutFixture at 10 cash per second. Each test
 * adds time away, which makes the idle controller either open the panel with a fixed claim or pay
 * a short absence at once. The claim is then taken by collecting, by a video or with super cash,
 * and the test reads the cash, the claims shown, the panels and the session's unclaimed time.
 * Everything happens inside the calls made, so frames are run only where time has to pass.
 */
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.FactoryFloor.Enums;

namespace Game.Tests.Map.Idle;

/// <summary>What the open factory pays for a time away: the claim shown when the panel opens, paid once, ×1, ×2 or ×3.</summary>
public class IdlePayoutTests
{
    /// <summary>
    /// As long as the default limit on paid idle time, so the whole absence counts.
    /// </summary>
    private static readonly TimeSpan TwoHours = TimeSpan.FromHours(2);

    /// <summary>
    /// The plain claim is 7,200 s × 10 = 72,000. The video pays 72,000 × 2 × 1.5 = 216,000 and the
    /// triple 72,000 × 3 × 1.5 = 324,000.
    /// </summary>
    public static TheoryData<string, double> Payouts => new()
    {
        // Two hours at 10/s with the ad-boost skill at 1.5: 72,000; ×2 and ×3 carry the skill's factor.
        { "collect", 72_000 },
        { "video", 216_000 },
        { "triple", 324_000 },
    };

    [Theory]
    [MemberData(nameof(Payouts))]
    public void Each_choice_pays_its_amount_once_and_closes_the_panel(string choice, double paid)
    {
        using var f = new IdlePayoutFixture();
        f.ComeBackAfter(TwoHours);
        Assert.True(f.IdlePanel.IsVisible);
        Assert.Equal((72_000.0, 216_000.0, 324_000.0), (f.Idle.TotalIdleCashToCollect.CurrentValue, f.Idle.RewardedVideoCashToCollect.CurrentValue,
            f.Idle.TripledIdleCashToCollect.CurrentValue));

        // The choice is made twice on purpose: the second tap finds the claim gone and must add no
        // cash.
        for (var tap = 0; tap < 2; tap++)
            switch (choice)
            {
                case "collect": f.Controller.CollectIdleCash(); break;
                case "video": f.VideoController.ShowVideo(); break;
                default: f.Triple.ConfirmAction(); break;
            }

        Assert.Equal(paid, f.Cash.Amount.CurrentValue);
        // Still the first payment, so the second tap has not overwritten it with zero.
        Assert.Equal(paid, f.Controller.LastPayout.CurrentValue);
        // Only the triple costs super cash, and its price is the full starting 50.
        Assert.Equal(choice == "triple" ? 0 : 50, f.SuperCash.Amount.CurrentValue);
        Assert.Equal(choice == "video", f.DoublePanel.IsVisible);
        Assert.Equal(choice == "triple", f.TriplePanel.IsVisible);
        Assert.Equal(TimeSpan.Zero, f.Session.TotalUnclaimedIdleCashTime.CurrentValue);
        Assert.True(f.Collected.IdleCashCollected.CurrentValue);
    }

    [Fact]
    public void The_production_of_the_time_away_is_reported_at_collection_and_unboosted()
    {
        using var f = new IdlePayoutFixture();
        f.ComeBackAfter(TwoHours);
        // Opening the panel reports nothing yet; the production is booked only when the claim is
        // taken.
        Assert.Empty(f.Sales.ProducedResources);

        f.Triple.ConfirmAction();

        // The triple pays 324,000 in cash, but the factory made only 7,200 s × 10 of steel, and
        // that is what is reported.
        Assert.Equal(72_000, f.Sales.ProducedResources[Resource.Steel]);
    }

    [Fact]
    public void The_claim_shown_is_paid_even_when_time_has_passed_since_the_panel_opened()
    {
        using var f = new IdlePayoutFixture();
        f.ComeBackAfter(TwoHours);
        // Read before the clock moves. A claim that kept growing would be 60 s × 10 = 600 higher
        // after the minute below.
        var shown = f.Idle.TotalIdleCashToCollect.CurrentValue;

        // A minute with the panel open: what it shows must not grow while the player reads it.
        f.Host.RunFrames(30 * 60);
        f.Controller.CollectIdleCash();

        Assert.Equal(shown, f.Cash.Amount.CurrentValue);
    }

    [Fact]
    public void A_video_not_watched_or_super_cash_short_pays_nothing_and_leaves_the_panel_open()
    {
        // One short of the price of 50, so the triple is refused at the very edge.
        using var f = new IdlePayoutFixture(superCash: 49);
        f.ComeBackAfter(TwoHours);
        f.Video.Answer = RewardResult.Failed;

        f.VideoController.ShowVideo();
        f.Triple.ConfirmAction();

        Assert.Equal(0, f.Cash.Amount.CurrentValue);
        Assert.Equal(49, f.SuperCash.Amount.CurrentValue);
        Assert.False(f.Item.CanAfford.CurrentValue);
        Assert.True(f.IdlePanel.IsVisible);
        // The claim is still open, so after a failed attempt the player can choose again.
        Assert.True(f.Controller.HasPendingClaim);
    }

    [Fact]
    public void A_skill_factor_below_one_leaves_the_video_and_triple_at_exactly_two_and_three_times()
    {
        using var f = new IdlePayoutFixture(adBoostSkill: 0.8);
        f.ComeBackAfter(TwoHours);

        // With 0.8 applied the video would pay 72,000 × 2 × 0.8 = 115,200; the factor counts as 1
        // instead, which gives 144,000 and 216,000.
        Assert.Equal((144_000.0, 216_000.0), (f.Idle.RewardedVideoCashToCollect.CurrentValue, f.Idle.TripledIdleCashToCollect.CurrentValue));
    }

    [Fact]
    public void A_refused_boost_is_logged_and_the_time_away_is_paid_without_boosts()
    {
        // A total factor of 0 is one the boost calculation refuses. Multiplied in, it would wipe
        // out the whole claim.
        using var f = new IdlePayoutFixture(modifiers: m => m.Single(x => x.ModifierName == SalesModifierName.Prestige).SetCurrentTotalFactor(0));

        f.ComeBackAfter(TwoHours);

        Assert.Equal(72_000, f.Idle.TotalIdleCashToCollect.CurrentValue);
        // Only a fragment of the message is matched, so the rest of its wording may change.
        Assert.Contains(f.Log.Lines, l => l.Message.Contains("without them"));
    }

    [Fact]
    public void Less_than_a_minute_is_paid_at_once_without_the_panel()
    {
        using var f = new IdlePayoutFixture();

        f.ComeBackAfter(TimeSpan.FromSeconds(45));

        Assert.False(f.IdlePanel.IsVisible);
        // 45 s × 10 = 450, already paid when ComeBackAfter returns, with no button pressed and no
        // frame run.
        Assert.Equal(450, f.Cash.Amount.CurrentValue);
    }
}
