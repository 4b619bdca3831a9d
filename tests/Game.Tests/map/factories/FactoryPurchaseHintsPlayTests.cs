/*
 * Play tests of the hints that lead from a factory to the map, each run through a whole game
 * session and checked on the scene objects a player would see. Fixture writes the wanted slot
 * counts and ownership into a savegame and restarts, so the hints are built from saved state; the
 * tests then change cash, slots or ownership and run frames until the hint follows. Cash, cost and
 * the hints' load step are looked up from the running session by the small helpers at the top. The
 * last test instead hands a save folder from a finished game to a layout session.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Tutorials;
using _Scripts.Entities.Map.ChangeFactory;
using _Scripts.Entities.Map.Factories;
using _Scripts.Entities.Map.Factories.Init;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Startup.GameScene;
using Game.Tests.Support;

namespace Game.Tests.Map.Factories;

/// <summary>
/// The ways from a factory to the map and to the next factory, played from save folders a player could have: the map
/// button from the fourth slot, its mark and arrow while the second factory can be bought, the bubble of the next
/// factory and the pop-up that a factory can now be bought.
/// </summary>
public sealed class FactoryPurchaseHintsPlayTests
{
    /// <summary>
    /// These names are also the roots of the paths given to Find and TextOf, where a child is
    /// reached with a slash, as in the bubble's "/Label".
    /// </summary>
    private const string MapButton = ChangeFactoryTemplates.MapButtonName;
    private const string Bubble = ChangeFactoryTemplates.BubbleName;
    private const string PopUp = ChangeFactoryTemplates.PopUpName;

    private static FactoryPurchaseHintsLoadStep Hints(GameSession game) => game.Frames.Step<FactoryPurchaseHintsLoadStep>();

    /// <summary>
    /// Cash is kept per district and resolved from the gameplay parent's context, not the game
    /// scene's, so that context has to be loaded before the call.
    /// </summary>
    private static McBundle<CashModel, CashController> Cash(GameSession game, District district) =>
        game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<District, McBundle<CashModel, CashController>>>()[district];

    private static ChangeFactoryLoadStep Switching(GameSession game) => game.Frames.Step<ChangeFactoryLoadStep>();

    /// <summary>
    /// Read from the price model at the time of the call, so the tests hold for any balancing of
    /// the factory prices.
    /// </summary>
    private static double Cost(GameSession game, Factory factory) => Switching(game).FactoryPriceModels[factory].Price.CurrentValue;

    /// <summary>
    /// A game past the floor tutorials whose first factory has <paramref name="slots"/> unlocked slots, then restarted;
    /// with <paramref name="copperOpen"/> the second factory is owned and open with <paramref name="copperSlots"/> slots.
    /// </summary>
    private static GameSession Fixture(int slots, bool copperOpen = false, int copperSlots = 1, string? dataDirectory = null)
    {
        var game = GameSession.StartPastTheFloorTutorials(dataDirectory);
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        // The level is written straight into the loaded savegame. The models already running are
        // not what the tests use; the restart below builds new ones from this value.
        payload.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!.SlotsSavegame.LevelSavegame.Level.Value = slots;
        Game.Tests.Boosts.OfferPopUpPlayTests.DismissInstantCashOffer(game);     // the offer stays away from these slot purchases
        if (copperOpen)
        {
            // Ownership and slots of the second factory go into the save before the restart too,
            // so that LoadFactory below finds it already bought and at its level.
            var copper = payload.GetFactorySavegame(Factory.D1_F1_CopperFactory)!;
            copper.OwnershipSavegame.IsPurchased.Value = true;
            copper.SlotsSavegame.LevelSavegame.Level.Value = copperSlots;
        }
        Game.Tests.Online.LikeUs.LikeUsPlayTests.MarkShown(game);
        // Everything edited above must be in the save by now, since the session that the tests
        // look at starts here.
        game.Restart();
        if (copperOpen)
        {
            var scenes = game.Project.Resolve<ISceneManagementService>();
            // The return value says whether the switch was accepted. The load itself spans several
            // frames, so the fixture waits until the service no longer reports loading before a
            // test may look up the new factory's hints.
            Assert.True(scenes.LoadFactory(Factory.D1_F1_CopperFactory));
            game.RunUntil("the second factory loads", () => !scenes.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);
        }
        // Opening the map needs a scene registered under its name. Where none is, one with an
        // empty build step is put under the gameplay parent, which is enough for the tests to see
        // the scene change and its arguments.
        if (!game.Host.Scenes.IsRegistered(nameof(Scenes.MapScene)))
            game.Root.Scenes!.Register(nameof(Scenes.MapScene), nameof(Scenes.GamePlayParent), _ => { });
        return game;
    }

    /// <summary>
    /// Three and four slots are the two sides of the threshold. The enter-map tutorial has to
    /// change with the button: not begun while it is hidden, running once it shows.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_map_button_shows_in_the_huds_bottom_strip_from_the_fourth_slot(int slots, bool shown)
    {
        using var game = Fixture(slots);
        var button = game.Find(MapButton);
        Assert.Same(game.Frames.Hud.BottomHudParent, button.Transform.Parent);
        Assert.Equal(shown, button.ActiveInHierarchy);
        Assert.Equal(shown ? TutorialState.TutorialRunning : TutorialState.BeforeTutorial, Hints(game).EnterMapOnceTutorial!.CurrentState.CurrentValue);
    }

    [Fact]
    public void With_the_second_factory_affordable_the_map_button_carries_its_mark_and_arrow_and_a_tap_opens_the_map()
    {
        using var game = Fixture(slots: 15);
        var hints = Hints(game);
        // Fifteen slots alone do not bring the mark; it stays off until the cash below is earned,
        // which shows that the mark follows affordability.
        Assert.False(game.Find(MapButton + "/" + ChangeFactoryTemplates.NotificationName).ActiveInHierarchy);
        // The first factory's next factory is the second: it has no bubble, the arrow at the map button is its hint.
        Assert.Null(hints.CanAffordBubble);

        // The whole price is added on top of what the save holds, so the balance covers the second
        // factory whatever it was before.
        Cash(game, District.GeneralDistrict).Controller.Earn(Cost(game, Factory.D1_F1_CopperFactory), CurrencyGainLocation.UnTracked);
        // Mark and arrow are awaited together, as they need not appear in the same frame; the wait
        // is limited to 30 frames.
        game.RunUntil("the map button points at the affordable factory", () => game.Find(MapButton + "/" + ChangeFactoryTemplates.NotificationName).ActiveInHierarchy
            && game.Find(MapButton + "/" + FeatureTutorialFactory.BuyFactoryTutorialName + "/" + TutorialViewTemplate.ArrowName).ActiveInHierarchy, 30);

        Assert.True(game.Find(MapButton + "/" + ChangeFactoryTemplates.NotificationName).ActiveInHierarchy);
        Assert.Equal(TutorialState.TutorialRunning, hints.BuyFirstFactoryTutorial!.CurrentState.CurrentValue);
        Assert.True(game.Find(MapButton + "/" + FeatureTutorialFactory.BuyFactoryTutorialName + "/" + TutorialViewTemplate.ArrowName).ActiveInHierarchy);

        game.Tap(MapButton);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        // The service names the map as its current scene as soon as the tap is handled, while the
        // host makes it the active scene some frames later. That is why this line needs no wait
        // and the next one does.
        Assert.Equal(Scenes.MapScene, scenes.CurrentScene);
        game.RunUntil("the map is the active scene", () => game.Host.Scenes.ActiveScene?.Name == nameof(Scenes.MapScene), 30);
        // The first visit of the map completes the enter-map tutorial.
        Assert.Equal(TutorialState.AfterTutorial, game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.EnterMapOnceTutorialSavegame.TutorialState.Value);
    }

    [Fact]
    public void The_map_button_waits_while_a_panel_is_open_and_ignores_the_tap_that_ends_a_scroll()
    {
        using var game = Fixture(slots: 4);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var button = Hints(game).OpenMapButton!.Button;

        // An open settings panel must take the map button's interactability away at once, with no
        // frame in between.
        game.Tap(FactoryLoadingFrames.SettingsButtonName);
        Assert.False(button.Interactable);
        // Closing goes through the panel's own controller with the source of a player's tap; the
        // button may need a few frames to take taps again.
        game.Frames.SettingsView.SceneObject.GetComponent<VisibleView>()!.VisibleController!.Close(CloseSource.UiInteraction);
        game.RunUntil("the map button takes taps again", () => button.Interactable, 30);
        Assert.True(button.Interactable);

        // The player's drag of the floor, as the floor's camera reports it.
        var scrolling = game.Frames.Context.Get<ScrollableModel>();
        // Both flags are set, that the floor scrolls and that the player is the one scrolling it.
        // The button itself stays interactable, so only the scroll can be what stops the tap.
        scrolling.UpdateIsScrolling(true);
        scrolling.UpdateIsPlayerScrolling(true);
        game.Tap(MapButton);
        // An accepted tap changes the current scene at once, so this check needs no frames to
        // pass.
        Assert.Equal(Scenes.Game, scenes.CurrentScene);
    }

    [Fact]
    public void The_next_factorys_bubble_appears_once_it_is_affordable_opens_the_map_on_it_and_goes_with_the_purchase()
    {
        var arrived = new List<SceneTransferArguments>();
        using var game = Fixture(slots: 15, copperOpen: true, copperSlots: 15);
        if (game.Root.ContextOf(Scenes.Game) == null) throw new Xunit.Sdk.XunitException("the game scene is not loaded");
        var hints = Hints(game);
        Assert.Equal(Factory.D1_F1_CopperFactory, game.Frames.Factory);
        // In the second factory the bubble exists from the start and is merely inactive, unlike in
        // the first factory, where the hints hold none.
        var bubble = hints.CanAffordBubble!;
        Assert.False(bubble.SceneObject.ActiveInHierarchy);

        var cost = Cost(game, Factory.D1_F2_OilBarrelFactory);
        var cash = Cash(game, District.GeneralDistrict);
        // Brings the balance to exactly one below the price: with a price of 1,000 and 200 in hand
        // it earns 799, which makes 999. The single unit earned later then lands on the price
        // itself, so the test also proves that an equal balance is enough.
        cash.Controller.Earn(cost - cash.Model.Amount.CurrentValue - 1, CurrencyGainLocation.UnTracked);
        // Two frames, the span in which the bubble follows the cash (see the next step): one short, it does not show.
        game.Host.RunUntil(() => bubble.SceneObject.ActiveInHierarchy, 2);
        Assert.False(bubble.SceneObject.ActiveInHierarchy);
        cash.Controller.Earn(1, CurrencyGainLocation.UnTracked);
        game.RunUntil("the bubble shows", () => game.Find(Bubble).ActiveInHierarchy, 30);
        Assert.True(game.Find(Bubble).ActiveInHierarchy);
        Assert.Equal(LocalizationService.Factory(Factory.D1_F2_OilBarrelFactory), game.TextOf(Bubble + "/Label"));

        game.Tap(Bubble);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        Assert.Equal(Scenes.MapScene, scenes.CurrentScene);
        game.RunUntil("the map is loaded", () => game.Root.ContextOf(Scenes.MapScene) != null, 30);
        // The arguments are resolved from the map scene's context, which exists only once the
        // scene is loaded; hence the wait above. They must name the third factory and ask the map
        // to focus it.
        var arguments = game.Root.ContextOf(Scenes.MapScene)!.Resolve<SceneTransferArguments>();
        Assert.Equal((Factory.D1_F2_OilBarrelFactory, MapSceneAction.FocusFactory), (arguments.Factory, arguments.SceneAction));

        // Bought (on the map), the bubble goes though the cash would still cover another.
        cash.Controller.Earn(cost, CurrencyGainLocation.UnTracked);
        Switching(game).FactoryPurchaseControllers[Factory.D1_F2_OilBarrelFactory].TryPurchase();
        // ActiveSelf reads the bubble's own flag. The map is open by now, and ActiveInHierarchy
        // would also be false if merely a parent were inactive.
        Assert.False(bubble.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_workstation_that_unlocks_the_next_factory_shows_the_pop_up_for_three_seconds_and_a_second_one_restarts_the_wait()
    {
        // The second factory starts at 14 slots, one short of the 15 that unlock the third, so
        // that the level-up below is what raises the pop-up.
        using var game = Fixture(slots: 15, copperOpen: true, copperSlots: 14);
        var hints = Hints(game);
        Assert.Equal(Factory.D1_F2_OilBarrelFactory, hints.FactoryAvailableToBuyFactory);
        var popUp = hints.FactoryAvailableToBuy!.SceneObject;
        Assert.False(popUp.ActiveInHierarchy);

        // Times are taken from the host's clock, the one the game runs on, so the measured seconds
        // do not depend on how fast the test executes.
        var clock = game.Host.Clock;
        game.Frames.Production.SlotsController.LevelUp(1);                                    // the workstation of slot 15 is created
        game.RunUntil("the can-buy pop-up shows", () => popUp.ActiveInHierarchy, 30);
        Assert.True(popUp.ActiveInHierarchy);
        Assert.Equal(LocalizationService.CanNowBuy(), game.TextOf(PopUp + "/Box/Header"));
        Assert.Equal(LocalizationService.Factory(Factory.D1_F2_OilBarrelFactory), game.TextOf(PopUp + "/Box/Factory Name"));
        var opened = clock.GetUtcNow();

        game.RunUntil("two seconds pass", () => clock.GetUtcNow() - opened >= TimeSpan.FromSeconds(2), 90);
        // The event is published directly, so the wait restarts without another slot being
        // unlocked. On a timeline from the opening: second event at about 2 seconds, check at 3.5,
        // close at about 5.
        game.Project.Resolve<IEventBus>().Publish(new NewWorkstationCreatedEvent(15));
        var again = clock.GetUtcNow();
        game.RunUntil("three and a half seconds pass", () => clock.GetUtcNow() - opened >= TimeSpan.FromSeconds(3.5), 90);
        // Without a restart the pop-up would have closed at 3 seconds, so being open at 3.5 proves
        // that the second event counted.
        Assert.True(popUp.ActiveInHierarchy);
        game.RunUntil("the pop-up closes", () => !popUp.ActiveInHierarchy, 120);
        // Three seconds are counted from the second event; the extra 0.2 leaves room for the frame
        // in which the close is noticed.
        Assert.InRange((clock.GetUtcNow() - again).TotalSeconds, 3.0, 3.2);
    }

    [Fact]
    public void No_pop_up_for_a_factory_already_owned_and_none_before_its_required_slot()
    {
        using var game = Fixture(slots: 15, copperOpen: true, copperSlots: 13);
        var hints = Hints(game);
        var popUp = hints.FactoryAvailableToBuy!.SceneObject;
        game.Frames.Production.SlotsController.LevelUp(1);              // slot 14: one short
        // Three frames, the span in which the pop-up follows a new slot when it does (within two, above).
        game.Host.RunUntil(() => popUp.ActiveInHierarchy, 3);
        Assert.False(popUp.ActiveInHierarchy);

        // Ownership is set on the model before the slot is unlocked, with no purchase or cash
        // involved. The next level-up reaches the required slot 15, so ownership is the only
        // reason left for the pop-up to stay away.
        Switching(game).FactoryOwnershipModels[Factory.D1_F2_OilBarrelFactory].SetIsPurchased(true);
        game.Frames.Production.SlotsController.LevelUp(1);              // slot 15, but already owned
        game.Host.RunUntil(() => popUp.ActiveInHierarchy, 3);
        Assert.False(popUp.ActiveInHierarchy);
    }

    [Fact]
    public void The_map_button_its_arrow_the_bubble_and_the_pop_up_keep_clear_of_each_other_and_of_the_floor()
    {
        // Each case gets its own subfolder, so that the second starts from a fresh save and not
        // from the first one's progress.
        var folder = Directory.CreateTempSubdirectory("brightworks-hints-").FullName;
        try
        {
            var first = Path.Combine(folder, "first");
            // The game is disposed at the end of this using, before the layout session opens the
            // same folder, and the cash reaches that session through the save. Twice the price
            // keeps the second factory affordable.
            using (var game = Fixture(slots: 15, dataDirectory: first))
                Cash(game, District.GeneralDistrict).Controller.Earn(2 * Cost(game, Factory.D1_F1_CopperFactory), CurrencyGainLocation.UnTracked);
            using (var session = LayoutSession.Start(dataDirectory: first))
            {
                Assert.True(session.Game.Find(MapButton + "/" + FeatureTutorialFactory.BuyFactoryTutorialName + "/" + TutorialViewTemplate.ArrowName).ActiveInHierarchy);
                session.CheckAtBothEnds("the first factory, the second affordable: the map button with its mark and arrow");
                session.AssertHolds();
            }

            var second = Path.Combine(folder, "second");
            // Saved at 14 slots, because the pop-up answers a workstation being created; the
            // fifteenth is therefore unlocked inside the layout session.
            using (var game = Fixture(slots: 15, copperOpen: true, copperSlots: 14, dataDirectory: second))
                Cash(game, District.GeneralDistrict).Controller.Earn(2 * Cost(game, Factory.D1_F2_OilBarrelFactory), CurrencyGainLocation.UnTracked);
            using (var session = LayoutSession.Start(dataDirectory: second))
            {
                var game = session.Game;
                Assert.Equal(Factory.D1_F1_CopperFactory, game.Frames.Factory);
                game.Frames.Production.SlotsController.LevelUp(1);
                // Both must be up in the same frame, since the layout check is about how they
                // share the screen and the pop-up closes by itself after three seconds.
                game.RunUntil("the pop-up and the bubble show", () => game.Find(PopUp).ActiveInHierarchy && game.Find(Bubble).ActiveInHierarchy, 30);
                Assert.True(game.Find(PopUp).ActiveInHierarchy);
                Assert.True(game.Find(Bubble).ActiveInHierarchy);
                session.CheckAtBothEnds("the second factory at its 15th slot: the pop-up and the third factory's bubble");
                session.AssertHolds();
            }
        }
        finally
        {
            // Runs after the usings have disposed their sessions, and also when an assertion
            // fails, so no temporary save is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }
}
