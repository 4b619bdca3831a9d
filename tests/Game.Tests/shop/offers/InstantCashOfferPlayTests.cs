/*
 * Plays the instant-cash offer by simulated taps in a running game session: two purchases, one
 * refusal and one layout check. The constructor prepares a save in a temporary folder, and each
 * test then starts a second session on that same folder. The helpers build on one another:
 * StartWithTheOfferRunning sets the balance and opens the window, OpenTheOffer goes on to the shop
 * row, and TapBuy needs the row this leaves behind. Frames advance in RunUntil, which takes a
 * condition and a limit, so a test waits for the visible result of a tap before it asserts on it.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.Shop.Offers.Bubbles;
using _Scripts.Entities.Shop.Offers.InstantCash;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Shop.Offers;

/// <summary>
/// The instant-cash offer in play, on a game made on a fixed Saturday two hours before play (UTC zone) whose first factory has
/// prestiged once: the day of creation (an offer day) runs the district's instant-cash offer, sold for super cash.
/// </summary>
public sealed class InstantCashOfferPlayTests : IDisposable
{
    /// <summary>
    /// Lies two hours before the moment at which StartWithTheOfferRunning resumes the save, so the
    /// save is already in the past when the schedule counts its days.
    /// </summary>
    private static readonly DateTimeOffset Created = OfferKindsFixture.Saturday.AddHours(-2);
    /// <summary>
    /// The test class is created anew for each test, so each test has its own folder; the
    /// constructor's session and the test's session share it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("instant-cash-offer-").FullName;

    /// <summary>
    /// Runs before each test and leaves behind only what the session stored in the folder.
    /// </summary>
    public InstantCashOfferPlayTests()
    {
        // The session is disposed when the constructor ends, before the test opens the same folder
        // again.
        using var game = GameSession.StartPastTheFloorTutorials(_folder, startUtc: Created);
    }

    /// <summary>
    /// Runs after the test method has returned, when its "using" session is already disposed, so
    /// the folder is deleted last.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Taps the middle of the button's screen rectangle instead of calling the purchase, so input
    /// and layout are tested too. The shop row must exist already: without a view or a button this
    /// fails on a null reference.
    /// </summary>
    private static void TapBuy(GameSession game)
    {
        var button = game.Frames.Step<InstantCashOfferLoadStep>().ShopView!.SuperCashPurchaseButton!;
        game.Input.Tap(button.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        // Waits only until the tap has been taken from the queue, not for what it opens; the
        // caller waits for the panel it expects.
        game.RunUntil("the buy button tapped", () => game.Input.Pending == 0, 3);
    }

    /// <summary>The game with <paramref name="superCash"/> to spend, once the day's instant-cash window has opened.</summary>
    private GameSession StartWithTheOfferRunning(double superCash)
    {
        // Resumes the constructor's save two hours after its creation. The zone is fixed to UTC so
        // that the local day, on which the offer depends, is the same on every machine.
        var game = GameSession.Start(_folder, startUtc: OfferKindsFixture.Saturday, localTimeZone: TimeZoneInfo.Utc);
        TrophyOfferPlayTests.CloseStartPanels(game);
        var p = game.Frames.Production!;
        // Emptying the balance first makes it exactly the given amount, whatever the save held:
        // with 19 passed in, the player has 19. A balance of zero skips the spending.
        if (p.SuperCash.Amount.CurrentValue > 0) p.SuperCashController.TrySpend(p.SuperCash.Amount.CurrentValue, CurrencySpendLocation.InstantCash);
        p.SuperCashController.Earn(superCash, CurrencyGainLocation.UnTracked);
        // Checked before the window opens, because the price and the granted items that the tests
        // expect belong to this bundle.
        var step = game.Frames.Step<InstantCashOfferLoadStep>();
        Assert.Equal(BundleId.F1_InstantCashOffer, step.Bundle);
        // The super-cash features are unlocked in play: the next check of the schedule opens the day's window.
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        // No check is called by hand: frames run until the game's own schedule notices the
        // unlocked feature.
        game.RunUntil("the instant-cash offer's window opens", () => step.Schedule!.IsCurrentOfferValid.CurrentValue, 120);
        // The caller owns the session and must dispose it, which the tests do with "using".
        return game;
    }

    /// <summary>
    /// Goes from the running offer to the shop scrolled to its row, and checks the row before a
    /// test taps anything.
    /// </summary>
    private GameSession OpenTheOffer(double superCash)
    {
        var game = StartWithTheOfferRunning(superCash);
        var step = game.Frames.Step<InstantCashOfferLoadStep>();
        var shop = game.Frames.Step<ShopPanelLoadStep>();
        shop.Controller!.Open(IapShopSection.InstantCashOffer);
        // Three things must hold together: the shop reports the section as shown, the row's view
        // has been created and is active, and the shop has settled. A tap aimed at a row that is
        // still moving could miss its button.
        game.RunUntil("the shop open at the offer", () => shop.IapShop!.IsShown(IapShopSection.InstantCashOffer) && step.ShopView is { } row && row.SceneObject.ActiveInHierarchy
            && ShopPlayTests.Settled(game), 30);
        Assert.True(shop.IapShop!.IsShown(IapShopSection.InstantCashOffer), "the shop's instant-cash offer row shows while the offer runs");
        var view = step.ShopView!;
        Assert.True(view.SceneObject.ActiveInHierarchy);
        Assert.False(view.PurchaseButton!.SceneObject.ActiveSelf, "no store button on an offer bought with super cash");
        // The expected text comes from the same localization call with the number 20, so the check
        // pins the price and not the wording.
        Assert.Equal(LocalizationService.NumberSuperCash(Price), view.SuperCashPriceText!.Value);
        return game;
    }

    /// <summary>
    /// The offer's price in super cash. A balance of Price ends at exactly 0 after one purchase,
    /// and Price - 1, which is 19, is the largest whole balance that must be refused.
    /// </summary>
    private const int Price = 20;

    [Fact]
    public void A_confirmed_purchase_in_the_shop_spends_the_price_once_grants_the_items_ends_the_offer_and_leaves_the_shop_open()
    {
        using var game = OpenTheOffer(Price);
        var p = game.Frames.Production!;
        var items = game.Frames.Step<ConsumableItemsLoadStep>().InstantCashModels;
        var bundle = game.Project.Resolve<PurchaseData>().Bundles.GetBundleModel(BundleId.F1_InstantCashOffer);
        // Sums the amounts by type, since a bundle may list one type twice: entries of 5 and 3
        // become a single 8 to compare with the inventory. Without the grouping, a repeated key
        // would make ToDictionary throw.
        var granted = bundle.Items.OfType<InstantCashBundleItemModel>().GroupBy(i => i.InstantCashItemType).ToDictionary(g => g.Key, g => g.Sum(i => i.Amount));
        // An empty bundle would let the later checks over all granted items pass without testing
        // anything.
        Assert.NotEmpty(granted);
        // Taken before the tap, so that the later difference is due to the purchase; the save need
        // not start with an empty inventory.
        var before = granted.Keys.ToDictionary(t => t, t => items[t].Amount.CurrentValue);

        TapBuy(game);
        // The view can be fetched before it is shown, so its being active in the scene is what
        // tells that the confirmation has opened.
        var confirmation = game.Frames.Context.Get<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>().View;
        game.RunUntil("the confirmation opens", () => confirmation.SceneObject.ActiveInHierarchy, 60);
        game.Input.Tap(confirmation.ConfirmPurchaseButton!.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        // Waits for all effects at once, since they need not arrive in the same frame: the balance
        // falls from 20 to 0, each item count rises by its amount, the window ends and the row
        // hides.
        game.RunUntil("the offer bought", () => p.SuperCash.Amount.CurrentValue == 0 && granted.All(g => items[g.Key].Amount.CurrentValue == before[g.Key] + g.Value)
            && !game.Frames.Step<InstantCashOfferLoadStep>().Schedule!.IsCurrentOfferValid.CurrentValue && !game.Frames.Step<InstantCashOfferLoadStep>().ShopView!.SceneObject.ActiveSelf, 10);

        Assert.Equal(0, p.SuperCash.Amount.CurrentValue);
        // Each type is compared by itself, so a failure shows the expected and the actual amount
        // of that item.
        foreach (var (type, amount) in granted) Assert.Equal(before[type] + amount, items[type].Amount.CurrentValue);
        var step = game.Frames.Step<InstantCashOfferLoadStep>();
        Assert.False(step.Schedule!.IsCurrentOfferValid.CurrentValue, "the bought offer ends its window");
        var shop = game.Frames.Step<ShopPanelLoadStep>().IapShop!;
        // This is where the shop differs from the pop-up: there, the same purchase closes the
        // panels.
        Assert.True(shop.SceneObject.ActiveInHierarchy, "a purchase inside the shop leaves it open");
        Assert.False(step.ShopView!.SceneObject.ActiveSelf, "the bought offer leaves the row");
    }

    [Fact]
    public void The_bubble_opens_the_pop_up_whose_confirmed_purchase_spends_the_price_closes_every_panel_and_hides_the_bubble()
    {
        using var game = StartWithTheOfferRunning(Price);
        var bubble = game.Frames.Step<OfferBubblesLoadStep>().InstantCashOfferBubble!;
        // Being active is not enough: the bubble must also fit in the column before it can be read
        // and tapped.
        game.RunUntil("the offer's bubble in the column", () => bubble.SceneObject.ActiveInHierarchy && bubble.GetComponent<HudBubbleOverflowGroup>()!.Fits, 5);
        Assert.True(bubble.SceneObject.ActiveInHierarchy && bubble.GetComponent<HudBubbleOverflowGroup>()!.Fits,
            "the running offer's bubble has its place in the column");
        // No frame runs between reading the time left and reading the label, so both belong to the
        // same moment. The label shows whole seconds rounded down: 3599.8 seconds left reads as
        // 3599.
        var timeLeft = game.Frames.Step<InstantCashOfferLoadStep>().Schedule!.CurrentOfferTimeLeft.CurrentValue;
        Assert.Equal(LocalizationService.TimeWithInlineSprite(Math.Floor(timeLeft.TotalSeconds), 2),
            game.TextOf(OfferBubbleTemplates.InstantCashOfferBubbleName + "/Timer Text"));

        game.Tap(OfferBubbleTemplates.InstantCashOfferBubbleName);
        game.RunUntil("the instant-cash pop-up opens", () => game.Find(InstantCashOfferLoadStep.PopUpName).ActiveInHierarchy, 60);
        // The path leads to the buy button inside the pop-up, not to the one in the shop row that
        // TapBuy uses.
        game.Tap(InstantCashOfferLoadStep.PopUpName + "/Content/" + OfferPanelTemplates.PanelName + "/" + OfferPanelTemplates.SuperCashBuyButtonName);
        var confirmation = game.Frames.Context.Get<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>().View;
        game.RunUntil("the confirmation opens", () => confirmation.SceneObject.ActiveInHierarchy, 60);
        game.Input.Tap(confirmation.ConfirmPurchaseButton!.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        // The balance, the pop-up, the confirmation and the bubble are awaited together, because
        // the purchase must undo the whole path that led to it.
        game.RunUntil("the offer bought and its panels closed", () => game.Frames.Production!.SuperCash.Amount.CurrentValue == 0
            && !game.Find(InstantCashOfferLoadStep.PopUpName).ActiveInHierarchy && !confirmation.SceneObject.ActiveInHierarchy && !bubble.SceneObject.ActiveSelf, 10);

        Assert.Equal(0, game.Frames.Production!.SuperCash.Amount.CurrentValue);
        Assert.False(game.Find(InstantCashOfferLoadStep.PopUpName).ActiveInHierarchy, "the pop-up closes");
        Assert.False(confirmation.SceneObject.ActiveInHierarchy, "the confirmation closes");
        Assert.False(bubble.SceneObject.ActiveSelf, "the bought offer's bubble goes");
    }

    [Fact]
    public void Too_little_super_cash_opens_the_need_more_super_cash_panel_and_spends_nothing()
    {
        // Starts with 19 against a price of 20, the narrowest shortfall in whole numbers.
        using var game = OpenTheOffer(Price - 1);
        TapBuy(game);
        // The need-more panel is the answer the tap would otherwise have given with a confirmation: the absences follow it.
        game.RunUntil("the need-more-super-cash panel opens", () => game.Frames.Step<NeedMoreSuperCashLoadStep>().View is { } shown && shown.SceneObject.ActiveInHierarchy, 10);
        var needMore = game.Frames.Step<NeedMoreSuperCashLoadStep>().View!;
        Assert.True(needMore.SceneObject.ActiveInHierarchy);
        Assert.False(game.Frames.Context.Get<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>().View.SceneObject.ActiveInHierarchy);
        // The balance is still 19 and the window is still open, so the player can come back to the
        // offer with more super cash.
        Assert.Equal(Price - 1, game.Frames.Production!.SuperCash.Amount.CurrentValue);
        Assert.True(game.Frames.Step<InstantCashOfferLoadStep>().Schedule!.IsCurrentOfferValid.CurrentValue);
    }

    /// <summary>
    /// The card, shared by every offer and sized for the longest list of rewards, ends under this offer's few item
    /// lines: no empty band lies between them and the timer, in the pop-up and in the shop, and the pop-up's close
    /// button stays on the card's corner.
    /// </summary>
    [Fact]
    public void The_card_fits_its_item_lines_in_the_pop_up_and_in_the_shop()
    {
        using var game = StartWithTheOfferRunning(Price);
        game.RunUntil("the offer's bubble shown", () => game.Find(OfferBubbleTemplates.InstantCashOfferBubbleName).ActiveInHierarchy, 5);
        game.Tap(OfferBubbleTemplates.InstantCashOfferBubbleName);
        game.RunUntil("the instant-cash pop-up opens", () => game.Find(InstantCashOfferLoadStep.PopUpName).ActiveInHierarchy, 60);
        // Rectangles measured while the pop-up is still growing would not be its final ones.
        game.RunUntil("the pop-up grown in", () => Game.Tests.Ui.PanelsAtRest.Shown(game, InstantCashOfferLoadStep.PopUpName), 30);
        var step = game.Frames.Step<InstantCashOfferLoadStep>();
        AssertNoEmptyBand(game, step.PopUpView!);
        var card = step.PopUpView!.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        // Y grows upwards here, so the button's Y is its lower edge and the card's YMax its upper
        // one. With the card ending at 900, the button may start anywhere from 900 to 920; half a
        // pixel is allowed on the right for rounding.
        var close = game.Find(InstantCashOfferLoadStep.PopUpName + "/" + OfferPanelFrameTemplates.CloseButtonName).GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        // The close keeps to the shortened card's top right corner, standing just above it: on the corner it lay over the
        // end of the banner across the card's top.
        Assert.True(close.X >= card.X && close.XMax <= card.XMax + 0.5f && close.Y >= card.YMax && close.Y - card.YMax <= 20,
            $"the close button {close} stands on the top right corner of the card {card}");
        var banner = step.PopUpView.BannerImage!.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        Assert.False(banner.Overlaps(close), $"the close button {close} lies over the banner {banner}");

        // The pop-up is closed before the shop opens, so that the second measurement is made on
        // the shop's row alone.
        game.Tap(InstantCashOfferLoadStep.PopUpName + "/" + OfferPanelFrameTemplates.CloseButtonName);
        game.Frames.Step<ShopPanelLoadStep>().Controller!.Open(IapShopSection.InstantCashOffer);
        game.RunUntil("the shop open at the offer", () => step.ShopView is { } row && row.SceneObject.ActiveInHierarchy && ShopPlayTests.Settled(game), 30);
        AssertNoEmptyBand(game, step.ShopView!);
        // Drawn as the shop's own cards are (the super-cash packages'), with dark ink for its lines, in both places.
        var package = game.Find("Super Cash Package 3").GetComponent<Engine.UI.Image>()!;
        foreach (var view in new[] { step.ShopView!, step.PopUpView })
        {
            // Comparing pairs checks sprite and colour in one step, against a card that the shop
            // draws for itself.
            Assert.Equal((package.Sprite, package.Color), (view.BackgroundImage!.Sprite, view.BackgroundImage.Color));
            // Inactive texts are left out because the player does not see them; the description is
            // added by hand so that it is checked along with the reward lines.
            var lines = view.ActiveRewardsContainerView!.GetComponentsInChildren<Engine.UI.Text>(includeInactive: false).Append(view.Description!);
            Assert.All(lines, t => Assert.Equal(Engine.Rendering.SpriteLibrary.Ink, t.Color));
        }
    }

    /// <summary>
    /// Collects what is drawn below the view and measures the tallest stretch between description
    /// and timer in which nothing is drawn.
    /// </summary>
    private static void AssertNoEmptyBand(GameSession game, OfferPackageView view)
    {
        // The trailing slash selects, by path, the elements lying below an object of this name.
        var path = view.SceneObject.Name + "/";
        var drawn = Engine.UI.DrawnScene.Collect(game.Host).Where(e => e.Path.Contains(path, StringComparison.Ordinal)).ToList();
        // From the description down to the timer: the item lines fill it.
        var top = drawn.Single(e => e.Object == view.Description!.SceneObject).ScreenRect.Y;
        // Single fails if the timer or, above, the description is not drawn exactly once, so a
        // missing edge cannot pass as a small gap.
        var timer = drawn.Single(e => e.Object == view.TimerParent).ScreenRect.Y;
        var (from, height) = EmptyBands.Widest(drawn, top, timer);
        // A gap of 20 px still passes as ordinary spacing between lines; the message gives the
        // position and both edges for finding a larger one.
        Assert.True(height <= 20, $"an empty band {height} px tall at {from} between the description ({top}) and the timer ({timer})");
    }
}
