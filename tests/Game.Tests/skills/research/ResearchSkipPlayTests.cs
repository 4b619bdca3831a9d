/*
 * Runs a research countdown on the first recipe of a session and checks the ways it ends early:
 * paid with super cash after a confirmation, or shortened by rewarded videos. The notification
 * service's Scheduled list is the common evidence, since its entry must carry the countdown's end
 * as send time and disappear when the research finishes. The tests that watch a video bind
 * WatchedVideo when the session starts; it rewards before Show returns, so the effects are
 * asserted directly after ShowVideo. The last test compares the number of videos allowed in a row
 * with and without the no-ads offer.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Skills.Research;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.Skills.Research;
using _Scripts.Services.Online.Notifications;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Skills.Research;

/// <summary>A research finished with super cash or shortened by videos in play, and its research-finished notification.</summary>
public class ResearchSkipPlayTests
{
    /// <summary>
    /// State stays Ready, because neither Show nor ResetState changes it, so one instance can serve
    /// several videos in a row.
    /// </summary>
    private sealed class WatchedVideo : IRewardedVideoService
    {
        /// <summary>
        /// Kept in call order, so a test can tell whether a video was asked for at all and for
        /// which location.
        /// </summary>
        public List<AdLocation> Shown { get; } = [];
        public ReadOnlyReactiveProperty<VideoState> State { get; } = new ReactiveProperty<VideoState>(VideoState.Ready);
        public void ResetState() { }

        public void Show(AdLocation location, RewardResultHandler onResult)
        {
            // Recorded before the callback, so the request is already listed while its reward is
            // being handled.
            Shown.Add(location);
            onResult(RewardResult.Rewarded);
        }
    }

    /// <summary>
    /// Model and controller are looked up with the same output, so they belong to one research.
    /// First throws if production has no recipe upgrades.
    /// </summary>
    private static (DistrictResearch Research, RecipeUpgradeModel Model, RecipeUpgradeController Controller) FirstResearch(GameSession game)
    {
        var research = game.Frames.Context.Get<DistrictResearch>();
        var output = game.Frames.Production.RecipeUpgrades.Keys.First();
        return (research, research.Models[output], research.Controllers[output]);
    }

    private static ILocalNotificationService Notifications(GameSession game) => game.Project.Resolve<ILocalNotificationService>();

    /// <summary>
    /// Super cash is resolved from the gameplay parent scene's context, not from the project, so
    /// that scene must be loaded.
    /// </summary>
    private static McBundle<SuperCashModel, SuperCashController> SuperCash(GameSession game) =>
        game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<SuperCashModel, SuperCashController>>();

    /// <summary>The object at <paramref name="path"/> is drawn and a tap at its middle reaches it (its panel has opened).</summary>
    private static bool Tappable(GameSession game, string path) =>
        Engine.UI.DrawnScene.Collect(game.Host).Any(e => e.TakesClicks && e.Path.EndsWith("/" + path, StringComparison.Ordinal));

    [Fact]
    public void A_started_research_is_announced_for_its_end_and_finished_for_its_skip_price_after_the_confirmation()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var (_, model, controller) = FirstResearch(game);
        // Taken before the countdown starts and from the host's clock. No frame runs in between,
        // so the send time can be compared exactly: a start at 12:00:00 with 60 seconds gives
        // 12:01:00.
        var now = game.Host.Clock.GetUtcNow().UtcDateTime;
        controller.StartCountdown(RecipeUpgradeLevel.Bronze);
        var duration = model.GetRecipeResearchTime(RecipeUpgradeLevel.Bronze);

        var notice = Assert.Single(Notifications(game).Scheduled);
        Assert.Equal(PushNotificationType.RecipeUpgradeFinished, notice.Type);
        Assert.Equal(now.AddSeconds(duration), notice.SendAtUtc);
        // The notice must also reach the desktop connection's file and not just the list in
        // memory. The check matches raw text, so it depends on the space after the colon.
        Assert.Contains("\"Kind\": 103", File.ReadAllText(Path.Combine(game.DataDirectory, DesktopPushNotificationConnection.FileName)));

        // The price is worked out from the time remaining, the same input the model's skip cost is
        // compared against below.
        var price = game.Frames.Production.SuperCashPricing.GetSkipSuperCashPrice(controller.ResearchTimer.TimeRemainingInSeconds.CurrentValue);
        Assert.True(price > 0);
        var superCash = SuperCash(game);
        // One below the price and then exactly the price test both sides of the limit: at a price
        // of 20, an amount of 19 is too little and 20 is enough.
        superCash.Model.SetAmount(price - 1);
        Assert.Equal(price, model.SkipCost.CurrentValue);
        Assert.False(model.CanAffordSkip.CurrentValue);
        superCash.Model.SetAmount(price);
        Assert.True(model.CanAffordSkip.CurrentValue);

        controller.TriggerConfirmation();
        // The overlay's button takes clicks some time after the trigger, and a tap before that
        // would not reach it.
        game.RunUntil("the confirmation takes taps", () => Tappable(game, "Confirm Purchase Overlay/Card/Confirm Button"), 30);
        game.Tap("Confirm Purchase Overlay/Card/Confirm Button");

        // The balance was set to exactly the price, so zero shows that the amount charged equals
        // the price read before the overlay opened.
        Assert.Equal(0, superCash.Model.Amount.CurrentValue);
        Assert.Equal(RecipeUpgradeLevel.Bronze, model.RecipeUpgradeLevel.CurrentValue);
        Assert.False(model.IsUpgrading.CurrentValue);
        // Finishing early must withdraw the notice, which would otherwise still announce the
        // research at its old end.
        Assert.Empty(Notifications(game).Scheduled);
    }

    [Fact]
    public void With_the_no_ads_offer_owned_a_research_schedules_no_notification()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        // Owned before the countdown starts, because that is when the notice is scheduled or left
        // out. Buying the offer later does not remove a notice, as another test here shows.
        game.Frames.Context.PayloadSavegame.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame.IsPurchased.Value = true;
        FirstResearch(game).Controller.StartCountdown(RecipeUpgradeLevel.Bronze);
        Assert.Empty(Notifications(game).Scheduled);
    }

    [Fact]
    public void A_video_takes_the_skill_stretched_skip_time_off_the_running_research_and_moves_its_notification()
    {
        var video = new WatchedVideo();
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: c => c.Bind<IRewardedVideoService>().FromInstance(video));
        var (research, model, controller) = FirstResearch(game);
        var reward = research.RewardController!;
        reward.ShowVideo();
        Assert.Empty(video.Shown);                                       // no research runs: no video

        game.Frames.Skills.Skills[1022].LevelModel.UpdateLevel(2);       // research time skip: 1.2
        // Read after the skill was raised, so it holds the stretched time: a base skip of 100
        // seconds would give 120. The comparison allows for rounding at nine decimals.
        var cut = research.Reward!.TimeReductionSeconds.CurrentValue;
        Assert.Equal(game.Project.Resolve<IRecipeUpgradeData>().GetAdSkipTime() * 1.2, cut, 9);
        // The model is put on the level below Gold, so that the Gold research is the next one to
        // run.
        model.SetRecipeUpgradeLevel(RecipeUpgradeLevel.Silver);
        controller.StartCountdown(RecipeUpgradeLevel.Gold);
        // Kept before the video, since the cut is measured as a shift of this end time.
        var end = controller.ResearchTimer.ExpirationTime.CurrentValue;
        // The test needs a research that outlasts one cut but is used up by two. With a cut of 100
        // seconds, 150 remaining would leave 50 after the first video, and the second would finish
        // it.
        Assert.True(controller.ResearchTimer.TimeRemainingInSeconds.CurrentValue > cut);

        reward.ShowVideo();

        Assert.Equal([AdLocation.SkipResearch], video.Shown);
        Assert.Equal(1, research.WatchedAds.Count.CurrentValue);
        Assert.Equal(end.AddSeconds(-cut), controller.ResearchTimer.ExpirationTime.CurrentValue);
        // Single also catches a notice that was added beside the old one instead of replacing it.
        Assert.Equal(end.AddSeconds(-cut), Assert.Single(Notifications(game).Scheduled).SendAtUtc);

        reward.ShowVideo();                                              // a cut past the end completes the research

        Assert.Equal(RecipeUpgradeLevel.Gold, model.RecipeUpgradeLevel.CurrentValue);
        Assert.False(model.IsUpgrading.CurrentValue);
        // The count of watched videos belongs to one research and starts from zero again when that
        // research finishes.
        Assert.Equal(0, research.WatchedAds.Count.CurrentValue);
        Assert.Empty(Notifications(game).Scheduled);
    }

    [Fact]
    public void A_video_cut_moves_the_notification_even_after_the_no_ads_offer_was_bought_during_the_research()
    {
        var video = new WatchedVideo();
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: c => c.Bind<IRewardedVideoService>().FromInstance(video));
        var (research, model, controller) = FirstResearch(game);
        model.SetRecipeUpgradeLevel(RecipeUpgradeLevel.Silver);
        controller.StartCountdown(RecipeUpgradeLevel.Gold);
        Assert.Single(Notifications(game).Scheduled);
        // Set when a notice is already scheduled, so the video has to move that notice although a
        // new research would get none.
        game.Frames.Context.PayloadSavegame.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame.IsPurchased.Value = true;

        research.RewardController!.ShowVideo();

        Assert.Equal(controller.ResearchTimer.ExpirationTime.CurrentValue, Assert.Single(Notifications(game).Scheduled).SendAtUtc);
    }
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_research_videos_allowed_in_a_row_are_the_lesser_number_while_the_no_ads_offer_is_owned(bool noAdsOwned)
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var (research, _, _) = FirstResearch(game);
        var data = game.Project.Resolve<IRecipeUpgradeData>();
        // If both numbers were equal, the theory would pass even with the offer ignored, so their
        // difference is checked first.
        Assert.NotEqual(data.GetAmountOfAdAtOnce(), data.GetLesserAmountOfAdAtOnce());
        // Changed after the research objects were built, so their allowance has to follow
        // ownership as it changes and not be fixed at loading.
        game.Frames.Context.PayloadSavegame.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame.IsPurchased.Value = noAdsOwned;

        // The data holds these amounts as doubles, and the cast drops any fraction. With 3 and 2,
        // owning the offer gives 2.
        var expected = (int)(noAdsOwned ? data.GetLesserAmountOfAdAtOnce() : data.GetAmountOfAdAtOnce());
        // The reward, its controller's time reduction and the video allowance each expose the
        // number, and all three must agree.
        Assert.Equal(expected, research.Reward!.WatchableAdsAmount);
        Assert.Equal(expected, research.RewardController!.TimeReduction.WatchableAdsAmount);
        Assert.Equal(expected, research.VideoAllowance.WatchableAdsAmount);
    }
}
