/*
 * Plays the free rewards through the running game: sessions start from a new save, tap objects by
 * path and read what the screen and the save then hold. Tests that need the bubbles begin with
 * StartWithTheShopUnlocked, which sets the tutorial state in the save and waits until both are
 * drawn. Rewards reach the screen over time, so the tests let the game run until a condition holds
 * and then assert the exact result. Amounts are compared with the balance read at the start of the
 * test, so the starting sum does not matter. Some tests also edit the save or the local ad and
 * sign-in services to reach a state that taps alone would not give.
 */
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Entities.FactoryFloor.Received;
using _Scripts.Entities.FactoryFloor.Settings;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.Goals.AchievementTracking;
using _Scripts.Entities.Goals.DailyRewards;
using _Scripts.Entities.Goals.FreeSuperCash;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Goals;

/// <summary>
/// The daily reward, the free super cash for a video and the achievements row, played from a new game by tapping
/// what the player sees. The unlocked-shop tutorial, which reveals the free rewards' bubbles, is the shop's; these
/// sessions move its saved state on as it does.
/// </summary>
public sealed class FreeRewardsPlayTests
{
    private const string SuperCash = "Hud/TopBar/TopLayout/TopHudParentLower/Super Cash/Amount";
    private const string DailyPanel = DailyRewardsView.PanelName + "/Window";
    private const string FreePanel = ShopPanelTemplates.PanelName + "/Window";
    /// <summary>
    /// The paths of this button's label, icon and timer are built by appending to this one.
    /// </summary>
    private const string FreeButton = FreeRewardsShopSection.ObjectName + "/Free Super Cash Slot/" + FreeSuperCashVideoButtonView.ObjectName;

    /// <summary>A new game whose unlocked-shop tutorial has started (the folder the window script plays).</summary>
    internal static GameSession StartWithTheShopUnlocked(string? dataDirectory = null)
    {
        // The session is handed to the caller, who must dispose it.
        var game = GameSession.Start(dataDirectory);
        // Writing the state stands for reaching this point of the tutorial; the bubbles react to
        // it, which takes a moment, hence the wait below.
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;
        game.RunUntil("the free rewards' bubbles shown", () => FreeRewardBubblesShown(game), 3);
        return game;
    }

    /// <summary>
    /// Videos load while the game runs, so a tap that should show one has to come after this wait.
    /// </summary>
    private static void WaitForVideo(GameSession game) =>
        game.RunUntil("a video is ready", () => game.Project.Resolve<IRewardedVideoService>().State.CurrentValue == VideoState.Ready, 30 * 5);

    /// <summary>
    /// True only when both bubbles are drawn, so a wait on it cannot end with just one of them
    /// visible.
    /// </summary>
    private static bool FreeRewardBubblesShown(GameSession game) =>
        Game.Tests.Ui.PanelsAtRest.Drawn(game, DailyRewardsBubbleView.ObjectName) && Game.Tests.Ui.PanelsAtRest.Drawn(game, SuperCashAvailabilityView.ObjectName);

    /// <summary>
    /// Reads the label in the top bar, not the save, so it can lag behind a payment while the
    /// number counts up. It works only while the label is a plain number, because Parse throws on
    /// anything else.
    /// </summary>
    private static double SuperCashShown(GameSession game) => double.Parse(game.TextOf(SuperCash), System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void Before_the_unlocked_shop_tutorial_the_bubbles_hide_while_the_shops_daily_rewards_button_shines()
    {
        using var game = GameSession.Start();
        // With a video ready, a missing video cannot be the reason why the super cash bubble is
        // hidden.
        WaitForVideo(game);
        Assert.False(game.Find(DailyRewardsBubbleView.ObjectName).ActiveInHierarchy);
        Assert.False(game.Find(SuperCashAvailabilityView.ObjectName).ActiveInHierarchy);
        // ActiveSelf is the shine's own switch and holds whether or not its parents are shown.
        Assert.True(game.Find(DailyRewardsHudButtonView.ObjectName + "/Shine").ActiveSelf);
        // Each card's shine glosses its top and lies under none of its white texts, which read on the card's full blue.
        foreach (var card in new[] { DailyRewardsHudButtonView.ObjectName, FreeButton })
        {
            var shine = game.Find(card + "/Shine").GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
            // The argument true includes inactive texts, so labels that appear only in another
            // state of the card are checked too.
            foreach (var text in game.Find(card).GetComponentsInChildren<Engine.UI.Text>(true))
            {
                var r = text.RectTransform.ScreenRect;
                // Two rectangles overlap only if they do so on both axes. The comparisons are
                // strict, so a shine that starts at 40 where a text ends at 40 merely touches it
                // and passes.
                Assert.False(r.XMin < shine.XMax && shine.XMin < r.XMax && r.YMin < shine.YMax && shine.YMin < r.YMax,
                    $"{card}: the shine {shine} lies over the text '{text.SceneObject.Name}' {r}");
            }
        }

        // Changed in the middle of the session, so the same bubbles are seen hidden before and
        // shown after.
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;
        game.RunUntil("the free rewards' bubbles shown", () => FreeRewardBubblesShown(game), 1);
        Assert.True(game.Find(DailyRewardsBubbleView.ObjectName).ActiveInHierarchy);
        Assert.True(game.Find(SuperCashAvailabilityView.ObjectName).ActiveInHierarchy);
    }

    [Fact]
    public void From_a_new_game_the_days_reward_and_the_free_super_cash_video_are_claimed_and_kept_across_a_restart()
    {
        using var game = StartWithTheShopUnlocked();
        // Every later total builds on this: 10 more after the daily reward, then 5 more after the
        // video, 15 in all.
        var start = SuperCashShown(game);

        game.Tap(DailyRewardsBubbleView.ObjectName);
        Assert.True(game.Find(DailyPanel).ActiveInHierarchy);
        Assert.Equal("Daily Rewards", game.TextOf(DailyPanel + "/Title"));
        // The card numbers its days from 1, while the object name and the save count from 0.
        Assert.Equal("Day 1", game.TextOf(DailyRewardsItemView.ObjectName(0) + "/Day"));
        Assert.Equal(7, game.Find(DailyPanel + "/Items").Children.Count);
        Assert.True(game.Find(DailyRewardsItemView.ObjectName(0) + "/Claim Button").ActiveSelf);
        game.Tap(DailyPanel + "/" + DailyRewardsView.CollectButtonName);
        // The card and the button change within the tap, before the counted number catches up.
        Assert.True(game.Find(DailyRewardsItemView.ObjectName(0) + "/Claimed Mark").ActiveSelf);
        Assert.False(game.Find(DailyRewardsItemView.ObjectName(0) + "/Claim Button").ActiveSelf);
        // A disabled button keeps the player from collecting twice on one date.
        Assert.False(game.Find(DailyPanel + "/" + DailyRewardsView.CollectButtonName).GetComponent<Button>()!.Interactable);
        // The balance climbs to the new value over several frames, so reading it right after the
        // tap could give a number in between.
        game.RunUntil("the day's super cash counted", () => SuperCashShown(game) == start + 10, 30 * 3);
        Assert.Equal(start + 10, SuperCashShown(game));
        game.Tap(DailyPanel + "/Close Button");
        // With today's reward taken there is nothing left to announce.
        Assert.False(game.Find(DailyRewardsBubbleView.ObjectName).ActiveInHierarchy);

        WaitForVideo(game);
        game.Tap(SuperCashAvailabilityView.ObjectName);
        Assert.True(game.Find(FreePanel).ActiveInHierarchy);
        Assert.Equal("Watch", game.TextOf(FreeButton + "/Available"));
        Assert.True(game.Find(FreeButton + "/" + FreeSuperCashVideoButtonView.VideoIconName).ActiveSelf);
        // The shine follows the bubble: both were on while the reward was due and are off after
        // the claim.
        Assert.False(game.Find(DailyRewardsHudButtonView.ObjectName + "/Shine").ActiveSelf);
        game.Tap(FreeButton);
        Assert.True(game.Find(RewardedVideoPanelView.PanelName + "/Window").ActiveInHierarchy);
        // The wait accepts any sum from 15 up and the next line demands exactly 15, so a double
        // payment fails with the wrong sum instead of a timeout.
        game.RunUntil("the test video pays", () => SuperCashShown(game) >= start + 15, 30 * 10);
        Assert.Equal(start + 15, SuperCashShown(game));
        // The received-currency pop-up tells what the video brought.
        var received = game.Find(CurrencyReceivedTemplates.PanelName);
        Assert.True(received.ActiveInHierarchy);
        Assert.Contains("5", received.GetComponent<CurrencyReceivedView>()!.AmountText!.Value);
        // Until the interval has passed, the button shows the time left and takes no taps.
        Assert.True(game.Find(FreeButton + "/" + FreeSuperCashVideoButtonView.TimeRemainingName).ActiveSelf);
        Assert.False(game.Find(FreeButton).GetComponent<Button>()!.Interactable);

        game.Restart();
        // Read again after the restart, so the assertions look at the save that was loaded and not
        // at the earlier session's objects.
        var saved = game.Savegame.Loaded!.PayloadSavegame;
        // Day 0 is the first day, already claimed; a new game would hold -1 here.
        Assert.Equal(0, saved.DailyRewardsSavegame.Day.Value);
        // IsPurchased marks the free super cash as taken until its timer runs out.
        Assert.True(saved.RegularRewardSavegame.VideoSuperCashOwnershipSavegame.IsPurchased.Value);
        Assert.Equal(start + 15, SuperCashShown(game));
        Assert.True(game.Find(DailyRewardsItemView.ObjectName(0) + "/Claimed Mark").ActiveSelf);
        Assert.False(game.Find(DailyRewardsBubbleView.ObjectName).ActiveInHierarchy);
        // Both offers stay closed because the claim date and the taken mark were saved, not only
        // shown.
        Assert.False(game.Find(SuperCashAvailabilityView.ObjectName).ActiveInHierarchy);
    }

    [Fact]
    public void A_super_gem_day_flies_its_gems_from_its_picture_onto_the_day()
    {
        using var game = StartWithTheShopUnlocked();
        // Day 5 of the week claimed two days ago: the sixth, 20 super gems, is due.
        var saved = game.Savegame.Loaded!.PayloadSavegame;
        // The saved day counts from 0, so 4 is the fifth day and the next one has index 5, the
        // sixth card.
        saved.DailyRewardsSavegame.Day.Value = 4;
        // Two days back is an earlier date in any time zone, whereas the clock's UTC date may
        // differ from the local date by one.
        saved.DailyRewardsSavegame.ClaimedAt.Value = game.Host.Clock.GetUtcNow().UtcDateTime.AddDays(-2);
        // The restart lets the daily rewards start up from the edited day and claim time, as they
        // would for a returning player.
        game.Restart();
        // Fetched after the restart, since the amount has to belong to the save now in use.
        var gems = game.Savegame.Loaded!.PayloadSavegame.SuperWorkerFeatureSavegame.SuperGemCurrencySavegame.Amount;
        var before = gems.Value;

        game.Tap(DailyRewardsBubbleView.ObjectName);
        game.Tap(DailyPanel + "/" + DailyRewardsView.CollectButtonName);
        // The gems are credited within the tap; the flight that follows is only for show.
        Assert.Equal(before + 20, gems.Value);
        var buffer = game.Frames.Step<DailyRewardsLoadStep>().SuperGemBuffer!;
        // ParticleCount gives one particle per gem up to 20, so the 20 gems just reach the limit.
        Assert.Equal(CurrencyRewardParticles.ParticleCount(20), buffer.Model.ParticlesAmount.CurrentValue);
        game.RunUntil("the gems land", () => buffer.AllParticlesReachedTarget, 30 * 5);
    }

    [Fact]
    public void A_failed_video_pays_nothing_and_flies_no_super_cash()
    {
        using var game = StartWithTheShopUnlocked();
        var start = SuperCashShown(game);
        WaitForVideo(game);
        // Set once the video is ready, so loading succeeds and only the showing fails.
        game.Project.Resolve<LocalAdMediationService>().Failure = LocalAdFailure.DisplayFailure;
        game.Tap(SuperCashAvailabilityView.ObjectName);
        var states = new List<VideoState>();
        // Subscribed before the tap and collected in a list, because the error state may have
        // passed by the time a single reading is taken.
        using var watched = R3.ObservableSubscribeExtensions.Subscribe(game.Project.Resolve<IRewardedVideoService>().State, states.Add);
        game.Tap(FreeButton);
        // The failed show is what would otherwise have paid: once it is reported there is nothing left to come.
        game.RunUntil("the failed show reported", () => states.Contains(VideoState.Error), 30 * 8);
        Assert.Equal(start, SuperCashShown(game));
        var hud = game.Frames.Step<HudLoadStep>();
        // A particle count of 0 shows that no flight was started, which an unchanged balance alone
        // would not tell.
        Assert.Equal(0, hud.SuperCashBuffer!.Model.ParticlesAmount.CurrentValue);
        // The offer is not used up by the failure and remains open to another try.
        Assert.False(game.Savegame.Loaded!.PayloadSavegame.RegularRewardSavegame.VideoSuperCashOwnershipSavegame.IsPurchased.Value);
    }

    [Fact]
    public void With_the_no_ad_offer_the_button_reads_claim_without_its_icon_and_pays_at_once()
    {
        using var game = StartWithTheShopUnlocked();
        var start = SuperCashShown(game);
        // Bought during the session without a restart, so the button has to pick up the change by
        // itself.
        game.Savegame.Loaded!.PayloadSavegame.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame.IsPurchased.Value = true;
        WaitForVideo(game);
        game.Tap(SuperCashAvailabilityView.ObjectName);
        Assert.Equal("Claim", game.TextOf(FreeButton + "/Available"));
        Assert.Equal("Claim your free super cash!", game.TextOf(FreeButton + "/" + FreeSuperCashVideoButtonView.BodyName));
        // The icon goes along with the "Watch" label, since no video stands between the tap and
        // the reward.
        Assert.False(game.Find(FreeButton + "/" + FreeSuperCashVideoButtonView.VideoIconName).ActiveSelf);
        game.Tap(FreeButton);
        // No video panel is waited for here; the only delay allowed is the counting of the 5 super
        // cash.
        game.RunUntil("the free super cash counted", () => SuperCashShown(game) == start + 5, 30 * 3);
        Assert.Equal(start + 5, SuperCashShown(game));
    }

    [Fact]
    public void The_settings_achievements_row_asks_to_sign_in_while_signed_out_and_lists_the_reports_once_signed_in()
    {
        using var game = GameSession.Start();
        game.Tap(SettingsLoadStep.SettingsButtonName);
        game.Tap("Settings Panel/Window/Rows Viewport/Rows/Achievements/Achievements Button");
        Assert.True(game.Find(LoginToAchievementsProviderPanel.PanelName + "/Window").ActiveInHierarchy);
        // The panel's title doubles as the message that tells why signing in fails here.
        Assert.Equal("Sign-in is not available on this computer.", game.TextOf(LoginToAchievementsProviderPanel.PanelName + "/Window/Title"));
        game.Tap(LoginToAchievementsProviderPanel.PanelName + "/Window/" + LoginToAchievementsProviderPanel.CloseButtonName);
        Assert.False(game.Find(LoginToAchievementsProviderPanel.PanelName + "/Window").ActiveInHierarchy);
        var services = game.Project.Resolve<LocalGameServicesStandIn>();
        // Nothing is reported while signed out, so the report checked further down can only come
        // from the purchase after the sign-in.
        Assert.Empty(services.Reports);

        // The backend's guest sign-in succeeds: owning the second district's first factory is reported as it happens.
        services.SetGuestSignedIn(true);
        game.Savegame.Loaded!.PayloadSavegame.GetFactorySavegame(Factory.D2_F0_PipesFactory)!.OwnershipSavegame.IsPurchased.Value = true;
        game.RunUntil("the achievement reported", () => services.Reports.Count > 0, 1);
        // Comparing the whole list also rules out a second report for the same purchase.
        Assert.Equal(["local.TransportFactoryUnlocked"], services.Reports.Select(r => r.AchievementId));
        Assert.True(game.Find("Settings Panel/Window").ActiveInHierarchy);
        // The same row now opens the list, where the report's id appears as a readable text.
        game.Tap("Settings Panel/Window/Rows Viewport/Rows/Achievements/Achievements Button");
        Assert.Equal("Transport district unlocked", game.TextOf(AchievementReportsView.PanelName + "/Window/Rows/Report 1"));
        Assert.False(game.Find(LoginToAchievementsProviderPanel.PanelName + "/Window").ActiveInHierarchy);
    }
}
