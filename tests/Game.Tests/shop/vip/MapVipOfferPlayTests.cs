/*
 * Plays whole game sessions through taps to check the VIP offer that a locked VIP worker leads to,
 * on the map and in the factory. InitializeAsync starts a backend and writes a save into a
 * temporary folder, and each test then starts its own session on that save. The two map tests go
 * through StartOnTheMap and OpenTheVipWorker, which leave the worker panel open with its unlock
 * button ready to tap. They share the network probe with the running session, so a test can cut
 * the connection in the middle of play. Taps take effect as frames pass, so the tests run frames
 * before they read the scene and the models.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Vip;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Map;
using _Scripts.Entities.Shop.Offers.Vip;
using _Scripts.Entities.Shop.Vip;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Startup.Device;
using Brightworks.Backend;
using Engine;
using Engine.UI;
using Game.Tests.Map.World;
using Game.Tests.Shop.Offers;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Shop.Vip;

/// <summary>
/// The map's VIP offer, played against a backend on 127.0.0.1: the map's super-worker building, the VIP super worker's
/// card, its unlock button, the offer panel, and the purchase through the map's own purchase sheet.
/// </summary>
public sealed class MapVipOfferPlayTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit creates a new instance of the class per test, so neither folder is shared between
    /// tests. DisposeAsync deletes both.
    /// </summary>
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    private readonly string _folder = Directory.CreateTempSubdirectory("map-vip-").FullName;
    /// <summary>
    /// Reaches the game only through the binding in StartOnTheMap. The factory test starts its
    /// session without it.
    /// </summary>
    private readonly Probe _network = new();
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test body, so no test sees the null.
    /// </summary>
    private RunningBackend _backend = null!;

    public async Task InitializeAsync()
    {
        _backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _backendFolder });
        Write(_folder);
    }

    /// <summary>
    /// The offers' game (<see cref="OfferKindsFixture.Write"/>) owning one super worker, so that the map's super-worker
    /// building opens; written into <paramref name="folder"/> for the tests and the window script tools/inputs/map-vip.txt.
    /// </summary>
    internal static void Write(string folder)
    {
        // Has to come first, because the session below starts from the files it writes into the
        // same folder.
        OfferKindsFixture.Write(folder);
        // The session starts a day before the Saturday on which the tests start theirs, so the
        // saved time lies in their past. The discard variable is disposed when the method returns,
        // before a test opens the folder.
        using var _ = Game.Tests.superworkers.SuperWorkerScreenPlayTests.OwningOneCard(GameSession.Start(folder, startUtc: OfferKindsFixture.Saturday.AddDays(-1)));
    }

    public async Task DisposeAsync()
    {
        // The backend is stopped before its data folder goes, since files it still held open could
        // make the deletion fail.
        await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Returns a session that is signed in with the store and stands on the map with no event
    /// greeting in the way. The caller owns it and must dispose it.
    /// </summary>
    private GameSession StartOnTheMap()
    {
        // Binding the test's own probe lets a later change of its Reachability reach the running
        // game.
        var game = GameSession.Start(_folder, GameSession.AgainstBackend(_backend, c => c.BindInstance<IReachabilityProbe>(_network)),
            startUtc: OfferKindsFixture.Saturday);
        game.RunUntilSignedInWithTheStore();
        MapFixture.MakeAbleToBuyFactory11(game);
        MapFixture.OpenMap(game);
        // The weekend's live event greets the player on the map first.
        var root = game.Root.ContextOf(Scenes.MapScene)!.Resolve<SceneRoot>().SceneObject;
        // Looks among the direct children of the scene root. With no greeting, or an inactive one,
        // the step is skipped; otherwise it is tapped away and 30 frames pass before the caller
        // taps anything.
        if (root.Children.FirstOrDefault(o => o.Name == "Event Start Screen" && o.ActiveInHierarchy) is { } greeting)
        {
            Tap(game, greeting.Children.Single(o => o.Name == "Tap To Continue"));
            game.RunFrames(30);
        }
        return game;
    }

    /// <summary>Taps the middle of <paramref name="o"/> and runs three frames.</summary>
    private static void Tap(GameSession game, SceneObject o)
    {
        // A hidden object fails here under its own name, instead of the tap landing on whatever
        // else lies at that point.
        Assert.True(o.ActiveInHierarchy, o.Name + " is shown");
        game.Input.Tap(o.GetComponent<RectTransform>()!.ScreenRect.Center);
        game.RunUntil("the tap on " + o.Name + " played", () => game.Input.Pending == 0, 3);
    }

    /// <summary>From the map's super-worker building to the VIP super worker's worker panel.</summary>
    private static SuperWorkersMapSceneStep OpenTheVipWorker(GameSession game)
    {
        game.Tap(SuperWorkerOverviewTemplates.MapBuildingName);
        var screen = game.Root.ContextOf(Scenes.MapScene)!.Resolve<SuperWorkersMapSceneStep>();
        // Single also checks that the overview has exactly one card for this worker.
        var card = screen.Screen!.Cards.Single(c => c.WorkerId == WorkerId.L_DrGenius).SceneObject;
        // The card may lie outside the visible part of the list, and Tap needs it active and on
        // screen.
        screen.Panel!.ScrollToShow(card);
        game.RunUntil("the VIP worker's card shown", () => card.ActiveInHierarchy, 2);
        Tap(game, card);
        Assert.True(screen.WorkerPanel!.Visible.Visible.CurrentValue);
        return screen;
    }

    [Fact]
    public void The_vip_workers_unlock_button_opens_the_maps_offer_whose_monthly_purchase_through_the_sheet_makes_the_player_vip()
    {
        using var game = StartOnTheMap();
        var map = game.Root.ContextOf(Scenes.MapScene)!;
        // The offer is taken from the context of the map's initializer, while the steps come
        // straight from the scene's container.
        var vip = map.Resolve<MapSceneInitializer>().Context.Get<MapVipOffer>();
        var sheet = map.Resolve<PurchaseOverlayMapSceneStep>().Sheet!;
        var foreground = map.Resolve<LoadingForegroundMapSceneStep>();
        Assert.True(vip.Availability!.IsAvailable.CurrentValue, "VIP can be bought on the map");

        var screen = OpenTheVipWorker(game);
        var panel = screen.WorkerPanel!.View;
        // The non-breaking spaces are turned into plain ones and case is ignored, so the assert
        // holds the wording and not its typography.
        Assert.Equal("Become a VIP to unlock Dr. Genius", panel.VipExplanationText!.Value.Replace("\u00a0", " "), ignoreCase: true);
        Assert.False(panel.LevelUpButton!.SceneObject.ActiveInHierarchy, "a locked VIP worker has no level-up");
        Tap(game, panel.UnlockVipButton!.SceneObject);
        Assert.True(vip.Panel!.SceneObject.ActiveInHierarchy, "the unlock button opens the VIP offer");
        // On the map the offer is stacked over the worker panel. In the factory it replaces the
        // panels, as the last test checks.
        Assert.True(screen.WorkerPanel.Visible.Visible.CurrentValue, "the offer opens over the worker panel");
        // The weekly button shows a price while the monthly one offers a free try, which is why
        // the saved flag checked at the end is that of the free offer.
        Assert.Equal("$4.99", vip.Panel.WeeklyButtonText!.Value);
        Assert.Equal(LocalizationService.TryForFree(), vip.Panel.MonthlyButtonText!.Value);

        Tap(game, vip.Panel.MonthlyPurchaseButton!.SceneObject);
        game.RunUntil("the map's purchase sheet opens", () => sheet.IsShown, 60);
        Assert.True(foreground.View!.SceneObject.ActiveInHierarchy, "the map is blocked while the purchase runs");
        Tap(game, sheet.ConfirmButton!.SceneObject);
        // Ownership is held by the project and not by the map scene, so it is resolved from there.
        var owned = game.Project.Resolve<IVipSubscriptionState>().VipOwnership;
        // Delivery depends on the backend's answer, so the wait is for an answer and not for a
        // fixed count of frames.
        game.RunUntilAnswered("the subscription is delivered", () => owned.IsPurchased.CurrentValue);
        // The views may follow the ownership a few frames later, so all three are awaited together
        // before they are checked one by one.
        game.RunUntil("the VIP offer closed", () => !vip.Panel.SceneObject.ActiveInHierarchy && !foreground.View.SceneObject.ActiveInHierarchy
            && !panel.UnlockVipButton.SceneObject.ActiveInHierarchy, 3);
        Assert.False(vip.Panel.SceneObject.ActiveInHierarchy, "buying VIP closes the offer");
        Assert.False(foreground.View.SceneObject.ActiveInHierarchy);
        Assert.False(panel.UnlockVipButton.SceneObject.ActiveInHierarchy, "the VIP worker is unlocked");
        Assert.True(game.Savegame.Loaded!.PayloadSavegame.VipSubscriptionSavegame.HasPurchasedFreeVipSubscriptionOfferOwnershipSavegame.IsPurchased.Value);
    }

    [Fact]
    public void Offline_the_unlock_button_says_the_feature_needs_a_connection_and_opens_nothing()
    {
        using var game = StartOnTheMap();
        var vip = game.Root.ContextOf(Scenes.MapScene)!.Resolve<MapSceneInitializer>().Context.Get<MapVipOffer>();
        var screen = OpenTheVipWorker(game);
        var banners = new List<string>();
        // Subscribed before the connection is cut, so a banner shown for the loss itself would
        // land in the list too and fail the assert.
        using var _ = MapFixture.Map(game).Banner!.BannerShown.Subscribe(banners.Add);
        _network.Reachability = NetworkReachability.NotReachable;
        // The probe raises no event when its value changes. Two seconds of play give the game time
        // to ask it again before the tap.
        game.Host.RunFor(2.0);
        Tap(game, screen.WorkerPanel!.View.UnlockVipButton!.SceneObject);
        Assert.False(vip.Panel!.SceneObject.ActiveInHierarchy);
        Assert.Equal([LocalizationService.GetLocalizedTerm(LocaKeys.FeatureRequiresInternet)], banners);
    }

    [Fact]
    public void In_the_factory_the_unlock_button_opens_the_offer_in_place_of_the_super_worker_panels()
    {
        // Starts from the same save on the same day, but stays in the factory and binds no probe.
        using var game = GameSession.Start(_folder, GameSession.AgainstBackend(_backend), startUtc: OfferKindsFixture.Saturday);
        var offer = game.Frames.Step<VipOffersLoadStep>();
        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        var card = Game.Tests.superworkers.SuperWorkerScreenPlayTests.Card(WorkerId.L_DrGenius);
        Game.Tests.superworkers.SuperWorkerScreenPlayTests.ScrollIntoView(game, card);
        game.Tap(card);
        game.Tap("Worker Info Panel/Card/Super Worker Info/" + SuperWorkerUpgradeTemplates.UnlockVipButtonName);
        Assert.True(offer.Panel!.SceneObject.ActiveInHierarchy);
        Assert.False(game.Find("Worker Info Panel").ActiveInHierarchy, "the worker panel would cover the offer");
        Assert.False(game.Find(SuperWorkerOverviewTemplates.PanelName).ActiveInHierarchy, "so would the screen");
    }

    /// <summary>
    /// Begins as connected and returns whatever value the test set last.
    /// </summary>
    private sealed class Probe : IReachabilityProbe
    {
        public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
        public NetworkReachability Check() => Reachability;
    }
}
