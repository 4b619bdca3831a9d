/*
 * Plays two ways into season 78: the tutorial arrow that leads to its scene, and the purchase of
 * its pass, from the shop entry or inside the scene. Each test starts the game inside the season
 * and works it by taps on named objects, waiting for a visible state before the next step. The
 * purchase tests bind the game to a backend that is started for each test, and have to be signed
 * in with the store before they buy. Outcomes are read from the savegame, the scene's views and
 * the object tree.
 */
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Events.Seasons.Game;
using _Scripts.Entities.Events.Seasons.Pass;
using _Scripts.Entities.Events.Seasons.Scene;
using _Scripts.Entities.Events.Seasons.Tutorials;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Brightworks.Backend;
using Game.Tests.Shop;
using Game.Tests.Support;

namespace Game.Tests.Events.Seasons;

/// <summary>Inside season 78: the enter-season arrow in the game and on the map, and the pass bought from its shop entry through the purchase sheet.</summary>
public sealed class SeasonShopEntryAndTutorialPlayTests : IAsyncLifetime
{
    /// <summary>
    /// The path below a parent object. The button and the map building each have an arrow of this
    /// name, so the tests put the parent's path in front.
    /// </summary>
    private const string Arrow = EventSeasonTutorialFactory.EnterTutorialName + "/" + TutorialViewTemplate.ArrowName;
    private const string Entry = FullScreenSeasonPassOfferShopView.EntryName;
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one gets an empty folder
    /// and a backend of its own.
    /// </summary>
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    private RunningBackend _backend = null!;

    public async Task InitializeAsync() => _backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _backendFolder });

    /// <summary>
    /// The backend is stopped before its data folder is deleted, as it may still hold files in it
    /// open.
    /// </summary>
    public async Task DisposeAsync()
    {
        await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
    }

    /// <summary>
    /// Read through the loaded savegame on each call, so it stays right across the restarts in the
    /// test.
    /// </summary>
    private static TutorialSavegame EnterTutorial(GameSession game) =>
        game.Savegame.Loaded!.PayloadSavegame.AllEventSeasonsSavegame.AllEventSeasonTutorialsSavegame.EnterEventSeasonTutorialSavegame;

    [Fact]
    public void The_enter_season_arrow_points_at_the_season_button_and_the_map_building_until_the_season_scene_is_entered()
    {
        using var game = EventSeasonPlayTests.StartInsideASeason(EventSeasonPlayTests.InsideTheSeason, 3500);
        // Puts the tutorial back to its start, and marks the map's own tutorial as done so that it
        // does not compete with this one. The restart below makes the game start from these
        // states.
        EnterTutorial(game).TutorialState.Value = TutorialState.BeforeTutorial;
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.EnterMapOnceTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        game.Restart();
        game.RunUntil("the season button's arrow shows", () => game.Find("Event Season Button/Tutorial Arrow Parent/" + Arrow).ActiveInHierarchy, 30);
        // Showing the arrow moves the tutorial on to running, but does not finish it; only
        // entering the scene does.
        Assert.Equal(TutorialState.TutorialRunning, EnterTutorial(game).TutorialState.Value);
        Assert.True(game.Find("Event Season Button/Tutorial Arrow Parent/" + Arrow).ActiveInHierarchy);

        game.Tap("Map Button");
        game.RunUntil("the map opens", () => game.Root.ContextOf(Scenes.MapScene) != null && game.Find("Event Season Enter Button").ActiveInHierarchy);
        // The same arrow name under another parent: this one belongs to the building on the map.
        var mapArrow = "Event Season Enter Button/" + MapTemplates.SeasonTutorialArrowParentName + "/" + Arrow;
        game.RunUntil("the map's arrow shows", () => game.Find(mapArrow).ActiveInHierarchy, 30);
        Assert.True(game.Find(mapArrow).ActiveInHierarchy);
        // Dragged up to the event island: the arrow stands beside the button, off the season's name and countdown above it.
        var entrance = game.Find(EventSeasonMapSceneStep.EntranceName).GetComponent<Engine.UI.RectTransform>()!;
        // The condition also does the work: each call that finds the entrance too far off drags
        // the map by 500 and lets 12 frames pass before it is asked again.
        game.RunUntil("the map is dragged to the season's entrance", () =>
        {
            if (entrance.ScreenRect.YMax < 860) return true;
            game.Input.Drag(new(270, 800), new(270, 300), steps: 8);
            game.RunFrames(12);
            return false;
        }, 300);
        // A second, in which the map's glide after the drag comes to rest.
        game.RunFrames(30);
        // Has to wait for the map to rest, since the check compares places on the screen.
        TutorialArrows.CoverNothing(game, mapArrow, "/" + EventSeasonMapSceneStep.EntranceName + "/");

        game.Tap("Event Season Enter Button");
        game.RunUntil("the season scene loads", () => game.Root.ContextOf(Scenes.EventSeason) != null && game.Find("Season Screen").ActiveInHierarchy);
        // Entering the scene is what ends the tutorial, whichever arrow led there.
        Assert.Equal(TutorialState.AfterTutorial, EnterTutorial(game).TutorialState.Value);

        // Once entered, the season points nowhere any more: not after a restart either.
        game.Restart();
        // Five frames, the span in which the arrow showed after the first start.
        game.Host.RunUntil(() => game.Find("Event Season Button/Tutorial Arrow Parent/" + Arrow).ActiveInHierarchy, 5);
        // The wait above stops early if the arrow appears and otherwise gives up after five
        // frames, so this line is what decides.
        Assert.False(game.Find("Event Season Button/Tutorial Arrow Parent/" + Arrow).ActiveInHierarchy);
    }

    [Fact]
    public void The_pass_is_bought_from_its_shop_entry_through_the_purchase_sheet_and_the_entry_then_leaves_the_shop()
    {
        // Bound to the test's backend, because the purchase has to be answered and delivered by
        // it.
        using var game = EventSeasonPlayTests.StartInsideASeason(EventSeasonPlayTests.InsideTheSeason, 3500, bindings: GameSession.AgainstBackend(_backend));
        game.RunUntilSignedInWithTheStore();

        game.Tap(ShopPlayTests.HudShopButton);
        // Opens the shop at the section that holds the pass entry, so the entry is reached without
        // scrolling by hand.
        game.Frames.Context.Get<ShopController>().Open(IapShopSection.SpecialOffersHeader);
        // The shop opens scrolled to the special offers: the entry is read and tapped once it stands there.
        game.RunUntil("the shop stands at the special offers", () => ShopPlayTests.Settled(game) && game.Find(Entry).ActiveInHierarchy, 30);
        Assert.True(game.Find(Entry).ActiveInHierarchy);
        Assert.Equal("Season Pass", game.TextOf(Entry + "/Header"));
        game.Tap(Entry + "/" + FullScreenSeasonPassOfferShopView.OpenButtonName);
        game.RunUntil("the season scene loads", () => game.Root.ContextOf(Scenes.EventSeason) != null && game.Find("Season Screen").ActiveInHierarchy);
        // The season's welcome comes first on the first visit; the offer follows it.
        game.RunUntil("the welcome shows", () => game.Find("Season Welcome Panel/Continue Button").ActiveInHierarchy, 60);
        game.Tap("Season Welcome Panel/Continue Button");
        game.RunUntil("the offer follows the welcome", () => game.Find("Season Pass Offer").ActiveInHierarchy, 30);
        Assert.True(game.Find("Season Pass Offer").ActiveInHierarchy);

        // The entry only leads to the offer in the season scene; the purchase itself starts with
        // this button.
        game.Tap("Season Pass Offer/Window/Buy Button");
        game.RunUntilAnswered("the purchase sheet opens", () => game.Find("EventSeasonRoot/Purchase Sheet").ActiveInHierarchy);
        game.Tap("EventSeasonRoot/Purchase Sheet/Window/Confirm Button");
        // Fetched before the delivery, so the wait below can watch its ownership flag change.
        var season = game.Savegame.Loaded!.PayloadSavegame.AllEventSeasonsSavegame.EventSeasonSavegames.First(s => s.EventSeasonId.Value == 78);
        game.RunUntilAnswered("the pass is delivered", () => season.SeasonPassOwnershipSavegame.IsPurchased.Value);

        // The offer closes with the purchase and, opened from the shop, leads back to the factory.
        game.RunUntil("back in the factory", () => game.Root.ContextOf(Scenes.EventSeason) == null, GameSession.FactoryLoadFrameLimit);
        game.Tap(ShopPlayTests.HudShopButton);
        // Ten frames, the span in which the entry showed before the pass was bought.
        game.RunFrames(10);
        // Checked with the shop open again, as the entry would be inactive in a closed shop
        // whether or not the pass is owned.
        Assert.False(game.Find(Entry).ActiveInHierarchy);
    }

    [Fact]
    public void A_pass_bought_in_the_season_scene_is_celebrated_and_opens_the_premium_padlocks()
    {
        using var game = EventSeasonPlayTests.StartInsideASeason(EventSeasonPlayTests.InsideTheSeason, 3500, bindings: GameSession.AgainstBackend(_backend));
        game.RunUntilSignedInWithTheStore();
        game.Tap("Event Season Button");
        game.RunUntil("the season scene loads", () => game.Root.ContextOf(Scenes.EventSeason) != null && game.Find("Season Screen").ActiveInHierarchy);
        game.RunUntil("the welcome shows", () => game.Find("Season Welcome Panel/Continue Button").ActiveInHierarchy, 60);
        game.Tap("Season Welcome Panel/Continue Button");
        // Holds the views and models that the rest of the test reads. It is resolved after the
        // scene has loaded and used only while it stays loaded.
        var scene = game.Root.ContextOf(Scenes.EventSeason)!.Resolve<EventSeasonSceneInitializer>();

        game.Tap("Unlock Premium Button");
        game.Tap("Season Pass Offer/Window/Buy Button");
        game.RunUntilAnswered("the purchase sheet opens", () => game.Find("EventSeasonRoot/Purchase Sheet").ActiveInHierarchy);
        // Checked while the purchase sheet is open and before it is confirmed, so the block covers
        // the whole purchase and not only the delivery.
        Assert.True(scene.LoadingForeground!.SceneObject.ActiveInHierarchy, "the screen is blocked while the purchase is under way");
        game.Tap("EventSeasonRoot/Purchase Sheet/Window/Confirm Button");
        // The ownership model of the scene is watched here, not the savegame, since the
        // celebration and the padlocks belong to the scene.
        game.RunUntilAnswered("the pass is delivered", () => scene.PassOwnership!.IsPurchased.CurrentValue);
        game.RunUntil("the screen is free again", () => !scene.LoadingForeground!.SceneObject.ActiveInHierarchy, 30);
        Assert.False(scene.LoadingForeground.SceneObject.ActiveInHierarchy);

        // The purchase rewards panel plays the pass's padlock sequence with a burst of stars, then closes itself.
        Assert.True(scene.PurchaseRewardsView!.SceneObject.ActiveInHierarchy);
        // Exactly one: the delivery must not start the sequence twice.
        Assert.Equal(1, scene.PassCelebration!.SequencesStarted);
        // No tap closes the panel. The limit of 150 frames is five seconds, in which the sequence
        // has to end and the padlock has to go.
        game.RunUntil("the rewards panel closes itself", () => !scene.PurchaseRewardsView!.SceneObject.ActiveInHierarchy
            && !game.Find("Premium Objective 0/Padlock").ActiveInHierarchy, 150);
        Assert.Equal(1, scene.PassParticles!.BurstsPlayed);
        Assert.False(scene.PurchaseRewardsView.SceneObject.ActiveInHierarchy);
        Assert.False(game.Find("Premium Objective 0/Padlock").ActiveInHierarchy);

        // Premium objective 2 pays event tickets: they burst from the item as its check mark springs in.
        var flying = FlyingParticles(game);
        // The particles are counted before this tap, so any still in flight from earlier do not
        // pass for the claim's own.
        game.Tap("Premium Objective 2/Claim Button");
        Assert.True(game.Find("Premium Objective 2").GetComponent<EventSeasonObjectiveItemView>()!.IsCheckMarkAnimating);
        Assert.True(FlyingParticles(game) > flying, "the claimed event tickets fly");
    }

    /// <summary>
    /// Counts the active objects that carry a flying particle view, across all loaded scenes, so it
    /// does not matter which scene the particles are put in.
    /// </summary>
    private static int FlyingParticles(GameSession game) =>
        game.Host.Scenes.LoadedScenes.SelectMany(s => s.RootObjects).SelectMany(All)
            .Count(o => o.ActiveInHierarchy && o.GetComponent<FlyingParticleView>() != null);

    /// <summary>
    /// Yields the object itself and then all its descendants, inactive ones included; the caller
    /// filters those out.
    /// </summary>
    private static IEnumerable<Engine.SceneObject> All(Engine.SceneObject o) => o.Children.SelectMany(All).Prepend(o);
}
