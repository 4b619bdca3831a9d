using _Scripts.Core;
using _Scripts.Entities.Boosts;
using _Scripts.Entities.Currencies;
using Game.Tests.Support;

namespace Game.Tests.Boosts;

/// <summary>A player meets the instant-cash video offer: buying slots opens it, closing waits for its button, its video pays one item.</summary>
public sealed class OfferPopUpPlayTests
{
    private const string PopUp = "Instant Cash Pop-up";
    private const string WatchButton = PopUp + "/Card/" + PopUpOfferView.VideoButtonName;
    private const string CloseButton = PopUp + "/Card/" + PopUpOfferView.CloseButtonName;

    /// <summary>Marks the instant-cash offer dismissed just now, so slot purchases of a test about something else do not meet it for 48 hours.</summary>
    internal static void DismissInstantCashOffer(GameSession game) =>
        game.Savegame.Loaded!.PayloadSavegame.AllTimesSinceLastDismissedAdTimedSavegame.InstantCashTimeSinceLastDismissedAdTimedSavegame.SetDateTime(
            game.Project.Resolve<_Scripts.Services.Time.ITimeService>().ClientUtcNow);

    private static GameSession BuyUpToTheOffersMinimum()
    {
        var game = GameSession.StartPastTheFloorTutorials();
        var video = game.Project.Resolve<IRewardedVideoService>();
        game.RunUntil("a video is ready", () => video.State.CurrentValue == VideoState.Ready, 30 * 5);
        var p = game.Frames.Production;
        var minimum = game.Root.ContextOf(Scenes.Game)!.Resolve<PopUpOfferConfig>().GetMinimumWorkstationForFactory(game.Frames.Context.Factory);
        p.CashController.Earn(1e9, CurrencyGainLocation.UnTracked);
        while (p.Slots.UnlockedSlots.CurrentValue < minimum)
        {
            Assert.False(game.Find(PopUp).ActiveInHierarchy);
            var before = p.Slots.UnlockedSlots.CurrentValue;
            game.Tap("Buy Next Workstation/Buttons/Buy Button");
            game.RunUntil("the next workstation", () => p.Slots.UnlockedSlots.CurrentValue > before, 60);
        }
        game.RunFrames(2);
        return game;
    }

    [Fact]
    public void Buying_the_slots_the_offer_needs_opens_it_and_its_video_pays_an_instant_cash_item()
    {
        using var game = BuyUpToTheOffersMinimum();
        Assert.True(game.Find(PopUp).ActiveInHierarchy);
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.OneTimeOffer), game.TextOf(PopUp + "/Card/Title"));
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.InstantCash), game.TextOf(PopUp + "/Card/Banner/Banner Text"));
        Assert.False(game.Find(WatchButton).ActiveInHierarchy);

        game.RunUntil("the watch button", () => game.Find(WatchButton).ActiveInHierarchy, 30 * 3);
        var items = game.Frames.Context.Get<ConsumableItemsLoadStep>().InstantCashModels[PopUpOffersLoadStep.InstantCashOfferItem];
        var owned = items.Amount.CurrentValue;
        game.Tap(WatchButton);
        game.RunUntil("the test video", () => game.Find(RewardedVideoPanelView.PanelName).ActiveInHierarchy, 30);
        game.RunUntil("the video pays", () => items.Amount.CurrentValue > owned || game.Find(ConsumableItemsTemplates.InstantCashPromptName).ActiveInHierarchy, 30 * 10);

        Assert.False(game.Find(PopUp).ActiveInHierarchy);
        game.RunFrames(30);
        Assert.False(game.Find(PopUp).ActiveInHierarchy);
    }

    [Fact]
    public void The_offer_closes_only_once_its_button_has_appeared_and_closing_stamps_its_dismissal()
    {
        using var game = BuyUpToTheOffersMinimum();
        var dismissed = game.Frames.Context.PayloadSavegame.AllTimesSinceLastDismissedAdTimedSavegame.InstantCashTimeSinceLastDismissedAdTimedSavegame;
        game.Tap(CloseButton);
        Assert.True(game.Find(PopUp).ActiveInHierarchy);

        var config = game.Root.ContextOf(Scenes.Game)!.Resolve<PopUpOfferConfig>();
        game.RunFrames((int)Math.Ceiling((config.PlayAnimationDelaySeconds + config.StrikeThroughSeconds + config.CloseButtonAppearDelay) * 30) + 2);
        game.Tap(CloseButton);
        Assert.False(game.Find(PopUp).ActiveInHierarchy);
        Assert.NotEqual(DateTime.MinValue, dismissed.DateTime.CurrentValue);
    }
}
