/*
 * Tests the trophy offers at two depths. The first tests drive the reward banner's controller
 * alone, through a small harness with a fake clock and its own event bus, so no game is started.
 * The later ones start a GameSession, write the needed state into its savegame, load a scene and
 * then run frames until a named condition holds. Where a test needs a store that sells, OpenStore
 * takes the place of the session's IIapService binding. The savegame values and the watch for the
 * room's announcement must be in place before the scene change, because the offers decide during
 * and just after that load.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Received;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Entities.Prestige.Trophies.Offers;
using _Scripts.Entities.Prestige.Trophies.Scene;
using _Scripts.Entities.Shop.Offers.Trophies;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Goals.Received;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Startup.SceneInstallers.Received;
using Engine;
using Game.Tests.Support;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Prestige.Trophies;

/// <summary>Trophy offers: the currencies banner after the trophy-successful panel, the offer container that shows only while the store sells, and the barrier trophy offer.</summary>
public sealed class TrophyOfferTests
{
    /// <summary>
    /// Joins the controller to real visibility and amount models, so a test sets TrophySuccessful
    /// as the panel would and reads the outcome from Shown and Amounts. A test makes its own
    /// instance, so amounts still pending in one test cannot leak into another.
    /// </summary>
    private sealed class Banner : IDisposable
    {
        /// <summary>
        /// Stands still until a test calls Advance, so the banner's delay passes without real
        /// waiting, and a banner that closes without an Advance was closed by something else.
        /// </summary>
        public FakeTimeProvider Clock { get; } = new();
        public ReactiveEventBus Bus { get; } = new();
        public VisibleModel TrophySuccessful { get; } = new(stackable: true);
        public VisibleModel Shown { get; } = new(stackable: true);
        public CurrencyReceivedViewModel Amounts { get; } = new();
        public TrophyOfferRewardBannerController Controller { get; }

        /// <summary>
        /// Shown goes in wrapped in a VisibleController because the controller has to change it,
        /// while TrophySuccessful goes in as the bare model whose visibility it follows.
        /// </summary>
        public Banner() => Controller = new TrophyOfferRewardBannerController(Amounts, new VisibleController(Shown), TrophySuccessful, Clock, Bus);

        public void Dispose() => Controller.Dispose();
    }

    /// <summary>
    /// Builds an item whose callback answers by reward type and factory. The amount comes back when
    /// the type matches and, if a factory was given, when that same factory is asked for; otherwise
    /// the answer is 0. Currency(RewardType.Cash, 9, Factory.D2_F0_PipesFactory) gives 9 for cash
    /// in that factory and 0 for cash elsewhere, whereas leaving the factory out gives the amount
    /// whichever factory is asked for.
    /// </summary>
    private static ReceivedBundleItem Currency(RewardType type, double amount, Factory? factory = null) =>
        new(IapItemType.Currency, (t, f) => t == type && (factory == null || f == factory) ? amount : 0);

    /// <summary>
    /// Fixes the id to a trophy offer's, because the controller goes by the bundle id. The factory
    /// switch test builds its foreign bundle by hand for that reason.
    /// </summary>
    private static ReceivedBundle Offer(params ReceivedBundleItem[] items) => new(BundleId.TrophyOffer_MarketCapacity, items);

    /// <summary>
    /// The cases separate having an amount from having one the banner shows. The trophy item
    /// reports 1 and the event tickets 500, yet both leave the banner hidden; 50 super cash brings
    /// it up.
    /// </summary>
    [Theory]
    [InlineData("trophy only", false)]
    [InlineData("event tickets only", false)]
    [InlineData("super cash", true)]
    public void A_banner_shows_only_for_an_amount_above_0_after_the_trophy_successful_panel_closes_and_for_3_seconds(string items, bool banner)
    {
        using var b = new Banner();
        // The panel has to be open before the bundle arrives, since that is what holds the banner
        // back. With the panel closed the banner shows at once, which the factory switch test
        // relies on.
        b.TrophySuccessful.SetVisible(true);
        ReceivedBundleItem[] bundle = items switch
        {
            "trophy only" => [new(IapItemType.Trophy, (_, _) => 1)],
            "event tickets only" => [Currency(RewardType.EventTickets, 500)],
            _ => [Currency(RewardType.SuperCash, 50)],
        };
        b.Controller.ShowForBundle(Offer(bundle));
        Assert.False(b.Shown.Visible.CurrentValue);

        // Closing the panel is the trigger: the amounts were handed over earlier, and no time
        // passes on the clock between this line and the assert.
        b.TrophySuccessful.SetVisible(false);
        Assert.Equal(banner, b.Shown.Visible.CurrentValue);
        // Advancing by exactly the delay must already close the banner. In the two cases without a
        // banner the last assert merely confirms that none turned up late.
        b.Clock.Advance(TimeSpan.FromSeconds(TrophyOfferRewardBannerController.CloseDelaySeconds));
        Assert.False(b.Shown.Visible.CurrentValue);
    }

    /// <summary>
    /// Both bundles arrive while the panel is open, so they end up in one banner. Super cash gives
    /// 50 + 30 = 80. Cash is keyed by district and not by factory: 100 + 7 = 107 lands under
    /// GeneralDistrict, and the 9 from the pipes factory under that factory's own district.
    /// </summary>
    [Fact]
    public void Two_bundles_before_the_panel_closes_add_up_and_cash_sums_per_district()
    {
        using var b = new Banner();
        b.TrophySuccessful.SetVisible(true);
        b.Controller.ShowForBundle(Offer(Currency(RewardType.SuperCash, 50), Currency(RewardType.Cash, 100, Factory.D1_F0_IronOreFactory)));
        b.Controller.ShowForBundle(Offer(Currency(RewardType.SuperCash, 30), Currency(RewardType.Cash, 7, Factory.D1_F0_IronOreFactory),
            Currency(RewardType.Cash, 9, Factory.D2_F0_PipesFactory)));
        b.TrophySuccessful.SetVisible(false);

        Assert.True(b.Shown.Visible.CurrentValue);
        Assert.Equal(80, b.Amounts.SuperCashAmount.CurrentValue);
        Assert.Equal(107, b.Amounts.CashAmounts[District.GeneralDistrict]);
        Assert.Equal(9, b.Amounts.CashAmounts[Factory.D2_F0_PipesFactory.ToDistrict()]);
        // Showing the banner must use up what was pending, so that a later close of the panel has
        // nothing left over from these two bundles.
        Assert.False(b.Controller.HasPendingBanner);
    }

    [Fact]
    public void A_factory_switch_closes_the_banner_and_other_bundles_are_not_its_own()
    {
        using var b = new Banner();
        // Carries the same 50 super cash that brings up a banner in the theory above, so it is the
        // bundle id that keeps this one hidden.
        b.Controller.ShowForBundle(new ReceivedBundle(BundleId.Boost_Offer_Small, [Currency(RewardType.SuperCash, 50)]));
        Assert.False(b.Shown.Visible.CurrentValue);
        b.Controller.ShowForBundle(Offer(Currency(RewardType.SkillPoints, 5)));
        Assert.True(b.Shown.Visible.CurrentValue);
        // The clock has not been advanced, so the closing can come from this event and not from
        // the delay running out.
        b.Bus.Publish(new BeforeChangeFactoryEvent(Factory.D1_F1_CopperFactory));
        Assert.False(b.Shown.Visible.CurrentValue);
    }

    /// <summary>
    /// A store that quotes a price for whichever bundle it is asked about but does nothing else:
    /// purchases are ignored, and both result streams complete without a value. A test that needs a
    /// delivery therefore has to run the item processor or publish the completion event itself.
    /// </summary>
    private sealed class OpenStore : IIapService
    {
        public void InitializeIapService() { }
        public IapPurchaseModel GetIapPurchaseModel(BundleId bundleId) => new(bundleId, "$4.99");
        public void PurchaseProduct(IapBundleModel iapBundleModel) { }
        public Observable<IapBundleModel> OnPurchaseDelivered => Observable.Empty<IapBundleModel>();
        public Observable<IapPurchaseFailure> OnPurchaseFailed => Observable.Empty<IapPurchaseFailure>();
    }

    /// <summary>
    /// Two conditions are taken apart here. The first case lacks the selling store, the second has
    /// the tutorial still running, and just the third, with both met, shows the offer.
    /// RunATrophyOffer is called in each case, so the offer's other needs do not vary.
    /// </summary>
    [Theory]
    [InlineData(false, TutorialState.AfterTutorial, false)]
    [InlineData(true, TutorialState.TutorialRunning, false)]
    [InlineData(true, TutorialState.AfterTutorial, true)]
    public void The_prestige_scenes_trophy_offer_shows_only_while_the_store_sells_once_a_trophy_was_levelled_and_hides_once_its_trophy_is_owned(
        bool storeSells, TutorialState upgradeTutorial, bool shown)
    {
        // Without the extra binding the session keeps the IIapService it comes with, which serves
        // as the store that does not sell.
        using var game = storeSells
            ? GameSession.StartPastTheFloorTutorials(extraBindings: c => c.Bind<IIapService>().FromInstance(new OpenStore()))
            : GameSession.StartPastTheFloorTutorials();
        RunATrophyOffer(game);
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.UpgradeTrophyTutorialSavegame.TutorialState.Value = upgradeTutorial;
        var scenes = game.Project.Resolve<ISceneManagementService>();
        using var built = RoomBuilt(game);
        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToPrestige());
        game.RunUntil("the prestige scene is shown", () => game.Root.ContextOf(Scenes.Prestige) != null && scenes.CurrentScene == Scenes.Prestige, 20);
        // The offer decides whether to appear once the room announced that it is built.
        game.RunUntil("the room announced that it is built", () => built.Seen, 30);

        var scene = game.Root.ContextOf(Scenes.Prestige)!.Resolve<PrestigeSceneInitializer>();
        var container = scene.OfferContainer!;
        Assert.Equal(shown, game.Find(PrestigeSceneFactory.OfferContainerName).ActiveInHierarchy);
        // The hidden cases end here, since there is no growth to follow and no shown offer to take
        // away.
        if (!shown) return;
        // It grows in a quarter second after the room announced that it is built.
        Assert.True(container.Transform.LocalScale.X <= PrestigeOfferContainerView.StartScale, container.Transform.LocalScale.ToString());
        // It pops: past its size first, then back to it.
        game.RunUntil("the offer pops past its size", () => container.Transform.LocalScale.X > 1.05f, 30);
        // The order of the two waits matters. Passing 1.05 first and settling within 0.0001 of 1
        // afterwards proves the overshoot; waiting for the final size alone would also accept a
        // plain growth.
        game.RunUntil("the offer has grown in", () => Math.Abs(container.Transform.LocalScale.X - 1) < 1e-4, 30);
        scene.Bundle!.TrophyOwnershipModels[container.Trophy].SetIsPurchased(true);
        // No frame is run after the trophy becomes owned, so the container has to hide within the
        // SetIsPurchased call itself.
        Assert.False(game.Find(PrestigeSceneFactory.OfferContainerName).ActiveInHierarchy);
    }

    /// <summary>Whether the trophy room has announced that it is built, watched from before its load.</summary>
    private sealed class RoomBuiltWatch : IDisposable
    {
        /// <summary>
        /// Kept so that Dispose can end the subscription. The tests declare the watch after the
        /// game, and using declarations are disposed in reverse order, so it lets go while the game
        /// still exists.
        /// </summary>
        private readonly IDisposable _subscription;
        public RoomBuiltWatch(GameSession game) =>
            _subscription = game.Project.Resolve<IEventBus>().Receive<PrestigeSceneInitializedEvent>().Subscribe(_ => Seen = true);
        /// <summary>
        /// Goes to true on the first event and stays there, so RunUntil may look at it some frames
        /// after the announcement and still find it.
        /// </summary>
        public bool Seen { get; private set; }
        public void Dispose() => _subscription.Dispose();
    }

    private static RoomBuiltWatch RoomBuilt(GameSession game) => new(game);

    /// <summary>
    /// Makes the room's trophy offer run: the first factory prestiged once, the super-cash features unlocked, and the
    /// save four days old, a day of a trophy offer's window.
    /// </summary>
    private static void RunATrophyOffer(GameSession game)
    {
        var loaded = game.Savegame.Loaded!;
        var payload = loaded.PayloadSavegame;
        // Written straight into the loaded savegame in place of playing a prestige. First throws
        // if the factory has no entry, so a changed starting save fails here and not later as a
        // hidden offer.
        payload.AllFactoriesSavegame.AllFactories.First(f => f.Factory.Value == Factory.D1_F0_IronOreFactory).PrestigeSavegame.PrestigeLevelSavegame.Level.Value = 1;
        payload.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        // The save is aged by moving its creation stamp back, not by moving the clock. The stamp
        // is reckoned from local time, whereas the barrier tests set their start from
        // ClientUtcNow; keep the two apart when changing either.
        loaded.MetaSavegame.SavegameCreatedTimestamp.Value = game.Project.Resolve<ITimeService>().ClientLocalNow.AddDays(-4);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]   // no barrier unlocking
    [InlineData(true, false, false)]   // the store does not sell
    public void The_barrier_trophy_offer_shows_while_a_barrier_unlocks_and_its_tap_opens_the_offer_that_sells_it(bool unlocking, bool storeSells, bool shown)
    {
        using var game = storeSells
            ? GameSession.StartPastTheFloorTutorials(extraBindings: c => c.Bind<IIapService>().FromInstance(new OpenStore()))
            : GameSession.StartPastTheFloorTutorials();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        // Finished in all three cases, so that just the barrier and the store vary.
        // RunATrophyOffer is not called: this offer shows without a prestige level or an aged
        // save.
        payload.AllTutorialsSavegame.UpgradeTrophyTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        var barrier = payload.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!.AllBarriersSavegame.AllBarriers[0];
        // Starting the unlock at the current time leaves it in progress when the room has loaded.
        // Without a start the barrier is not unlocking, which is the second case.
        if (unlocking) barrier.UnlockDurationSavegame.StartAt.Value = game.Project.Resolve<ITimeService>().ClientUtcNow;
        var scenes = game.Project.Resolve<ISceneManagementService>();
        using var built = RoomBuilt(game);
        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToPrestige());
        game.RunUntil("the prestige scene is shown", () => game.Root.ContextOf(Scenes.Prestige) != null && scenes.CurrentScene == Scenes.Prestige, 20);
        game.RunUntil("the room announced that it is built", () => built.Seen, 30);

        var scene = game.Root.ContextOf(Scenes.Prestige)!.Resolve<PrestigeSceneInitializer>();
        var offer = game.Root.ContextOf(Scenes.Prestige)!.Resolve<BarrierTrophyOffer>();
        Assert.Equal(shown, game.Find(PrestigeSceneFactory.BarrierOfferContainerName).ActiveInHierarchy);
        if (!shown) return;
        // The view does not exist until the container is tapped. That is why the wait after the
        // tap asks for a view as well as for an active pop-up.
        Assert.Null(offer.OfferView);

        game.Tap(PrestigeSceneFactory.BarrierOfferContainerName);
        game.RunUntil("the barrier offer's pop-up opens", () => game.Find(BarrierTrophyOffer.PopUpName).ActiveInHierarchy && offer.OfferView != null, 30);
        Assert.True(game.Find(BarrierTrophyOffer.PopUpName).ActiveInHierarchy);
        Assert.NotNull(offer.OfferView);
        // The text must equal the price that OpenStore quotes, which ties the pop-up to the
        // store's answer. Change the two together.
        Assert.Contains(game.Find(BarrierTrophyOffer.PopUpName).GetComponentsInChildren<Engine.UI.Text>(false), t => t.Value == "$4.99");

        // Its trophy owned any way, the offer goes.
        scene.Bundle!.TrophyOwnershipModels[Trophy.BarrierTimeReduction].SetIsPurchased(true);
        // The pop-up is still open at this point, so both it and the container have to go when the
        // trophy becomes owned by another route than this offer.
        game.RunUntil("the barrier offer goes", () => !game.Find(PrestigeSceneFactory.BarrierOfferContainerName).ActiveInHierarchy
            && !game.Find(BarrierTrophyOffer.PopUpName).ActiveInHierarchy, 30);
        Assert.False(game.Find(PrestigeSceneFactory.BarrierOfferContainerName).ActiveInHierarchy);
        Assert.False(game.Find(BarrierTrophyOffer.PopUpName).ActiveInHierarchy);
    }

    /// <summary>The scenes a trophy offer can be bought in, with the name of their trophy received panel; the trophy room shows no currencies banner.</summary>
    public static TheoryData<Scenes, string> ScenesWithATrophyReceivedPanel => new()
    {
        { Scenes.Game, PrestigeTemplates.TrophySuccessfulPanelName },
        { Scenes.MapScene, PrestigeTemplates.TrophySuccessfulPanelName },
        { Scenes.SkillTree, PrestigeTemplates.TrophySuccessfulPanelName },
        { Scenes.EventSeason, PrestigeTemplates.TrophySuccessfulPanelName },
        { Scenes.Prestige, "Trophy Successful Panel" },
    };

    /// <summary>
    /// Walks the tree depth first and lazily, giving a child before its own descendants. The
    /// starting object is left out, and one without children gives an empty sequence.
    /// </summary>
    private static IEnumerable<SceneObject> Below(SceneObject o) => o.Children.SelectMany(c => Below(c).Prepend(c));

    /// <summary>
    /// Searches below one scene's root because several scenes use the same panel name. Inactive
    /// objects are found too, which the test needs to get hold of the panel before it opens. Single
    /// throws on no match or on two, so the scene must be built and the name unique in it.
    /// </summary>
    private static SceneObject InScene(GameSession game, Scenes scene, string name) =>
        Below(game.Root.ContextOf(scene)!.Resolve<SceneRoot>().RootTransform.SceneObject).Single(o => o.Name == name);

    [Theory]
    [MemberData(nameof(ScenesWithATrophyReceivedPanel))]
    public void A_trophy_the_shop_delivers_shows_on_the_trophy_received_panel_of_the_scene_the_player_is_in_and_its_currencies_follow_its_close(
        Scenes scene, string panelName)
    {
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: c => c.Bind<IIapService>().FromInstance(new OpenStore()));
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var factory = Factory.D1_F0_IronOreFactory;
        // The session already stands in Scenes.Game, so that arm is true without a load. The
        // default arm is the one for Scenes.Prestige, the remaining row of the data.
        Assert.True(scene switch
        {
            Scenes.Game => true,
            Scenes.MapScene => scenes.LoadMapScene(Scenes.Game, factory, MapSceneAction.None),
            Scenes.SkillTree => scenes.LoadSkillTreeScene(Scenes.Game, factory, SkillTreeSceneAction.None),
            Scenes.EventSeason => scenes.LoadEventSeasonScene(Scenes.Game, factory, EventSeasonSceneAction.None),
            _ => scenes.LoadPrestigeScene(Scenes.Game, factory),
        });
        game.RunUntil(scene + " is shown", () => game.Root.ContextOf(scene) != null && scenes.CurrentScene == scene, 30);
        // A scene can be current before its panels exist. InScene would throw if it looked that
        // early, hence this second wait.
        game.RunUntil("the scene's trophy received panel is built", () =>
            Below(game.Root.ContextOf(scene)!.Resolve<SceneRoot>().RootTransform.SceneObject).Any(o => o.Name == panelName), 30);
        // Takes the first trophy processor that the load step registered. Which trophy it delivers
        // is not fixed here, so the expected texts below are built from processor.Item.Trophy.
        var processor = game.Frames.Step<ShopItemProcessorsLoadStep>().Registered.Values.OfType<TrophyItemProcessor>().First();
        var panel = InScene(game, scene, panelName);
        Assert.False(panel.ActiveInHierarchy);

        // The store delivers the offer: its trophy, then the bundle's currencies.
        processor.Purchase();
        // Purchase is what opens the panel; this event brings the currencies. It is published by
        // hand because OpenStore delivers nothing. The trophy item reports 0, which leaves the 50
        // super cash as the amount for the banner.
        game.Project.Resolve<IEventBus>().Publish(new BundleProcessorCompletedEvent(new ReceivedBundle(BundleId.TrophyOffer_MarketCapacity,
        [
            new ReceivedBundleItem(IapItemType.Trophy, (_, _) => 0),
            new ReceivedBundleItem(IapItemType.Currency, (type, _) => type == RewardType.SuperCash ? 50 : 0),
        ])));
        game.RunUntil("the trophy received panel opens", () => panel.ActiveInHierarchy, 30);
        Assert.True(panel.ActiveInHierarchy, "the panel shows in the scene of the purchase");
        // Reads a text by the name of its object below the panel. Single makes a missing or
        // doubled name fail here instead of comparing the wrong text.
        string Line(string name) => Below(panel).Single(c => c.Name == name).GetComponent<Engine.UI.Text>()!.Value;
        Assert.Equal(LocalizationService.TrophyReceived(processor.Item.Trophy), Line("Title"));
        // Under its own title the trophy is named as its card and the offers name it.
        Assert.Equal(LocalizationService.TrophyName(processor.Item.Trophy), Line("Trophy Name"));
        // The check runs over the whole drawn window, so its findings are narrowed to those that
        // name this panel. The assert prints them, which saves a second run to see what overlaps.
        var faults = LayoutCheck.Faults(Engine.UI.DrawnScene.Collect(game.Host), "the trophy received panel", new LayoutRules())
            .Where(f => f.Contains(panelName, StringComparison.Ordinal)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Set to null for the trophy room, where the next assert then passes without checking
        // anything. In the other scenes that assert shows that the banner's view does not exist
        // while the panel is open.
        var banner = scene == Scenes.Prestige ? null : game.Root.ContextOf(scene)!.Resolve<SceneCurrencyReceivedPanel>();
        Assert.Null(banner?.TrophyOfferBannerView);

        // Claimed with its drawn button, the panel closes and the currencies' banner shows.
        var claim = Below(panel).Single(c => c.Name == PrestigeTemplates.TrophyClaimButtonName).GetComponent<Engine.UI.RectTransform>()!;
        // The button was found below this scene's panel and is tapped by position, so a button of
        // the same name in another scene cannot be hit by mistake.
        game.Input.Tap(claim.ScreenRect.Center);
        // Without a banner the panel's close is enough. Otherwise the view must exist and be
        // active; comparing with true turns the null of a view not yet made into false, so the
        // wait goes on.
        game.RunUntil("the panel closes and the banner follows", () => !panel.ActiveInHierarchy
            && (banner == null || banner.TrophyOfferBannerView?.SceneObject.ActiveInHierarchy == true), 30);
        Assert.False(panel.ActiveInHierarchy);
        if (banner == null) return;
        Assert.True(banner.TrophyOfferBannerView?.SceneObject.ActiveInHierarchy, "the banner follows the panel's close");
        Assert.Equal(LocalizationService.SupercashAmount(50), banner.TrophyOfferBannerView!.AmountText!.Value);
    }

    /// <summary>
    /// The savegame holds a regular and an event set of trophies, and in an event factory a
    /// delivery could land in either. The test pins it to the regular set and checks that the event
    /// set stays untouched.
    /// </summary>
    [Fact]
    public void In_an_event_factory_a_trophy_the_shop_delivers_is_a_regular_trophy_and_its_panel_names_it()
    {
        using var game = Game.Tests.Events.EventTicketDoublerPlayTests.StartInTheEventFactory();
        var processor = game.Frames.Step<ShopItemProcessorsLoadStep>().Registered.Values.OfType<TrophyItemProcessor>().First();
        var trophy = processor.Item.Trophy;
        // Looks the same trophy up in whichever set it is given. First throws if there is no
        // entry, so both sets are expected to list the trophy whether it is owned or not.
        bool Owned(TrophiesSavegame set) => set.AllTrophiesSavegame.AllTrophies.First(t => t.Trophy.Value == trophy).OwnershipSavegame.IsPurchased.Value;
        var payload = game.Savegame.Loaded!.PayloadSavegame;

        processor.Purchase();
        game.RunUntil("the trophy received panel opens", () => game.Find(PrestigeTemplates.TrophySuccessfulPanelName).ActiveInHierarchy, 30);
        Assert.True(Owned(payload.RegularTrophiesSavegame), "the regular trophy is owned");
        Assert.False(Owned(payload.EventTrophiesSavegame), "the event district's trophy is not");
        Assert.True(game.Find(PrestigeTemplates.TrophySuccessfulPanelName).ActiveInHierarchy);
        Assert.Equal(LocalizationService.TrophyReceived(trophy), game.TextOf(PrestigeTemplates.TrophySuccessfulPanelName + "/Card/Title"));
    }

    [Fact]
    public void The_offer_cards_head_the_trophy_list_clear_of_every_tile_and_the_list_scrolls_to_its_last_row()
    {
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: c => c.Bind<IIapService>().FromInstance(new OpenStore()));
        // Both offers are made to run together: this call prepares the trophy offer, and the
        // barrier's start a few lines on prepares the other. With one of them missing, the wait
        // for both cards would not end in success.
        RunATrophyOffer(game);
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        payload.AllTutorialsSavegame.UpgradeTrophyTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        payload.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!.AllBarriersSavegame.AllBarriers[0].UnlockDurationSavegame.StartAt.Value =
            game.Project.Resolve<ITimeService>().ClientUtcNow;
        var scenes = game.Project.Resolve<ISceneManagementService>();
        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToPrestige());
        game.RunUntil("the prestige scene is shown", () => game.Root.ContextOf(Scenes.Prestige) != null && scenes.CurrentScene == Scenes.Prestige, 20);
        // One trophy owned: one owned row and four locked rows, the tallest list.
        var section = game.Root.ContextOf(Scenes.Prestige)!.Resolve<PrestigeSceneInitializer>().Section!;
        // Set once the room is already up, so the list has to rearrange itself while shown. The
        // wait on OwnedHeader below holds the measuring back until it has.
        section.Bundle!.TrophyOwnershipModels[Trophy.PrestigePoints].SetIsPurchased(true);
        // Measures in screen space, so that objects with different parents can be compared
        // directly.
        static Engine.Rect On(Engine.SceneObject o) => o.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var cards = new[] { PrestigeSceneFactory.OfferContainerName, PrestigeSceneFactory.BarrierOfferContainerName }.Select(game.Find).ToList();
        game.RunUntil("both offer cards show over the owned row", () => cards.All(c => c.ActiveInHierarchy) && section.OwnedHeader!.SceneObject.ActiveInHierarchy, 30);
        Assert.All(cards, c => Assert.True(c.ActiveInHierarchy, c.Name));
        var list = On(game.Find(PrestigeSceneFactory.TrophyListName));
        var unlock = On(game.Find(PrestigeSceneFactory.UnlockButtonName));
        // A lazy query, so the headers' rectangles are read again for each card.
        var texts = new[] { section.OwnedHeader!, section.LockedHeader! }.Select(t => On(t.SceneObject));
        foreach (var card in cards)
        {
            // Checks the vertical extent against the list's visible area. The two checks after it
            // then rule out an overlap with the tiles and with both headers.
            Assert.True(On(card).YMin >= list.YMin && On(card).YMax <= list.YMax, card.Name + " lies in the list");
            Assert.DoesNotContain(section.Tiles.Values, t => On(t.SceneObject).Overlaps(On(card)));
            Assert.DoesNotContain(texts, t => t.Overlaps(On(card)));
        }

        // Scrolled to its end, the last row shows whole above the unlock button.
        section.List!.VerticalNormalizedPosition = 0;
        // (Screen rectangles count upwards from the window's bottom.)
        Engine.Rect Lowest() => section.Tiles.Values.Select(t => On(t.SceneObject)).MinBy(r => r.YMin);
        // Lowest is a function so that each look measures the tiles again while the list moves.
        // One unit of slack is allowed at the list's lower edge and none at the button's top edge.
        // The tile with the smallest YMin stands for the last row.
        game.RunUntil("the list's last row shows whole", () => Lowest().YMin >= list.YMin - 1 && Lowest().YMin >= unlock.YMax, 30);
        var lowest = Lowest();
        Assert.True(lowest.YMin >= list.YMin - 1 && lowest.YMin >= unlock.YMax, $"the last row ends at {lowest.YMin}, the list at {list.YMin}");
    }
}
