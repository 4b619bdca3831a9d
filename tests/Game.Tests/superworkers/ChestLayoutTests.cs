/*
 * Plays one game session through the chest views and passes each look to the session's layout
 * check. The looks build on each other: the super cash earned for the large offer pays for the
 * purchase, and that purchase opens the reward panel. The HUD bubbles come last, since they need
 * both panels closed. Moving a step therefore changes what the later checks see.
 */
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Offer;
using _Scripts.Entities.SuperWorkers.Chests.Panel;
using Game.Tests.Support;

namespace Game.Tests.superworkers;

/// <summary>
/// The chest views hold the layout rules: the worker panel's chest offer in each of its looks (the tutorial's claim,
/// the video, a price), the reward panel with one card and with a large chest's cards, and the HUD's chest bubbles.
/// </summary>
public sealed class ChestLayoutTests
{
    [Fact]
    public void Every_chest_view_holds_its_layout()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials();
        var game = s.Game;
        var chests = game.Frames.Step<ChestsLoadStep>();
        var tutorial = game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.ChestClaimedOnceTutorialSavegame.TutorialState;

        // The tutorial state is written straight into the loaded savegame before the worker panel
        // opens, so the panel comes up with the tutorial's look.
        tutorial.Value = TutorialState.TutorialRunning;
        game.Tap("Worker Button 1");
        s.Check("the chest offer during the chest tutorial");
        tutorial.Value = TutorialState.AfterTutorial;
        // Gives the open panel two frames to take up the changed tutorial state before it is
        // checked.
        game.RunFrames(2);
        s.Check($"the chest offer of a {chests.Offer!.Model.SelectedChestType.CurrentValue} chest");
        // 1000 super cash covers the large chest's price of 400, so the offer can move up to
        // Large.
        game.Frames.Production.SuperCashController.Earn(1000, CurrencyGainLocation.UnTracked);
        game.RunUntil("the offer selects the large chest", () => chests.Offer!.Model.SelectedChestType.CurrentValue == ChestType.Large, 30);
        Assert.Equal(ChestType.Large, chests.Offer.Model.SelectedChestType.CurrentValue);
        s.Check("the chest offer of a large chest with its price");

        game.Tap(ChestOfferSelectionTemplate.RootName + "/" + ChestOfferSelectionTemplate.PurchaseButtonName);
        game.Tap("Confirm Purchase Overlay/Card/Confirm Button");
        game.RunFrames(30);
        s.Check("the reward panel of a large chest");
        game.Tap(ChestRewardPanelTemplate.RootName + "/" + ChestRewardPanelTemplate.CloseButtonName);

        // The queued medium chest gives the unopened-chests bubble something to show. Setting the
        // free chest's expiry to 1970 puts it in the past, so no cooldown holds back the other
        // bubble.
        chests.Distribution!.Controller.EnqueueSingleChest(ChestType.Medium);
        chests.FreeChestTimer!.SetExpirationTime(DateTime.UnixEpoch);
        game.Tap("Worker Assignment Panel/Card/Close Button");
        // The video state is part of the wait because the free chest is paid for by watching a
        // video.
        game.RunUntil("the chest bubbles show", () => game.Project.Resolve<IRewardedVideoService>().State.CurrentValue == VideoState.Ready
            && game.Find("UnopenedChestsBubble").ActiveInHierarchy && game.Find(FreeChestBubbleView.ObjectName).ActiveInHierarchy, 30);
        Assert.Equal(VideoState.Ready, game.Project.Resolve<IRewardedVideoService>().State.CurrentValue);
        Assert.True(game.Find("UnopenedChestsBubble").ActiveInHierarchy);
        Assert.True(game.Find(FreeChestBubbleView.ObjectName).ActiveInHierarchy);
        s.Check("the unopened-chests and free-chest bubbles");
        s.AssertHolds();
    }
}
