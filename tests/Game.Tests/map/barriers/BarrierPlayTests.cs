using System.Numerics;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Entities.Boosts.TimeReduction;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.ForcedAds;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Skills.Models;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.Notifications;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Map.Barriers;

/// <summary>
/// Barrier 1 played from its panel on the floor: a first factory past its floor tutorials with five workstations
/// and more cash than the barrier costs.
/// </summary>
[PlaysLong]
public sealed class BarrierPlayTests
{
    private const string Panel = "Barriers/Barrier 1";

    [Fact]
    public void Barrier_one_is_paid_waited_for_finished_behind_the_video_and_stays_open_after_a_restart()
    {
        using var game = StartWithFiveSlots();
        var barriers = game.Frames.Barriers;
        var cost = BarrierRig.Tables.Get<BarrierEntity>().Params.Single(p => p.BarrierId == 1).BarrierCost;

        DragToBarrierOne(game);
        Assert.True(game.Find(Panel).ActiveInHierarchy);
        Assert.True(game.Find("Start Unlock Tutorial/Tutorial/Tutorial Arrow").ActiveInHierarchy);
        Assert.True(game.Find("Barrier 1 Gate/Gates").ActiveInHierarchy);

        var cash = Cash(game);
        game.Tap(Panel + "/Start Unlock/" + BarrierUnlockView.StartUnlockButtonName);
        Assert.Equal(cash - cost, Cash(game), 6);
        Assert.Equal(BarrierState.Unlocking, barriers.Barrier(1).Model.CurrentState.CurrentValue);
        // The device would remind the player when the timer ends: here that is an entry of the data folder's file.
        var notifications = Path.Combine(game.DataDirectory, DesktopPushNotificationConnection.FileName);
        Assert.Contains("\"Kind\": 101", File.ReadAllText(notifications));
        Assert.True(game.Find(Panel + "/Unlocking/Skip Buttons/" + TimeReductionRewardView.SkipButtonName).ActiveInHierarchy);
        Assert.Equal(LocalizationService.SupercashAmount(barriers.Barrier(1).TimeReductionRewardModel.SkipCost.CurrentValue),
            game.TextOf("Barrier 1/Unlocking/Skip Buttons/" + TimeReductionRewardView.SkipButtonName + "/Label"));

        game.RunUntil("the unlock time passes", () => barriers.Barrier(1).Model.CurrentState.CurrentValue == BarrierState.CanUnlock, 30 * 400);
        Assert.DoesNotContain("\"Kind\": 101", File.ReadAllText(notifications));
        // Forced videos are allowed for this player: finishing plays the countdown first.
        game.Frames.Context.Get<ForcedAdAvailabilityModel>().SetVideoAvailability(true);
        game.Tap(Panel + "/Can Unlock/" + BarrierUnlockView.FinishUnlockButtonName);
        var network = game.Project.Resolve<LocalAdMediationService>();
        Assert.NotNull(network.CurrentVideo.CurrentValue);
        Assert.Equal(BarrierState.CanUnlock, barriers.Barrier(1).Model.CurrentState.CurrentValue);
        game.RunUntil("the video pays", () => network.CurrentVideo.CurrentValue == null, 30 * 30);
        Assert.Equal(BarrierState.Unlocked, barriers.Barrier(1).Model.CurrentState.CurrentValue);
        Assert.False(game.Find(Panel).ActiveInHierarchy);

        var production = game.Frames.Production;
        // The buttons come back once the barrier's overlay has faded, not before.
        var fade = BarrierUnlockAnimationConfig.Load(game.Host.Assets).FadingDuration;
        var opened = game.Host.Clock.GetUtcNow();
        Assert.False(game.Find("Buy Next Workstation/Buttons").ActiveSelf);
        game.RunUntil("the buy button of slot 6", () => game.Find("Buy Next Workstation/Buttons").ActiveInHierarchy, 30 * 3);
        Assert.InRange((game.Host.Clock.GetUtcNow() - opened).TotalSeconds, fade - 1e-6, fade + 2 / 30.0);
        DragToBarrierOne(game);
        game.Tap("Buy Next Workstation/Buttons/Buy Button");
        game.RunUntil("slot 6", () => production.Slots.UnlockedSlots.CurrentValue == 6, 30 * 30);

        game.Restart();
        var after = game.Frames.Barriers;
        Assert.Equal(BarrierState.Unlocked, after.Barrier(1).Model.CurrentState.CurrentValue);
        Assert.True(after.Gates[0].IsOpen);
        Assert.False(game.Find(Panel).ActiveInHierarchy);
        Assert.Equal(6, game.Frames.Production.Slots.UnlockedSlots.CurrentValue);
    }

    [Fact]
    public void Cash_below_the_cost_turns_the_cost_red_and_a_tap_says_more_cash_is_needed()
    {
        using var game = StartWithFiveSlots();
        var barrier = game.Frames.Barriers.Barrier(1);
        DragToBarrierOne(game);
        const string cost = Panel + "/Start Unlock/" + BarrierUnlockView.StartUnlockButtonName + "/Cost";
        Assert.Equal(Engine.Color.White, game.Find(cost).GetComponent<Text>()!.Color);

        // Cash exactly at the cost is enough; one less is not, and the panel follows at once.
        game.Frames.Context.Get<FactoryLoadCash>().CashModel.SetAmount(barrier.Model.Cost.CurrentValue);
        // One frame: the panel follows the cash at once, which is what is asserted.
        game.RunFrames(1);
        Assert.True(barrier.View.StartUnlockingButton.Interactable);
        Assert.True(barrier.ButtonJumps.IsRepeating);
        game.Frames.Context.Get<FactoryLoadCash>().CashModel.SetAmount(barrier.Model.Cost.CurrentValue - 1);
        // One frame: the panel follows the cash at once, which is what is asserted.
        game.RunFrames(1);
        Assert.False(barrier.View.StartUnlockingButton.Interactable);
        Assert.False(barrier.ButtonJumps.IsRepeating);
        Assert.False(barrier.ButtonJumps.IsStartJumping);
        Assert.False(barrier.View.ShineStartUnlockImage.SceneObject.ActiveSelf);
        Assert.Equal(barrier.View.BarriersConfig!.NotEnoughCashColor, game.Find(cost).GetComponent<Text>()!.Color);

        game.Tap(Panel + "/Start Unlock/" + BarrierUnlockView.StartUnlockButtonName);
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.NeedMoreCash),
            game.TextOf("PopUpBanner/Strip/BannerText"));
        Assert.Equal(BarrierState.CanStartUnlock, barrier.Model.CurrentState.CurrentValue);
        Assert.Equal(barrier.Model.Cost.CurrentValue - 1, Cash(game));
    }

    private static double Cash(GameSession game) => game.Frames.Context.Get<FactoryLoadCash>().CashModel.Amount.CurrentValue;

    /// <summary>Drags the floor up, as a player does, until barrier 1's panel stands in the middle of the window.</summary>
    private static void DragToBarrierOne(GameSession game)
    {
        for (var i = 0; i < 20; i++)
        {
            var rect = game.Find(Panel).GetComponent<RectTransform>()!.ScreenRect;
            float width = Engine.Screen.Width, height = Engine.Screen.Height;
            var middle = height / 2f;
            if (Math.Abs(rect.Center.Y - middle) < height / 6f) return;
            var step = Math.Clamp(rect.Center.Y - middle, -height / 3f, height / 3f);
            game.Input.Drag(new Vector2(width / 2f, middle + step / 2), new Vector2(width / 2f, middle - step / 2), 8);
            // The floor glides on after a drag: the next look is taken once it has come to rest.
            game.RunFrames(40);
        }
    }

    /// <summary>
    /// The barrier skills reach the loaded barriers: a barrier-time skill takes its share off every barrier's duration,
    /// and a time-skip skill lengthens what a barrier's skip video takes off.
    /// </summary>
    [Fact]
    public void Barrier_time_and_time_skip_skills_shorten_the_barriers_and_lengthen_their_video_skips()
    {
        using var game = StartWithFiveSlots();
        var barrier = game.Frames.Barriers.Barrier(1);
        var duration = barrier.BarrierDuration.Model.GetMaxDuration();
        var skip = barrier.TimeReductionRewardModel.TimeReductionSeconds.CurrentValue;

        var skills = game.Frames.Skills.Skills;
        skills[1024].LevelModel.UpdateLevel(1);
        skills[1023].LevelModel.UpdateLevel(1);
        game.RunUntil("the skills reach the barrier", () => barrier.BarrierDuration.Model.GetMaxDuration() != duration
            && barrier.TimeReductionRewardModel.TimeReductionSeconds.CurrentValue != skip, 30);

        var reduction = ((TimeReductionSkillModel)skills[1024].SkillModel).Reduction.CurrentValue;
        var extension = ((TimeSkipExtensionSkillModel)skills[1023].SkillModel).ExtensionBoostFactor.CurrentValue;
        Assert.True(reduction > 1 && extension > 1, $"skill params {reduction}, {extension}");
        Assert.Equal(duration * (2 - reduction), barrier.BarrierDuration.Model.GetMaxDuration(), 6);
        Assert.Equal(skip * extension, barrier.TimeReductionRewardModel.TimeReductionSeconds.CurrentValue, 6);
    }

    /// <summary>The first factory past its floor tutorials and its first visit of the map, with five workstations and ten times barrier 1's cost.</summary>
    internal static GameSession StartWithFiveSlots(string? dataDirectory = null)
    {
        var game = GameSession.Start(dataDirectory);
        var savegame = game.Savegame.Loaded!;
        // The slot level alone: the load makes the workstations of the slots it opens.
        savegame.PayloadSavegame.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!.SlotsSavegame.LevelSavegame.Level.Value = 5;
        // The player has been to the map, so its arrow does not hold back the barrier's.
        savegame.PayloadSavegame.AllTutorialsSavegame.EnterMapOnceTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        // ... and has met the ad campaign at the third workstation.
        savegame.PayloadSavegame.AllTutorialsSavegame.AdCampaignTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        game.CompleteFloorTutorials();
        Assert.Equal(5, game.Frames.Production.Slots.UnlockedWorkstations.Count);
        var cost = BarrierRig.Tables.Get<BarrierEntity>().Params.Single(p => p.BarrierId == 1).BarrierCost;
        game.Frames.Context.Get<FactoryLoadCash>().CashControllers[game.Frames.Context.District].Earn(cost * 10, CurrencyGainLocation.UnTracked);
        game.RunFrames(3);
        return game;
    }
}
