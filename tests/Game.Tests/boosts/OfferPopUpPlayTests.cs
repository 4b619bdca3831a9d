using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Popups;
using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Entities.Shop.Offers.Vip;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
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
            game.Project.Resolve<ITimeService>().ClientUtcNow);

    /// <summary>
    /// The first factory past its floor tutorials, running by itself (so the offer pays something), with two
    /// workstations and cash to spare; with a folder, the window's input script plays on from what it leaves behind.
    /// </summary>
    internal static GameSession StartWithTwoSlots(string? dataDirectory = null)
    {
        var game = GameSession.StartPastTheFloorTutorials(dataDirectory);
        Game.Tests.Map.Idle.IdlePlay.Automate(game);
        var p = game.Frames.Production;
        p.CashController.Earn(1e7, CurrencyGainLocation.UnTracked);
        if (p.Slots.UnlockedSlots.CurrentValue < 2) p.SlotsController.LevelUp(2 - p.Slots.UnlockedSlots.CurrentValue);
        game.RunUntil("an income", () => p.IdleCash.BoostedIdleCashPerSecond.CurrentValue > 0, 600);
        // The second slot brings the VIP offer's pop-up within a second; these offers come after it. (The spans are
        // kept as they are: a window's input script plays on from the folder this leaves.)
        game.RunFrames(30);
        game.Frames.Step<VipOffersLoadStep>()?.PopUpPanel?.Controller.Close(CloseSource.UiInteraction);
        game.RunFrames(5);
        return game;
    }

    private static GameSession BuyUpToTheOffersMinimum()
    {
        var game = StartWithTwoSlots();
        var video = game.Project.Resolve<IRewardedVideoService>();
        game.RunUntil("a video is ready", () => video.State.CurrentValue == VideoState.Ready, 30 * 5);
        var p = game.Frames.Production;
        var minimum = game.Root.ContextOf(Scenes.Game)!.Resolve<PopUpOfferConfig>().GetMinimumWorkstationForFactory(game.Frames.Context.Factory);
        while (p.Slots.UnlockedSlots.CurrentValue < minimum)
        {
            Assert.False(game.Find(PopUp).ActiveInHierarchy);
            var before = p.Slots.UnlockedSlots.CurrentValue;
            game.Tap("Buy Next Workstation/Buttons/Buy Button");
            game.RunUntil("the next workstation", () => p.Slots.UnlockedSlots.CurrentValue > before, 60);
        }
        game.RunUntil("the offer opens", () => game.Find(PopUp).ActiveInHierarchy, 30);
        return game;
    }

    [Fact]
    public void Buying_the_slots_the_offer_needs_opens_it_and_its_video_pays_an_instant_cash_item()
    {
        using var game = BuyUpToTheOffersMinimum();
        Assert.True(game.Find(PopUp).ActiveInHierarchy);
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.OneTimeOffer), game.TextOf(PopUp + "/Card/Title"));
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.InstantCash), game.TextOf(PopUp + "/Card/Banner/Banner Text"));
        var gain = game.Frames.Step<PopUpOffersLoadStep>().InstantCashOffer!.CashGain.CurrentValue;
        Assert.True(gain > 0);
        Assert.Equal(LocalizationService.GetFormattedLocalizationTerm(LocaKeys.InstantCashForAdRewardDescription,
            LocalizationService.CashAmount(game.Frames.Context.Factory, gain, false)), game.TextOf(PopUp + "/Card/Description"));
        Assert.False(game.Find(WatchButton).ActiveInHierarchy);

        game.RunUntil("the watch button", () => game.Find(WatchButton).ActiveInHierarchy, 30 * 3);
        var items = game.Frames.Step<ConsumableItemsLoadStep>().InstantCashModels[PopUpOffersLoadStep.InstantCashOfferItem];
        var owned = items.Amount.CurrentValue;
        game.Tap(WatchButton);
        game.RunUntil("the test video", () => game.Find(RewardedVideoPanelView.PanelName).ActiveInHierarchy, 30);
        game.RunUntil("the video pays", () => items.Amount.CurrentValue > owned || game.Find(ConsumableItemsTemplates.InstantCashPromptName).ActiveInHierarchy, 30 * 10);

        Assert.False(game.Find(PopUp).ActiveInHierarchy);
        // A second in which the paid offer must not open again.
        game.Host.RunUntil(() => game.Find(PopUp).ActiveInHierarchy, 30);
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
        game.RunUntil("the close button", () => game.Find(CloseButton).GetComponent<Engine.UI.Button>()!.Interactable,
            (int)Math.Ceiling((config.PlayAnimationDelaySeconds + config.StrikeThroughSeconds + config.CloseButtonAppearDelay) * 30) + 30);
        // The close button sits on the card's corner, clear of the banner across the card's top.
        var close = game.Find(CloseButton).GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var banner = game.Find(PopUp + "/Card/Banner").GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        Assert.False(close.Overlaps(banner), $"the close button {close} lies over the banner {banner}");
        game.Tap(CloseButton);
        Assert.False(game.Find(PopUp).ActiveInHierarchy);
        Assert.NotEqual(DateTime.MinValue, dismissed.DateTime.CurrentValue);
    }

    [Theory]
    [InlineData("a tap beside the card")]
    [InlineData("the back key")]
    public void Once_its_close_button_shows_the_offer_also_closes_by(string how)
    {
        using var game = BuyUpToTheOffersMinimum();
        void Close()
        {
            if (how == "the back key") game.Input.Key(Engine.Input.KeyCode.Escape).Release();
            else game.Input.Tap(new System.Numerics.Vector2(3, 480));
        }
        Close();
        // Three frames, the span in which the close would have taken effect.
        game.Host.RunUntil(() => !game.Find(PopUp).ActiveInHierarchy, 3);
        Assert.True(game.Find(PopUp).ActiveInHierarchy, "closing waits for the close button");
        game.RunUntil("the close button", () => game.Find(CloseButton).GetComponent<Engine.UI.Button>()!.Interactable, 30 * 6);
        Close();
        game.Host.RunUntil(() => !game.Find(PopUp).ActiveInHierarchy, 30);
        Assert.False(game.Find(PopUp).ActiveInHierarchy, $"{how} closes the offer once its close button shows");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_one_time_boost_offer_opens_once_the_first_boost_ran_out_and_its_buy_button_shows_the_stores_price(bool storeSells)
    {
        const string offer = PopUpOfferTemplates.BoostOneTimePopUpName;
        using var game = storeSells
            ? GameSession.StartPastTheFloorTutorials(extraBindings: c => c.BindInstance<IIapService>(new Game.Tests.Map.Idle.IdleTimeManagerOfferPlayTests.SellingStore()))
            : GameSession.StartPastTheFloorTutorials();
        // A second and a half, in which the offer would open if it did not wait for the first boost to run out.
        game.Host.RunUntil(() => game.Find(offer).ActiveInHierarchy, 45);
        Assert.False(game.Find(offer).ActiveInHierarchy);

        game.Savegame.Loaded!.PayloadSavegame.AllActiveBoostsSavegame.HasFirstBoostHasExpiredOwnershipSavegame.IsPurchased.Value = true;
        game.RunUntil("the offer opens", () => game.Find(offer).ActiveInHierarchy, 45);

        Assert.True(game.Find(offer).ActiveInHierarchy);
        game.RunUntil("the purchase button", () => game.Find(offer + "/Card/" + PopUpOfferView.PurchaseButtonName).ActiveInHierarchy, 30 * 3);
        Assert.False(game.Find(offer + "/Card/" + PopUpOfferView.VideoButtonName).ActiveInHierarchy);
        // The package's contents are named on the card, and the close button lies inside the card, clear of its banner.
        var drawn = Engine.UI.DrawnScene.Collect(game.Host);
        Engine.UI.DrawnElement Drawn(string path) => drawn.Single(e => e.Path.EndsWith(offer + "/Card" + path, StringComparison.Ordinal));
        Engine.Rect RectOf(string path) => Drawn(path).ScreenRect;
        var contents = Drawn("/Contents");
        Assert.True(contents.Visible);
        Assert.Matches(@"^\W*100 \+ \W*x2 income for 7 days$", contents.Text);
        var (card, close, banner) = (RectOf(""), RectOf("/" + PopUpOfferView.CloseButtonName), RectOf("/Banner"));
        Assert.True(close.X >= card.X && close.XMax <= card.XMax && close.Y >= card.Y && close.YMax <= card.YMax, $"the close button {close} lies inside the card {card}");
        Assert.True(close.X >= banner.XMax || close.Y >= banner.YMax, $"the close button {close} is clear of the banner {banner}");
        if (!storeSells) return;
        Assert.Equal("$32.43", game.TextOf(offer + "/Card/Former Price"));     // the store's $4.99 times 6.5
        Assert.Equal("$4.99", game.Find(offer + "/Card/" + PopUpOfferView.PurchaseButtonName).Children[0].GetComponent<Engine.UI.Text>()!.Value);
        Assert.True(game.Savegame.Loaded!.PayloadSavegame.AllTimeLimitedOffersSavegame.BoostOneTimeOfferTimeLimitedOfferSavegame.HasShownOfferOwnershipSavegame.IsPurchased.Value);
    }
}
