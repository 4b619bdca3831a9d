using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.Map.Idle;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Map.Idle;

/// <summary>
/// Time away as a player meets it: the game is closed and opened again later (or, with the device's clock set back,
/// "earlier"), and the open factory's unclaimed idle time grows by the time away, capped. The factory runs by itself,
/// so the time waits in the idle panel to be paid (a factory that does not drops it).
/// </summary>
public class TimeAwayPlayTests
{
    private static FactorySessionModel Session(GameSession game) =>
        game.Frames.Step<FactorySessionLoadStep>().Session ?? throw new Xunit.Sdk.XunitException("The factory load built no session.");

    private static double Unclaimed(GameSession game) => Session(game).TotalUnclaimedIdleCashTime.CurrentValue.TotalSeconds;

    [Fact]
    public void Three_hours_away_without_the_manager_adds_the_two_hour_cap_and_counts_all_three_uncapped()
    {
        using var game = IdlePlay.Automate(GameSession.Start());
        Assert.InRange(Unclaimed(game), 0, 10);

        game.Restart(TimeSpan.FromHours(3));

        Assert.Equal(IdleConstants.DefaultMaxIdleTimeInSeconds, Unclaimed(game));
        // The uncapped count also holds the few seconds between the save on closing and the factory's load.
        Assert.InRange(Session(game).TotalUncappedUnclaimedIdleCashTimeInSeconds.CurrentValue, 10_800, 10_830);
    }

    [Fact]
    public void Without_the_manager_the_idle_panel_names_one_idle_time_the_cap()
    {
        using var game = IdlePlay.Automate(GameSession.Start());
        game.Restart(TimeSpan.FromHours(3));

        var manager = game.Frames.Step<IdleLoadStep>().IdlePanelView!.SceneObject.GetComponent<IdlePanelManagerView>()!;
        var cap = IdleConstants.DefaultMaxIdleTimeInSeconds;
        Assert.StartsWith(LocalizationService.IdleTimeDescription(cap, 0).Split('.')[0], manager.TimeAwayText!.Value);
        Assert.Equal(LocalizationService.IdleTimeManagerDescriptionWithoutOffer(cap, true), manager.DescriptionText!.Value);
    }

    [Fact]
    public void With_the_idle_time_manager_the_time_away_grows_up_to_forty_eight_hours()
    {
        using var game = IdlePlay.Automate(GameSession.Start());
        game.Savegame.Loaded!.PayloadSavegame.HasBoughtIdleTimeManagerOfferOwnershipSavegame.IsPurchased.Value = true;

        game.Restart(TimeSpan.FromHours(30));
        Assert.InRange(Unclaimed(game), 30 * 3600, 30 * 3600 + 30);

        game.Restart(TimeSpan.FromHours(30));
        Assert.Equal(IdleConstants.ExtendedMaxIdleTimeInSeconds, Unclaimed(game));
    }

    [Theory]
    [InlineData("1.97.3:412", IdleConstants.LegacyMaxIdleTimeInSeconds)]
    [InlineData("1.98.0:1", IdleConstants.DefaultMaxIdleTimeInSeconds)]
    [InlineData("no version here", IdleConstants.DefaultMaxIdleTimeInSeconds)]
    [InlineData(null, IdleConstants.DefaultMaxIdleTimeInSeconds)]
    public void A_save_created_before_the_cap_existed_keeps_thirty_days_and_an_unreadable_version_still_loads(string? createdBy, int cap)
    {
        using var game = IdlePlay.Automate(GameSession.Start());
        var loaded = game.Savegame.Loaded!;
        loaded.MetaSavegame.CreatedBundleVersion.Value = createdBy;
        // The manager does not lift a legacy cap further.
        loaded.PayloadSavegame.HasBoughtIdleTimeManagerOfferOwnershipSavegame.IsPurchased.Value = cap == IdleConstants.LegacyMaxIdleTimeInSeconds;

        game.Restart(TimeSpan.FromDays(40));

        Assert.Equal(cap, Session(game).MaxIdleTimeInSeconds.CurrentValue);
        Assert.Equal(cap, Unclaimed(game));
    }

    [Fact]
    public void A_fresh_game_is_created_by_the_shipped_version_and_gets_the_two_hour_cap()
    {
        using var game = IdlePlay.Automate(GameSession.Start());
        var created = game.Savegame.Loaded!.MetaSavegame.CreatedBundleVersion.Value!;
        Assert.True(Version.Parse(created[..created.IndexOf(':')]) >= LegacyMaxIdleTimeController.VersionThatIntroducedTheCap, created);

        game.Restart(TimeSpan.FromDays(40));

        Assert.Equal(IdleConstants.DefaultMaxIdleTimeInSeconds, Unclaimed(game));
    }

    [Fact]
    public void A_clock_set_back_adds_nothing_and_setting_it_right_again_adds_only_the_time_since_the_true_end()
    {
        using var game = IdlePlay.Automate(GameSession.Start());
        var before = Unclaimed(game);

        game.Restart(TimeSpan.FromDays(-1));
        Assert.Equal(before, Unclaimed(game), 2);
        var trueEnd = Session(game).SessionEnd.CurrentValue;
        Assert.True(trueEnd > game.Host.Clock.GetUtcNow().UtcDateTime.AddHours(23), "The session end stays at the true time.");
        // Saves while the clock is back leave the end where it was.
        // A second of play, in which the game saves while the clock is back.
        game.RunFrames(30);
        game.Restart();
        Assert.Equal(trueEnd, Session(game).SessionEnd.CurrentValue);
        Assert.Equal(before, Unclaimed(game), 2);

        // Back to the true time (the day, plus the few seconds played meanwhile): only those seconds count.
        game.Restart(TimeSpan.FromDays(1));
        Assert.InRange(Unclaimed(game) - before, 0, 60);
    }

    [Fact]
    public void A_clock_a_century_ahead_adds_just_the_cap()
    {
        using var game = IdlePlay.Automate(GameSession.Start());

        game.Restart(TimeSpan.FromDays(36_525));

        Assert.Equal(IdleConstants.DefaultMaxIdleTimeInSeconds, Unclaimed(game));
    }
}
