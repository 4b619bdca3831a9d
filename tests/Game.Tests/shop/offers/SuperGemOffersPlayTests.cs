/*
 * Plays the super-gem offers from the player's side: the big bundle is opened from the factory's
 * bubble, from the shop and from the map's super-worker screen, and bought on a confirm sheet.
 * InitializeAsync starts the backend and prepares a save folder; each test then calls Play for a
 * running session and moves it on with taps and frame-by-frame waits. Factory state is read
 * through game.Frames.Step, while map state is resolved from the map scene's own container, so the
 * two places hold separate step objects. TapDrawn, OpenedOffer and DrawnOver serve the map tests,
 * where panels lie over one another and a tap counts only if its target is on top.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Goals.Received;
using _Scripts.Entities.Shop.Map;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Offers.Map;
using _Scripts.Entities.Shop.Offers.SuperGems;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Services.Localization.Service;
using Brightworks.Backend;
using Game.Tests.Support;

namespace Game.Tests.Shop.Offers;

/// <summary>
/// The super-gem offers in play on a fixed Saturday (UTC zone, the big bundle's day) against a backend on 127.0.0.1,
/// the buy-super-gems tutorial done.
/// </summary>
[PlaysLong]
public sealed class SuperGemOffersPlayTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit constructs the class anew for each test, so every test has its own pair of folders and
    /// a purchase made in one cannot show up in the save or backend of another.
    /// </summary>
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    private readonly string _folder = Directory.CreateTempSubdirectory("super-gem-offers-").FullName;
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test body runs; the null! only covers
    /// the time until then.
    /// </summary>
    private RunningBackend _backend = null!;

    public async Task InitializeAsync()
    {
        // The backend keeps its data in this test's folder, which lets DisposeAsync remove its
        // state together with the folder.
        _backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _backendFolder });
        Write(_folder);
    }

    /// <summary>
    /// Writes the offers' game (<see cref="OfferKindsFixture.Write"/>) with the buy-super-gems tutorial done into
    /// <paramref name="folder"/>; tools/inputs/super-gem-offers.txt plays it.
    /// </summary>
    internal static void Write(string folder)
    {
        // The fixture has to write first: the session started next loads that game from the folder
        // and changes it.
        OfferKindsFixture.Write(folder);
        // This session gets no backend. It starts an hour before the instant Play starts at, so
        // the game's clock moves forward from setup to play.
        using var game = GameSession.Start(folder, startUtc: OfferKindsFixture.Saturday.AddHours(-1), localTimeZone: TimeZoneInfo.Utc);
        // The tutorial is marked done directly in the loaded savegame instead of being played
        // through.
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.BuySuperGemsTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        // Comes after the change and before the session is disposed: Play starts a new session
        // that knows only what the folder holds, so the finished tutorial must be in the save by
        // then.
        game.Restart();
    }

    /// <summary>
    /// The backend is stopped before its data folder is deleted, because it works in that folder
    /// for as long as it runs.
    /// </summary>
    public async Task DisposeAsync()
    {
        await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Starts the session a test plays in and hands it over; the caller owns it and must dispose
    /// it, which the tests do with a using declaration.
    /// </summary>
    private GameSession Play()
    {
        // The time zone is passed explicitly so that the local weekday, which decides the bundle
        // on sale, does not depend on the machine running the test.
        var game = GameSession.Start(_folder, GameSession.AgainstBackend(_backend), startUtc: OfferKindsFixture.Saturday, localTimeZone: TimeZoneInfo.Utc);
        game.RunUntilSignedInWithTheStore();
        // Open panels would cover the HUD. The helper fails if one is still open at its end, so a
        // test that gets past this line begins on the bare HUD.
        TrophyOfferPlayTests.CloseStartPanels(game);
        return game;
    }

    /// <summary>
    /// Follows one purchase from the bubble through the full-screen offer and the sheet to the
    /// delivered gems. The schedule is read at both ends: its window must be valid before the
    /// purchase and over after it, on the same day.
    /// </summary>
    [Fact]
    public void The_bubble_counts_down_the_days_offer_and_opens_it_and_the_confirmed_purchase_grants_the_gems_and_ends_offer_and_bubble()
    {
        using var game = Play();
        var step = game.Frames.Step<SuperGemOffersLoadStep>();
        // Single also checks that the step holds exactly one offer for the bundle; none or two
        // would throw.
        var big = step.Offers.Single(o => o.BundleId == BundleId.SuperGem_Offer_Big);
        Assert.True(big.SuperGemOfferSchedulerModel.IsCurrentOfferValid.CurrentValue, "Saturday sells the big bundle");
        Assert.False(step.Offers.Single(o => o.BundleId == BundleId.SuperGem_Offer_Small).IapPackageAvailabilityModel.IsAvailable.CurrentValue);
        game.RunUntil("the bubble shows", () => game.Find(SuperGemOffersLoadStep.BubbleName).ActiveInHierarchy, 60);
        // No frame runs between reading the time left and reading the text, so the countdown
        // cannot tick on between the two and make them differ.
        Assert.Equal(LocalizationService.Time(big.SuperGemOfferSchedulerModel.CurrentOfferTimeLeft.CurrentValue.TotalSeconds, 2),
            game.TextOf(SuperGemOffersLoadStep.BubbleName + "/Timer Text"));

        // This is the live amount, while the next line copies its value. Comparing the two later
        // shows the delivery whatever balance the save began with.
        var gems = game.Savegame.Loaded!.PayloadSavegame.SuperWorkerFeatureSavegame.SuperGemCurrencySavegame.Amount;
        var before = gems.Value;
        game.Tap(SuperGemOffersLoadStep.BubbleName);
        game.RunUntil("the bubble opens the offer", () => game.Find(FullScreenOfferTemplates.PanelName).ActiveInHierarchy, 30);
        Assert.True(game.Find(FullScreenOfferTemplates.PanelName).ActiveInHierarchy, "the bubble opens the day's offer in the full-screen offer");
        Assert.Equal(BundleId.SuperGem_Offer_Big, game.Frames.Step<FullScreenOffersLoadStep>().Selection!.SelectedBundleId.CurrentValue);
        const string buy = FullScreenOfferTemplates.PanelName + "/Limited Offer/" + FullScreenOfferTemplates.BuyButtonName;
        // A shown panel is not enough: the button may still be disabled, and a disabled button
        // does not answer a tap.
        game.RunUntil("the offer's buy button", () => game.Find(buy).GetComponent<Engine.UI.Button>()!.Interactable, 60);
        game.Tap(buy);
        game.RunUntil("the purchase sheet opens", () => game.Find("Purchase Sheet").ActiveInHierarchy, 60);
        game.Tap("Purchase Sheet/Window/Confirm Button");
        // Delivery depends on the backend's answer and not just on frames passing, so this waits
        // with RunUntilAnswered, which is given no limit here.
        game.RunUntilAnswered("the package is delivered", () => gems.Value > before);
        game.RunUntil("the bought offer closes", () => !game.Find(FullScreenOfferTemplates.PanelName).ActiveInHierarchy, 30);
        Assert.False(big.SuperGemOfferSchedulerModel.IsCurrentOfferValid.CurrentValue, "the bought offer ends today's window");
        Assert.False(game.Find(FullScreenOfferTemplates.PanelName).ActiveInHierarchy, "the offer closes once bought");
        // ActiveSelf asks for the bubble's own flag. ActiveInHierarchy would also be false if
        // merely a parent were hidden, which would not show that the bubble itself was switched
        // off.
        Assert.False(game.Find(SuperGemOffersLoadStep.BubbleName).ActiveSelf, "the bubble goes");
    }

    /// <summary>
    /// Opens the shop through its controller, then checks by parent object where both bundles'
    /// entries and strips were put, and finally taps the big bundle's entry by its place on the
    /// screen.
    /// </summary>
    [Fact]
    public void The_shops_super_gem_offers_row_holds_the_days_offer_whose_entry_opens_it()
    {
        using var game = Play();
        var shop = game.Frames.Step<ShopPanelLoadStep>();
        shop.Controller!.Open(IapShopSection.SuperGemOffers);
        // The shop scrolls to the row; the entry is tapped where the scroll ends.
        game.RunUntil("the shop stands at the super gem offers", () => Game.Tests.Shop.ShopPlayTests.Settled(game)
            && shop.IapShop!.IsShown(IapShopSection.SuperGemOffers), 30);
        Assert.True(shop.IapShop!.IsShown(IapShopSection.SuperGemOffers));
        // The dictionary has an entry for both bundles, not just the one on sale. What tells them
        // apart is where they hang: the day's entry lies under the row, the other under a
        // different parent.
        var entries = game.Frames.Step<SuperGemOffersLoadStep>().ShopEntries;
        var row = shop.IapShop.GetIapShopCategoryForCategory(IapShopSection.SuperGemOffers).IapPackageParent.SceneObject;
        // Assert.Same compares identity, so the parent must be this very row object and not just
        // one that looks alike.
        Assert.Same(row, entries[BundleId.SuperGem_Offer_Big].SceneObject.Parent);
        Assert.NotSame(row, entries[BundleId.SuperGem_Offer_Small].SceneObject.Parent);
        Assert.False(entries[BundleId.SuperGem_Offer_Small].SceneObject.ActiveInHierarchy, "the other day's bundle waits hidden");
        var strips = game.Frames.Step<SuperGemOffersLoadStep>().ScreenStrips;
        // The super-worker screen follows the same rule as the shop: its footer takes the day's
        // strip only. This can be checked without opening the screen, since only parents are
        // compared.
        var footer = game.Frames.Step<SuperWorkerScreenLoadStep>().Panel!.SuperGemOfferParent!.SceneObject;
        Assert.Same(footer, strips[BundleId.SuperGem_Offer_Big].SceneObject.Parent);
        Assert.NotSame(footer, strips[BundleId.SuperGem_Offer_Small].SceneObject.Parent);

        game.Input.Tap(entries[BundleId.SuperGem_Offer_Big].GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        game.RunUntil("the entry opens the offer", () => game.Find(FullScreenOfferTemplates.PanelName).ActiveInHierarchy, 30);
        Assert.True(game.Find(FullScreenOfferTemplates.PanelName).ActiveInHierarchy, "the entry opens the offer");
        Assert.Equal(BundleId.SuperGem_Offer_Big, game.Frames.Step<FullScreenOffersLoadStep>().Selection!.SelectedBundleId.CurrentValue);
    }

    /// <summary>
    /// Checks the strip, its timer and the price on the map, then the drawing order: an offer that
    /// is active but hidden behind the screen that opened it would pass the earlier checks and fail
    /// the last one.
    /// </summary>
    [Fact]
    public void On_the_map_the_super_worker_screen_advertises_the_days_offer_and_its_strip_opens_it_in_the_maps_full_screen_offer()
    {
        using var game = Play();
        Game.Tests.Map.World.MapFixture.OpenMap(game);
        // ContextOf gives the map scene's container, or null while that scene is not loaded, so
        // the map has to be open first. Steps resolved from it belong to the map, not to the
        // factory.
        var map = game.Root.ContextOf(Scenes.MapScene)!;
        game.Tap(SuperWorkerOverviewTemplates.MapBuildingName);
        var screen = map.Resolve<SuperWorkersMapSceneStep>().Panel!;
        // There is no wait here: the screen must be open by the time Tap returns.
        Assert.True(screen.SceneObject.ActiveInHierarchy);
        var offers = map.Resolve<SuperGemOffersMapSceneStep>();
        var big = offers.ScreenStrips[BundleId.SuperGem_Offer_Big];
        Assert.True(big.SceneObject.ActiveInHierarchy, "Saturday's big bundle is advertised in the screen's footer");
        Assert.Same(screen.SuperGemOfferParent!.SceneObject, big.SceneObject.Parent);
        Assert.False(offers.ScreenStrips[BundleId.SuperGem_Offer_Small].SceneObject.ActiveInHierarchy);
        var schedule = offers.Offers.Single(o => o.BundleId == BundleId.SuperGem_Offer_Big).SuperGemOfferSchedulerModel;
        // The strip's text is built from whole seconds, so the time left is rounded down first:
        // 3599.7 seconds are formatted as 3599. The bubble's text in the factory is compared
        // without this rounding.
        Assert.Equal(LocalizationService.TimeWithInlineSprite(Math.Floor(schedule.CurrentOfferTimeLeft.CurrentValue.TotalSeconds), 2), big.TimerText!.Value);

        game.Input.Tap(big.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        var fullScreen = map.Resolve<FullScreenOffersMapSceneStep>();
        // View may still be null before the offer is first shown. The comparison with true then
        // gives false, and the wait goes on instead of throwing.
        game.RunUntil("the strip opens the offer", () => fullScreen.View?.SceneObject.ActiveInHierarchy == true, 30);
        Assert.True(fullScreen.View!.SceneObject.ActiveInHierarchy, "the strip opens the map's full-screen offer");
        Assert.Equal(BundleId.SuperGem_Offer_Big, fullScreen.Selection!.SelectedBundleId.CurrentValue);
        // The expected price is read from the store's purchase model, so the check holds for
        // whatever price and currency text the store gives.
        var price = game.Project.Resolve<IIapService>().GetIapPurchaseModel(BundleId.SuperGem_Offer_Big).LocalizedPriceString.CurrentValue;
        Assert.Equal(price, fullScreen.View.GetComponent<FullScreenLimitedOfferView>()!.BuyButtonText!.Value);
        // Drawn over the super-worker screen that opened it: at its buy button's centre, the topmost graphic is the panel's.
        var elements = Engine.UI.DrawnScene.Collect(game.Host);
        var buy = elements.Single(e => e.Object == fullScreen.View.GetComponent<FullScreenLimitedOfferView>()!.BuyButton!.SceneObject);
        var top = TopmostGraphic(elements, buy.ScreenRect.Center);
        // The slashes make the name match a whole path segment. With a panel called P, the path
        // Root/P becomes Root/P/ and contains /P/, while Root/P2/Text does not.
        Assert.Contains("/" + FullScreenOfferTemplates.PanelName + "/", top.Path + "/", StringComparison.Ordinal);
    }
    /// <summary>
    /// Stacks screen, offer and sheet, then presses back more often than there are panels it may
    /// close. The screen must survive while the sheet is open and close normally afterwards.
    /// </summary>
    [Fact]
    public void On_the_map_a_back_press_with_the_sheet_open_over_the_super_worker_screen_leaves_the_screen_open()
    {
        using var game = Play();
        Game.Tests.Map.World.MapFixture.OpenMap(game);
        var map = game.Root.ContextOf(Scenes.MapScene)!;
        game.Tap(SuperWorkerOverviewTemplates.MapBuildingName);
        var workers = map.Resolve<SuperWorkersMapSceneStep>();
        var strip = map.Resolve<SuperGemOffersMapSceneStep>().ScreenStrips[BundleId.SuperGem_Offer_Big];
        game.RunUntil("the super-worker screen advertises the offer", () => strip.SceneObject.ActiveInHierarchy, 60);
        TapDrawn(game, strip.SceneObject);
        var offer = OpenedOffer(game, map);
        game.RunUntil("the offer's buy button", () => offer.BuyButton!.Interactable, 60);
        TapDrawn(game, offer.BuyButton!.SceneObject);
        var sheet = map.Resolve<PurchaseOverlayMapSceneStep>().Sheet!;
        game.RunUntil("the map's purchase sheet opens", () => sheet.SceneObject.ActiveInHierarchy, 60);

        // The first press closes the offer under the sheet; no press reaches the screen while the sheet still asks.
        for (var press = 0; press < 2; press++) PanelKeys.Back(game);
        // The back key must not dismiss the sheet either; it is answered further down with its
        // Cancel button.
        Assert.True(sheet.SceneObject.ActiveInHierarchy);
        Assert.True(workers.ScreenController!.IsVisible, "the super-worker screen stays under the sheet");

        // Answered, the sheet goes and the back key closes the screen again.
        TapDrawn(game, sheet.CancelButton!.SceneObject);
        game.RunUntil("the sheet goes", () => !sheet.SceneObject.ActiveInHierarchy, 30);
        // One press is enough now. This shows that the open sheet was what held the screen, and
        // that the back key had not simply stopped working.
        PanelKeys.Back(game);
        game.RunUntil("the screen closes", () => !workers.ScreenController.IsVisible, 30);
        Assert.False(workers.ScreenController.IsVisible);
    }

    /// <summary>
    /// Buys on the map with TapDrawn, so every button pressed there must be the topmost thing at
    /// its centre. Afterwards it closes the layers from top to bottom and returns to the factory to
    /// see that the offer is over there too.
    /// </summary>
    [Fact]
    public void On_the_map_the_drawn_buy_button_asks_on_the_maps_sheet_and_the_confirmed_purchase_grants_the_gems_and_shows_the_rewards_on_the_map()
    {
        using var game = Play();
        Game.Tests.Map.World.MapFixture.OpenMap(game);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var map = game.Root.ContextOf(Scenes.MapScene)!;
        // Kept so that IsWithin can later climb from the rewards panel to this root and prove that
        // the panel belongs to the map scene.
        var mapRoot = map.Resolve<SceneRoot>().SceneObject;
        game.Tap(SuperWorkerOverviewTemplates.MapBuildingName);
        var strip = map.Resolve<SuperGemOffersMapSceneStep>().ScreenStrips[BundleId.SuperGem_Offer_Big];
        game.RunUntil("the super-worker screen advertises the offer", () => strip.SceneObject.ActiveInHierarchy, 60);
        TapDrawn(game, strip.SceneObject);
        var offer = OpenedOffer(game, map);
        game.RunUntil("the offer's buy button", () => offer.BuyButton!.Interactable, 60);

        var gems = game.Savegame.Loaded!.PayloadSavegame.SuperWorkerFeatureSavegame.SuperGemCurrencySavegame.Amount;
        var before = gems.Value;
        TapDrawn(game, offer.BuyButton!.SceneObject);
        var sheet = map.Resolve<PurchaseOverlayMapSceneStep>().Sheet!;
        game.RunUntil("the map's purchase sheet opens", () => sheet.SceneObject.ActiveInHierarchy, 60);
        // Checked while the sheet is open and again after delivery: neither asking nor paying may
        // switch the player back to the factory.
        Assert.Equal(Scenes.MapScene, scenes.CurrentScene);
        TapDrawn(game, sheet.ConfirmButton!.SceneObject);
        game.RunUntilAnswered("the package is delivered", () => gems.Value > before);
        var rewards = map.Resolve<RewardsReceivedMapSceneStep>().View!;
        game.RunUntil("the purchase rewards panel shows on the map", () => rewards.SceneObject.ActiveInHierarchy, 60);

        Assert.Equal(Scenes.MapScene, scenes.CurrentScene);
        Assert.True(IsWithin(rewards.SceneObject, mapRoot), "the rewards panel is the map's");
        Assert.False(offer.SceneObject.ActiveInHierarchy, "the bought offer closes");
        // Passing false leaves out inactive children, so the amount must stand in a text that is
        // shown. Contains allows other characters around the number.
        Assert.Contains(rewards.SceneObject.GetComponentsInChildren<Engine.UI.Text>(false), t => t.Value.Contains("300", StringComparison.Ordinal));
        AssertDrawnOnTop(game, rewards.SceneObject);
        // The scene's fader lies under the super-worker screen; the panel darkens the screen with a dim of its own.
        var dim = map.Resolve<RewardsReceivedMapSceneStep>().Dim!.SceneObject;
        Assert.True(dim.ActiveInHierarchy, "the rewards panel dims the super-worker screen");
        var drawn = Engine.UI.DrawnScene.Collect(game.Host);
        var screenClose = drawn.Single(e => e.Object == map.Resolve<SuperWorkersMapSceneStep>().Panel!.CloseButton!.SceneObject);
        var dimDrawn = drawn.Single(e => e.Object == dim);
        // Both halves are needed: the dim must cover the close button's centre, and its higher
        // DrawOrder means it is drawn later and so lies on top. Either alone would also hold for a
        // dim beside or beneath the screen.
        Assert.True(dimDrawn.ScreenRect.Contains(screenClose.ScreenRect.Center) && dimDrawn.DrawOrder > screenClose.DrawOrder, "the dim lies over the screen");

        // Back in the factory, its own schedule of the offer knows the window was bought on the map.
        TapDrawn(game, rewards.SceneObject);
        game.RunUntil("the rewards panel closes", () => !rewards.SceneObject.ActiveInHierarchy, 60);
        Assert.False(dim.ActiveInHierarchy, "the dim goes with the panel");
        TapDrawn(game, map.Resolve<SuperWorkersMapSceneStep>().Panel!.CloseButton!.SceneObject);
        game.RunUntil("the screen closes", () => !map.Resolve<SuperWorkersMapSceneStep>().ScreenController!.IsVisible, 60);
        // The HUD's button can be tapped only after the super-worker screen has closed, because
        // TapDrawn insists that nothing else is drawn over it.
        TapDrawn(game, game.Find("Hud/TopBar/Close Button"));
        // Waits for the map's container to be gone as well as for the scene to change, so the
        // factory is not examined halfway through the switch.
        game.RunUntil("back in the factory", () => scenes.CurrentScene == Scenes.Game && game.Root.ContextOf(Scenes.MapScene) == null, 60);
        // Gives the factory's steps some frames to run after the switch before their state is
        // read.
        game.RunFrames(10);
        var inFactory = game.Frames.Step<SuperGemOffersLoadStep>().Offers.Single(o => o.BundleId == BundleId.SuperGem_Offer_Big);
        Assert.False(inFactory.SuperGemOfferSchedulerModel.IsCurrentOfferValid.CurrentValue, "the window bought on the map is over in the factory too");
        Assert.False(game.Find(SuperGemOffersLoadStep.BubbleName).ActiveInHierarchy, "the factory's bubble is gone");
    }

    /// <summary>
    /// Each press may close just one layer: the worker panel, later the offer, then the screen, and
    /// only the last press leaves the map. After each of these the layer beneath is checked to be
    /// still there.
    /// </summary>
    [Fact]
    public void On_the_map_the_back_key_closes_the_panel_over_the_super_worker_screen_then_the_screen_then_leaves_the_map()
    {
        using var game = Play();
        Game.Tests.Map.World.MapFixture.OpenMap(game);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var map = game.Root.ContextOf(Scenes.MapScene)!;
        game.Tap(SuperWorkerOverviewTemplates.MapBuildingName);
        var screen = map.Resolve<SuperWorkersMapSceneStep>().Panel!.SceneObject;
        var strip = map.Resolve<SuperGemOffersMapSceneStep>().ScreenStrips[BundleId.SuperGem_Offer_Big];
        game.RunUntil("the super-worker screen advertises the offer", () => strip.SceneObject.ActiveInHierarchy, 60);
        var superWorkers = map.Resolve<SuperWorkersMapSceneStep>();
        // Takes the first card whose centre lies strictly between 200 and 700 in height: with
        // centres at 150, 350 and 600 it is the one at 350. First throws if no card lies in that
        // band.
        var card = superWorkers.Screen!.Cards.Select(c => c.GetComponent<Engine.UI.RectTransform>()!.ScreenRect)
            .First(r => r.Center.Y is > 200 and < 700);
        game.Input.Tap(card.Center);
        game.RunUntil("the card opens its worker panel", () => superWorkers.WorkerPanel!.Visible.Visible.CurrentValue, 30);
        Assert.True(superWorkers.WorkerPanel!.Visible.Visible.CurrentValue, "a card opens its worker panel");
        PanelKeys.Back(game);
        game.RunUntil("the worker panel closes", () => !superWorkers.WorkerPanel.Visible.Visible.CurrentValue, 30);
        Assert.False(superWorkers.WorkerPanel.Visible.Visible.CurrentValue, "a press closes the worker panel");
        Assert.True(screen.ActiveInHierarchy, "the screen under the worker panel stays");

        TapDrawn(game, strip.SceneObject);
        var offers = map.Resolve<FullScreenOffersMapSceneStep>();
        game.RunUntil("the strip opens the offer", () => offers.View?.SceneObject.ActiveInHierarchy == true, 30);
        var offer = offers.View!.SceneObject;
        Assert.True(offer.ActiveInHierarchy);

        PanelKeys.Back(game);
        game.RunUntil("the offer closes", () => !offer.ActiveInHierarchy, 30);
        Assert.False(offer.ActiveInHierarchy, "the first press closes the offer");
        Assert.True(screen.ActiveInHierarchy, "the screen under it stays");
        PanelKeys.Back(game);
        game.RunUntil("the screen closes", () => !screen.ActiveInHierarchy, 30);
        Assert.False(screen.ActiveInHierarchy, "the next press closes the screen");
        Assert.Equal(Scenes.MapScene, scenes.CurrentScene);
        // CurrentScene alone could still name the map while a switch is already under way, so a
        // pending load request is ruled out too. The message describes the failure, not the
        // expected state.
        Assert.False(scenes.IsProcessingLoadRequest, "the press that closed the screen also left the map");
        PanelKeys.Back(game);
        game.RunUntil("the third press leaves the map", () => scenes.CurrentScene == Scenes.Game, 60);
    }

    /// <summary>Taps the centre of <paramref name="target"/> once it is the topmost drawn object there, as a player would.</summary>
    private static void TapDrawn(GameSession game, Engine.SceneObject target)
    {
        // DrawnOver also returns a reason while the target is not drawn at all, so this waits both
        // for it to appear and for whatever covers it to go. The assertion after it names the
        // covering object if there still is one.
        game.Host.RunUntil(() => DrawnOver(game, target) == null, 60);
        AssertDrawnOnTop(game, target);
        // The rectangle is read after the wait, so the tap lands where the target is now and not
        // where it was before it moved.
        game.Input.Tap(target.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        // Lets the game take the tap before the caller looks at the result.
        game.RunFrames(3);
    }

    /// <summary>The map's full-screen offer that a tap on a strip opens, once it shows.</summary>
    private static FullScreenLimitedOfferView OpenedOffer(GameSession game, Engine.Injection.DiContainer map)
    {
        // Only waits and taps nothing: the caller must have tapped the strip already.
        var offers = map.Resolve<FullScreenOffersMapSceneStep>();
        game.RunUntil("the strip opens the offer", () => offers.View?.SceneObject.ActiveInHierarchy == true, 30);
        return offers.View!.GetComponent<FullScreenLimitedOfferView>()!;
    }

    /// <summary>
    /// DrawnOver's text doubles as the failure message; null, its good result, lets the assertion
    /// pass.
    /// </summary>
    private static void AssertDrawnOnTop(GameSession game, Engine.SceneObject target)
    {
        var over = DrawnOver(game, target);
        Assert.True(over == null, over);
    }

    /// <summary>Null when <paramref name="target"/> is the topmost drawn object at its centre, else what is drawn over it.</summary>
    private static string? DrawnOver(GameSession game, Engine.SceneObject target)
    {
        var elements = Engine.UI.DrawnScene.Collect(game.Host);
        var own = elements.SingleOrDefault(e => e.Object == target);
        // An object that is not drawn counts as covered, so callers need no separate check for it.
        if (own == null) return $"'{target.Name}' is not drawn";
        var centre = own.ScreenRect.Center;
        var top = TopmostGraphic(elements, centre);
        // A child on top counts as the target itself. On a button with a label, the topmost
        // graphic at the centre is the label, whose parent is the button, so the result is null.
        return IsWithin(top.Object, target) ? null : $"{top.Path} is drawn over {own.Path}";
    }

    /// <summary>
    /// The game's topmost visible graphic at <paramref name="point"/>. The debug tools (their error overlay shows for a few
    /// seconds after any error is logged, and the test games log some, such as an analytics event tracked before the data
    /// platform is ready) are drawn over everything and take no taps, so they are not the game's.
    /// </summary>
    private static Engine.UI.DrawnElement TopmostGraphic(IReadOnlyList<Engine.UI.DrawnElement> elements, System.Numerics.Vector2 point) =>
        elements.Where(e => e.Visible && e.IsGraphic && e.ScreenRect.Contains(point)
            && !e.Path.StartsWith(LayoutCheck.DebugToolsPath, StringComparison.Ordinal)).MaxBy(e => e.DrawOrder)!;

    /// <summary>
    /// Climbs the parents from the object itself, so an object counts as within itself. Past the
    /// root the parent is null, which ends the loop with false; a null object gives false at once.
    /// </summary>
    private static bool IsWithin(Engine.SceneObject o, Engine.SceneObject ancestor)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }
}
