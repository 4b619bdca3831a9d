using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Boosts;

/// <summary>The ad campaign in play: from the third workstation the HUD's campaign button, its panel and its video.</summary>
public sealed class AdCampaignPlayTests
{
    /// <summary>A game past the floor tutorials with three workstations in its first factory (the folder the window script plays).</summary>
    internal static GameSession StartWithThreeSlots(string? dataDirectory = null)
    {
        var game = GameSession.Start(dataDirectory);
        var savegame = game.Savegame.Loaded!;
        savegame.PayloadSavegame.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!.SlotsSavegame.LevelSavegame.Level.Value = 3;
        game.CompleteFloorTutorials();
        game.RunUntil("the campaign button shows", () => game.Find(Button).ActiveInHierarchy, 30);
        return game;
    }

    private const string Button = "Hud/" + AdCampaignButtonView.ButtonName + "/Button";
    private const string Watch = AdCampaignView.PanelName + "/Window/" + AdCampaignView.WatchButtonName;

    private static AdCampaignLoadStep Campaign(GameSession game) => game.Frames.Step<AdCampaignLoadStep>();

    private static void WaitForVideo(GameSession game) =>
        game.RunUntil("a video is ready", () => game.Project.Resolve<IRewardedVideoService>().State.CurrentValue == VideoState.Ready, 30 * 5);

    [Fact]
    public void From_the_third_workstation_the_campaign_button_opens_the_panel_whose_video_runs_the_campaign_across_a_restart()
    {
        using var game = StartWithThreeSlots();
        var campaign = Campaign(game).Campaign!;
        Assert.True(game.Find(AdCampaignButtonView.ButtonName + "/Overlay Tutorial/Tutorial Arrow").ActiveInHierarchy);
        Assert.Equal(LocalizationService.Boost(), game.TextOf(Button + "/Label"));
        var salesBefore = campaign.SalesModifierModel.CurrentTotalFactor.CurrentValue;

        game.Tap(Button);
        Assert.True(game.Find(AdCampaignView.PanelName + "/Window").ActiveInHierarchy);
        // The time a video adds stands out from the hint and still reads on the panel's light ground.
        var hint = game.Find(AdCampaignView.PanelName + "/Window/Explanation").GetComponent<Text>()!;
        Assert.Contains("<color=", hint.Value);
        Assert.Empty(TextContrast.Unreadable(hint, SpriteLibrary.Paper));
        // The banner names the factory on its district's colour, with its picture and the bubble of the resource it imports.
        var banner = AdCampaignView.PanelName + "/Window/Banner Ribbon";
        Assert.Equal(LocalizationService.Factory(Factory.D1_F0_IronOreFactory), game.TextOf(banner + "/Banner"));
        Assert.NotNull(game.Find(banner + "/Factory Icon").GetComponent<Engine.UI.Image>()!.Sprite);
        Assert.True(game.Find(banner + "/Resource Bubble").ActiveInHierarchy);
        Assert.NotNull(game.Find(banner + "/Resource Bubble/Resource Icon").GetComponent<Engine.UI.Image>()!.Sprite);
        Assert.False(game.Find(banner + "/Ad Icon").ActiveInHierarchy);
        Assert.False(game.Find(AdCampaignButtonView.ButtonName + "/Overlay Tutorial/Tutorial Arrow").ActiveInHierarchy);
        WaitForVideo(game);
        game.Tap(Watch);
        Assert.True(game.Find(RewardedVideoPanelView.PanelName + "/Window").ActiveInHierarchy);
        Assert.Equal("AdBoost", game.Frames.Step<RewardedVideoLoadStep>().PanelView!.Network!.CurrentVideo.CurrentValue!.Placement);
        Assert.False(campaign.TimedModel.IsActive.CurrentValue);

        game.RunUntil("the test video pays", () => campaign.TimedModel.IsActive.CurrentValue, 30 * 7);
        Assert.False(game.Find(RewardedVideoPanelView.PanelName + "/Window").ActiveInHierarchy);
        var running = campaign.TimedModel.TimeRemainingInSeconds.CurrentValue;
        Assert.Equal(campaign.TimedModel.TimePerExtension(), running, 0);
        Assert.Equal(1, salesBefore);
        Assert.True(campaign.SalesModifierModel.CurrentTotalFactor.CurrentValue > 1);
        // The campaign runs: its clock runs down and the button's label follows.
        game.RunUntil("the campaign's clock runs down on the button", () => campaign.TimedModel.TimeRemainingInSeconds.CurrentValue < running
            && game.TextOf(Button + "/Label") == LocalizationService.Time(campaign.TimedModel.TimeRemainingInSeconds.CurrentValue, 2), 30 * 2);
        Assert.True(campaign.TimedModel.TimeRemainingInSeconds.CurrentValue < running);
        Assert.Equal(LocalizationService.Time(campaign.TimedModel.TimeRemainingInSeconds.CurrentValue, 2), game.TextOf(Button + "/Label"));

        game.Restart();
        var after = Campaign(game).Campaign!;
        Assert.True(after.TimedModel.IsActive.CurrentValue);
        Assert.True(after.SalesModifierModel.CurrentTotalFactor.CurrentValue > 1);
        Assert.Contains(after.SalesModifierModel, game.Frames.Context.Get<FactorySalesModifiers>().SaleModifierModels);
        Assert.False(game.Find(AdCampaignButtonView.ButtonName + "/Overlay Tutorial/Tutorial Arrow").ActiveInHierarchy);
    }

    [Theory]
    [InlineData(LocalAdFailure.DisplayFailure, false)]
    [InlineData(LocalAdFailure.None, true)]
    public void A_failed_or_skipped_video_leaves_the_campaign_as_it_was(LocalAdFailure failure, bool skip)
    {
        using var game = StartWithThreeSlots();
        var campaign = Campaign(game).Campaign!;
        var network = game.Project.Resolve<LocalAdMediationService>();
        game.Tap(Button);
        WaitForVideo(game);
        network.Failure = failure;

        game.Tap(Watch);
        if (skip) game.Tap(RewardedVideoPanelView.PanelName + "/Window/" + RewardedVideoPanelView.SkipButtonName);
        // The video's end (failed or skipped) closes its panel; a reward would have been paid by then.
        game.RunUntil("the video ends", () => !game.Find(RewardedVideoPanelView.PanelName + "/Window").ActiveInHierarchy, 30 * 8);

        Assert.False(campaign.TimedModel.IsActive.CurrentValue);
        Assert.Equal(1, campaign.SalesModifierModel.CurrentTotalFactor.CurrentValue);
        Assert.False(game.Find(RewardedVideoPanelView.PanelName + "/Window").ActiveInHierarchy);
    }

    [Fact]
    public void After_idle_cash_the_button_jumps_once_the_screen_is_quiet_and_again_later_but_never_while_the_campaign_runs()
    {
        using var game = StartWithThreeSlots();
        var step = Campaign(game);
        var button = step.Button!;
        var collected = game.Frames.Step<IdleLoadStep>().Collected!;
        WaitForVideo(game);
        // The spans below are the test's input: what the factory's entry set off plays out in the first, and a jump
        // comes only after a quiet window, so no jump in a span where none may come is asserted; a jump that must
        // come is waited for.
        game.RunFrames(30 * 20);
        var before = button.JumpCount;

        // A panel stays open: no jump until it closes and a whole quiet window has passed.
        step.Panel!.Controller.Open();
        collected.SetIdleCashCollected(true);
        game.RunFrames(30 * 5);
        Assert.Equal(before, button.JumpCount);
        step.Panel.Controller.Close(CloseSource.UiInteraction);
        game.RunUntil("the button jumps once the screen is quiet", () => button.JumpCount > before, 30 * 5);
        Assert.Equal(before + 1, button.JumpCount);
        game.RunUntil("the button jumps again later", () => button.JumpCount > before + 1, 30 * 8);
        Assert.Equal(before + 2, button.JumpCount);

        step.Campaign!.SalesModifierController.Activate();
        game.RunFrames(2);
        collected.SetIdleCashCollected(true);
        // Longer than a quiet window and a jump's rest (the span is the input): no jump while the campaign runs.
        game.RunFrames(30 * 12);
        Assert.Equal(before + 2, button.JumpCount);
    }

    [Fact]
    public void The_jump_stays_in_the_buttons_slot_under_the_goals_button_and_still_shows()
    {
        using var game = GameSession.Start();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        payload.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!.SlotsSavegame.LevelSavegame.Level.Value = 3;
        payload.AllTutorialsSavegame.ClaimFirstVantorGoalTutorialSavegame.TutorialState.Value = _Scripts.Core.Ui.Enums.TutorialState.AfterTutorial;
        game.CompleteFloorTutorials();
        var button = Campaign(game).Button!;
        var collected = game.Frames.Step<IdleLoadStep>().Collected!;
        const string goals = "Hud/" + _Scripts.Entities.Goals.Views.GoalViewTemplates.ButtonName + "/Body";
        game.RunUntil("the goals button shows", () => game.Find(goals).ActiveInHierarchy, 300);
        WaitForVideo(game);
        // Twenty seconds in which what the factory's entry set off plays out, so the button stands at rest.
        game.RunFrames(30 * 20);
        Engine.Rect Drawn(string path) => DrawnScene.Collect(game.Host).Single(e => e.Path.EndsWith(path, StringComparison.Ordinal)).ScreenRect;
        var rest = Drawn(Button);
        var goalsBottom = Drawn(goals).YMax;
        Assert.True(rest.Y > goalsBottom, "the campaign button stands under the goals button");

        var before = button.JumpCount;
        collected.SetIdleCashCollected(true);
        game.RunUntil("the button jumps", () => button.JumpCount > before, 30 * 10);
        var tallest = rest.Height;
        for (var frame = 0; frame < 30; frame++)
        {
            game.RunFrames(1);
            var now = Drawn(Button);
            Assert.True(now.Y > goalsBottom, $"frame {frame} of the jump: its top {now.Y} reaches the goals button's foot {goalsBottom}");
            tallest = MathF.Max(tallest, now.Height);
        }
        Assert.True(tallest > rest.Height + 2, "the button swells while it jumps");
    }
}
