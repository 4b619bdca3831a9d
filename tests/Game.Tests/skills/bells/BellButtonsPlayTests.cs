/*
 * Plays the HUD's bells in a simulated session: the tests start past the floor tutorials, tap
 * buttons by their scene path and advance frames, thirty to a second, until a condition holds.
 * Where a bell must be owned, its skill's level model is raised directly, 1001 for the red bell
 * and 1002 for the yellow. Results are read both from the timers' models and from what the HUD
 * shows. A ring starts the active time and the cooldown together, so the tests let the active time
 * run out before they look at the cooldown's display.
 */
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Entities.Skills.Bells;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Skills.Bells;

/// <summary>The bells' buttons in the HUD as a player uses them: ringing, the displays, the video cut of a cooldown, a restart.</summary>
[PlaysLong]
public class BellButtonsPlayTests
{
    private const string Red = "Red Bell/Red Bell Button";
    private const string RedVideo = "Red Bell/Red Bell Video Button";
    private const string RedInfo = "Red Bell/Red Bell Video Button Info";

    /// <summary>Owns the bell; owning the red bell scrolls the floor up to it, so the taps wait for the scroll.</summary>
    private static void Own(GameSession game, int skillId)
    {
        // Level 1 is enough to count as owned; without it the button shows the locked text and a
        // tap starts neither timer.
        game.Frames.Skills.Skills[skillId].LevelModel.UpdateLevel(1);
        game.RunFrames(30);
    }

    /// <summary>
    /// ActiveInHierarchy is false as well when a parent is hidden, so this answers whether the
    /// object can be seen, not whether its own switch is on.
    /// </summary>
    private static bool Shown(GameSession game, string path) => game.Find(path).ActiveInHierarchy;

    /// <summary>
    /// Looks the button up anew on each call, so the same call works before and after a restart; a
    /// button held in a variable would belong to the scene before it.
    /// </summary>
    private static TimedSkillActivationView RedButton(GameSession game) =>
        game.Frames.Step<BellsLoadStep>().Buttons[FactorySpecificSkill.WorkFaster];

    [Fact]
    public void A_tap_rings_an_owned_red_bell_its_active_time_runs_and_one_video_cuts_the_cooldown_until_it_rings_again()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        Own(game, 1001);
        game.RunUntil("the red bell can ring", () => RedButton(game).DisplayState == TimedSkillDisplayState.CanBeActivated, 30);
        Assert.Equal(TimedSkillDisplayState.CanBeActivated, RedButton(game).DisplayState);
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.BellReady), game.TextOf(Red + "/State"));
        Assert.False(Shown(game, RedVideo));

        game.Tap(Red);

        // Both timers run now; the active display wins over the cooldown's.
        var bell = game.Frames.Skills.WorkFasterBundle!;
        Assert.True(bell.CooldownTimedModel.IsActive.CurrentValue);
        Assert.Equal(TimedSkillDisplayState.Active, RedButton(game).DisplayState);
        // The ringing bell's icon swings in size while it rings.
        game.RunUntil("the bell's icon swings", () => RedButton(game).RingingSwing != null && RedButton(game).Icon!.Transform.LocalScale.X > 1f, 30);
        Assert.NotNull(RedButton(game).RingingSwing);
        Assert.True(RedButton(game).Icon!.Transform.LocalScale.X > 1f);
        Assert.True(Shown(game, Red + "/Active Time"));
        Assert.False(Shown(game, Red + "/Cooldown Time"));
        Assert.False(Shown(game, RedVideo));
        Assert.Equal(1.5, game.Frames.Logistics.Warehouse.MoveModel.ActiveSkillFactor.CurrentValue);
        Assert.Equal(1.5, game.Frames.Logistics.Market.MoveModel.ActiveSkillFactor.CurrentValue);
        // Read after the wait for the swing, so it may already be a little under the full active
        // time; the count-down is measured from this reading and not from 60.
        var rung = bell.ActiveTimedModel.TimeRemainingInSeconds.CurrentValue;
        // Twenty seconds of ringing, the span whose count-down is asserted.
        game.RunFrames(30 * 20);
        // The remaining time is counted down once a second.
        Assert.InRange(bell.ActiveTimedModel.TimeRemainingInSeconds.CurrentValue, rung - 21, rung - 19);
        Assert.Equal(LocalizationService.Time(bell.ActiveTimedModel.TimeRemainingInSeconds.CurrentValue, 2), game.TextOf(Red + "/Active Time"));

        // Twenty of the 60 active seconds have been played, so at most 40 are left and the
        // 45-second limit leaves a margin.
        game.RunUntil("active time over", () => !bell.ActiveTimedModel.IsActive.CurrentValue, 30 * 45);
        Assert.Equal(TimedSkillDisplayState.Cooldown, RedButton(game).DisplayState);
        Assert.Null(RedButton(game).RingingSwing);
        Assert.Equal(1f, RedButton(game).Icon!.Transform.LocalScale.X);
        Assert.True(Shown(game, Red + "/Cooldown Time"));
        Assert.Equal(1, game.Frames.Logistics.Warehouse.MoveModel.ActiveSkillFactor.CurrentValue);
        // 600 s of cooldown, 60 s of active time: a video takes off half the difference.
        Assert.Equal(270, game.Frames.Step<BellsLoadStep>().Reductions[FactorySpecificSkill.WorkFaster].TimeReductionSeconds.CurrentValue);
        // Taken right before the tap, as the cut is measured against it. The cooldown has run
        // since the ring, so about 600 - 60 = 540 seconds are left here.
        var before = bell.CooldownTimedModel.TimeRemainingInSeconds.CurrentValue;

        game.Tap(RedVideo);
        game.RunUntil("the video pays", () => bell.Savegame.AdsWatchedPerCooldownCountSavegame.Count.Value == 1, 30 * 10);
        // The cooldown keeps running while the video plays, so up to 7 seconds beyond the cut are
        // allowed. With 540 before, the result must lie between 263 and 270.1.
        Assert.InRange(bell.CooldownTimedModel.TimeRemainingInSeconds.CurrentValue, before - 270 - 7, before - 270 + 0.1);
        Assert.False(Shown(game, RedVideo));
        Assert.True(Shown(game, RedInfo));
        // The cut shows over the button, then goes.
        var cut = RedButton(game).VideoButton!;
        Assert.Equal(1, cut.ReductionAnimationCount);
        Assert.True(cut.AnimatedReductionText!.SceneObject.ActiveInHierarchy);
        Assert.Equal(LocalizationService.MinusItem(LocalizationService.Time(270, 2)), cut.AnimatedReductionText.Value);
        game.RunUntil("the cut's animation ends", () => !cut.IsReductionAnimationPlaying, 30 * 3);
        Assert.False(cut.AnimatedReductionText.SceneObject.ActiveInHierarchy);

        // The used allowance and the cut cooldown are kept across a restart.
        var expiration = bell.CooldownTimedModel.ExpirationTime.CurrentValue;
        game.Restart(TimeSpan.FromSeconds(10));
        // The restart builds the session's skills again, so the bundle is fetched anew; the older
        // variable would still show the state from before the restart.
        var again = game.Frames.Skills.WorkFasterBundle!;
        Assert.Equal(expiration, again.CooldownTimedModel.ExpirationTime.CurrentValue);
        Assert.Equal(TimedSkillDisplayState.Cooldown, RedButton(game).DisplayState);
        Assert.False(Shown(game, RedVideo));
        game.Tap(Red);
        Assert.False(again.ActiveTimedModel.IsActive.CurrentValue);   // cooling down: a tap does nothing

        // Once the cooldown is over the bell rings again, and its next cooldown has its video back.
        game.Restart(TimeSpan.FromSeconds(again.CooldownTimedModel.TimeRemainingInSeconds.CurrentValue + 1));
        Assert.Equal(TimedSkillDisplayState.CanBeActivated, RedButton(game).DisplayState);
        game.Tap(Red);
        // Ringing sets the watched count back to 0, from the 1 left by the previous cooldown.
        Assert.Equal(0, game.Frames.Skills.WorkFasterBundle!.Savegame.AdsWatchedPerCooldownCountSavegame.Count.Value);
        // 61 seconds away outlast the 60 of active time but not the 600 of cooldown, which is the
        // state in which the video button is offered.
        game.Restart(TimeSpan.FromSeconds(61));
        Assert.True(Shown(game, RedVideo));
    }

    /// <summary>
    /// The limit itself is excluded: a drop of exactly 180 plays no animation, one of 240 plays
    /// one.
    /// </summary>
    [Theory]
    [InlineData(180, 0)]
    [InlineData(240, 1)]
    public void Only_a_drop_of_the_cooldown_above_180_seconds_shows_the_cut(double drop, int animations)
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        Own(game, 1001);
        game.RunUntil("the red bell can ring", () => RedButton(game).DisplayState == TimedSkillDisplayState.CanBeActivated, 30);
        game.Tap(Red);
        var bell = game.Frames.Skills.WorkFasterBundle!;
        game.RunUntil("active time over", () => !bell.ActiveTimedModel.IsActive.CurrentValue, 30 * 70);
        var before = bell.CooldownTimedModel.TimeRemainingInSeconds.CurrentValue;
        // Moves the expiration by hand, with no video watched, which shows that the animation
        // follows the drop in remaining time and not the reward.
        bell.CooldownTimedModel.SetExpirationTime(bell.CooldownTimedModel.ExpirationTime.CurrentValue.AddSeconds(-drop));
        // The remaining time is refreshed once a second, so the moved expiration is not visible in
        // it at once; the count is read after the drop has arrived.
        game.RunUntil("the cooldown drops", () => bell.CooldownTimedModel.TimeRemainingInSeconds.CurrentValue <= before - drop, 30 * 3);
        Assert.Equal(animations, RedButton(game).VideoButton!.ReductionAnimationCount);
    }

    [Fact]
    public void A_bell_not_owned_says_so_and_a_tap_rings_nothing()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.BellLocked), game.TextOf(Red + "/State"));

        game.Tap(Red);

        Assert.False(game.Frames.Skills.WorkFasterBundle!.ActiveTimedModel.IsActive.CurrentValue);
        Assert.False(game.Frames.Skills.WorkFasterBundle!.CooldownTimedModel.IsActive.CurrentValue);
    }

    [Fact]
    public void A_failed_video_cuts_nothing_and_keeps_the_allowance()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        Own(game, 1001);
        game.Tap(Red);
        var bell = game.Frames.Skills.WorkFasterBundle!;
        game.RunUntil("active time over", () => !bell.ActiveTimedModel.IsActive.CurrentValue, 30 * 65);
        var expiration = bell.CooldownTimedModel.ExpirationTime.CurrentValue;
        var ads = game.Project.Resolve<LocalAdMediationService>();
        // Must be set before the tap, since the service's outcome for that video depends on it.
        ads.Failure = LocalAdFailure.DisplayFailure;
        // The video button is already visible before the tap, so its visibility alone would end
        // the wait below at once; the flag ties the wait to the failure event.
        var failed = false;
        using var failures = ads.RewardedAdFailedToDisplay.Subscribe(_ => failed = true);

        game.Tap(RedVideo);
        // The video stand-in fails to show; what the failure leaves of the cooldown is asserted.
        game.RunUntil("the video fails to show", () => failed && Shown(game, RedVideo), 30 * 7);

        // Compares the expiration rather than the remaining time, which has gone on falling while
        // the video failed.
        Assert.Equal(expiration, bell.CooldownTimedModel.ExpirationTime.CurrentValue);
        Assert.True(Shown(game, RedVideo));
    }

    [Fact]
    public void The_market_shows_its_bell_picture_while_the_yellow_bell_rings()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        Own(game, 1002);
        var building = game.Find("Market/Building").GetComponent<Engine.UI.Image>()!;
        // The blue panel is checked before the ring as well, so the return to it at the end is a
        // real change back.
        Assert.Equal("PanelBlue", building.Sprite!.Name);

        game.Tap("Yellow Bell/Yellow Bell Button");

        Assert.Equal("PanelGold", building.Sprite!.Name);
        game.RunUntil("active time over", () => !game.Frames.Skills.RaisePricesBundle!.ActiveTimedModel.IsActive.CurrentValue, 30 * 65);
        Assert.Equal("PanelBlue", building.Sprite!.Name);
    }
}
