/*
 * Plays the season scene in a full game session: entering from the factory, looking at what was
 * built and drawn, and leaving again. Enter and Leave drive the buttons and wait for the scene's
 * context to appear or go, while Scene fetches the initializer that holds the build log, the HUD
 * and the shared models. The last test compares totals of live objects, timers, routines and
 * subscriptions between visits, using a bus that counts its own subscribers.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Seasons.Scene;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Events.Seasons;

/// <summary>The season scene as the player enters it from the factory: its fixed build order, and nothing of it left after it is left.</summary>
public sealed class EventSeasonSceneCompositionTests
{
    /// <summary>The build order, each step by its name.</summary>
    public static readonly string[] ExpectedOrder =
    [
        "Clear season visuals and the factory's save game",
        "Scene camera and scene facade",
        "Flying particles, panel queue and pop-up banner",
        "Season points",
        "Enter-season tutorial completed",
        "District cash",
        "Particle buffers",
        "HUD",
        "Factory ownership models",
        "Super worker look-ups",
        "Daily deals",
        "Chest reward panel",
        "Chests",
        "Skill levels",
        "Idle basics",
        "Consumable boosts",
        "Trophies",
        "Prestige",
        "VIP, barriers and ad campaigns",
        "Idle income",
        "Instant cash",
        "Rewards",
        "Loading foreground",
        "Trophy offer rewards",
        "Super cash calculation",
        "Rewards received",
        "Season pass particles",
        "Currency received",
        "Need more super cash",
        "Skipping objectives",
        "Season pass ownership",
        "Goals",
        "Season",
        "Unload unused assets",
    ];

    /// <summary>
    /// Fails with a clear message when the scene is not loaded, instead of a null reference further
    /// on.
    /// </summary>
    private static EventSeasonSceneInitializer Scene(GameSession game) =>
        game.Root.ContextOf(Scenes.EventSeason)?.Resolve<EventSeasonSceneInitializer>() ?? throw new Xunit.Sdk.XunitException("The event-season scene is not loaded.");

    /// <summary>
    /// Waits for both the context and the visible screen, since the context alone does not show
    /// that the screen is up; the ten further frames let the scene settle before a test reads it.
    /// </summary>
    private static void Enter(GameSession game)
    {
        game.Tap("Event Season Button");
        game.RunUntil("the season scene loads", () => game.Root.ContextOf(Scenes.EventSeason) != null && game.Find("Season Screen").ActiveInHierarchy);
        game.RunFrames(10);
    }

    /// <summary>
    /// Finds the close button through the HUD's own reference and taps its place on the screen. The
    /// wait ends when the season context is gone, with twice the factory load limit allowed, and
    /// ten more frames pass before anything is counted.
    /// </summary>
    private static void Leave(GameSession game)
    {
        var close = Scene(game).Hud!.CloseButtonRef!.GetComponent<Engine.UI.RectTransform>()!;
        Assert.Equal(SceneCloseView.CloseButtonName, close.SceneObject.Name);
        Assert.True(close.SceneObject.ActiveInHierarchy);
        game.Input.Tap(close.ScreenRect.Center);
        game.RunUntil("back in the factory", () => game.Root.ContextOf(Scenes.EventSeason) == null, GameSession.FactoryLoadFrameLimit * 2);
        game.RunFrames(10);
    }

    [Fact]
    public void The_scene_builds_its_34_steps_in_order_with_its_hud_on_both_rows()
    {
        using var game = EventSeasonPlayTests.StartInsideASeason(EventSeasonPlayTests.InsideTheSeason, 3500);
        Enter(game);
        var scene = Scene(game);
        // Keeps the list in step with the number in the test's name; the next line compares the
        // names and their order.
        Assert.Equal(34, ExpectedOrder.Length);
        Assert.Equal(ExpectedOrder, scene.BuildLog);
        Assert.Equal((HudType.Gray, HudVisibility.Both, EventSeasonSceneInitializer.HudSortingOrder), (scene.Hud!.HudType, scene.Hud.HudVisibility, scene.Hud.SortingOrder));
        Assert.True(scene.Hud.BottomBarImage!.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The HUD's bottom row is not an empty strip: it holds how season points are earned and the button to the event
    /// factories, both drawn inside the bar over it; a tap reaches the button, which leaves the season scene.
    /// </summary>
    [Fact]
    public void The_huds_bottom_row_tells_how_season_points_are_earned_and_leads_to_the_event_factories()
    {
        using var game = EventSeasonPlayTests.StartInsideASeason(EventSeasonPlayTests.InsideTheSeason, 3500);
        Enter(game);
        // The first visit's welcome is tapped away.
        game.RunUntil("the welcome shows", () => game.Find("Season Welcome Panel").ActiveInHierarchy, 60);
        game.Tap("Season Welcome Panel/Continue Button");
        // Gives the welcome panel time to go before the drawn elements are collected, as the list
        // below is a snapshot.
        game.RunFrames(20);
        // The path prefix keeps out elements of other loaded scenes. Each Single below then also
        // fails if the element is missing or drawn twice.
        var drawn = Engine.UI.DrawnScene.Collect(game.Host).Where(e => e.Visible && e.Path.StartsWith("EventSeason/", StringComparison.Ordinal)).ToList();
        var bar = drawn.Single(e => e.Path.EndsWith("/Hud/BottomBar", StringComparison.Ordinal)).ScreenRect;
        var description = drawn.Single(e => e.Name == "Description" && e.Path.Contains("/" + EventSeasonSceneTemplates.EnterEventRowName + "/", StringComparison.Ordinal));
        var button = drawn.Single(e => e.Name == "Enter Event Button");
        Assert.False(string.IsNullOrWhiteSpace(description.Text));
        // The description is measured by its text box, the button by its own rectangle; both must
        // lie within all four edges of the bar.
        foreach (var part in new[] { description.TextBox!.Value, button.ScreenRect })
            Assert.True(part.X >= bar.X && part.XMax <= bar.XMax && part.Y >= bar.Y && part.YMax <= bar.YMax, $"{part} lies outside the bottom bar {bar}");
        Assert.True(button.HandlesClicks);

        var at = button.ScreenRect.Center;
        // Of all elements that take clicks at the button's centre, the one drawn last must be the
        // button; anything above it would catch the tap instead.
        Assert.Same(button.Object, drawn.Where(e => e.TakesClicks && e.ScreenRect.Contains(at)).MaxBy(e => e.DrawOrder)!.Object);
        game.Input.Tap(at);
        game.RunUntil("the season scene is left", () => game.Root.ContextOf(Scenes.EventSeason) == null, GameSession.FactoryLoadFrameLimit * 2);
    }

    /// <summary>The scene has the current factory's barriers as its floor has them: the unlocked count over its save game, following it.</summary>
    [Fact]
    public void The_scene_counts_the_current_factorys_unlocked_barriers_and_follows_their_flags()
    {
        using var game = EventSeasonPlayTests.StartInsideASeason(EventSeasonPlayTests.InsideTheSeason, 3500);
        var barriers = game.Savegame.Loaded!.PayloadSavegame.GetFactorySavegame(game.Frames.Factory)!.AllBarriersSavegame.AllBarriers;
        // Set before entering, so the model must read these two flags from the save when the scene
        // is built.
        foreach (var barrier in barriers.Take(2)) barrier.IsUnlockedOwnershipSavegame.IsPurchased.Value = true;
        Enter(game);

        var step = game.Root.ContextOf(Scenes.EventSeason)!.Resolve<PrestigeEventSeasonSceneStep>();
        var all = Scene(game).Context.Get<_Scripts.Entities.FactoryFloor.Barriers.AllBarriersModel>();
        // The step and the scene context must share one model; two copies could count apart.
        Assert.Same(step.AllBarriers, all);
        // Both sides are sorted, so only the set of barrier ids matters, not the order of the
        // dictionary's keys.
        Assert.Equal(barriers.Select(b => b.BarrierId.Value).Order(), step.BarrierUnlockedFlags!.Keys.Order());
        // With two barriers unlocked the next one to unlock is number 3.
        Assert.Equal((2, 3), (all.UnlockedBarriers.CurrentValue, all.NextBarrierToUnlock.CurrentValue));
        // Changed while the scene is open and read back without running a frame, so the count must
        // follow the flag at once.
        barriers[2].IsUnlockedOwnershipSavegame.IsPurchased.Value = true;
        Assert.Equal(3, all.UnlockedBarriers.CurrentValue);
    }

    [Fact]
    public void Leaving_the_scene_publishes_its_dispose_message_and_leaves_no_object_timer_routine_or_subscription_behind()
    {
        var bus = new RecordingEventBus();
        using var game = EventSeasonPlayTests.StartInsideASeason(EventSeasonPlayTests.InsideTheSeason, 3500, bindings: c => c.BindInstance<IEventBus>(bus));
        // A first visit completes what a visit completes once (the welcome, the enter-season tutorial).
        Enter(game);
        game.Tap("Season Welcome Panel/Continue Button");
        Leave(game);
        // The baseline is taken after one whole visit; taken earlier, the things completed only
        // once would show up as a difference.
        var before = Count(game, bus);

        Enter(game);
        // Shows that the count does react to an open scene; otherwise the equality at the end
        // would prove nothing.
        Assert.NotEqual(before, Count(game, bus));
        // Drops the messages of both entries and the first leaving, so that only this leaving is
        // checked.
        bus.Published.Clear();
        Leave(game);

        Assert.Null(game.Host.Scenes.GetSceneByName(nameof(Scenes.EventSeason)));
        Assert.Equal([nameof(DisposeEventSeasonSceneEvent)], bus.Published.Where(m => m.StartsWith("Dispose", StringComparison.Ordinal) || m.StartsWith("Closing", StringComparison.Ordinal)));
        Assert.Equal(before, Count(game, bus));
    }

    /// <summary>
    /// The totals are joined into one text so that a failed comparison shows which of them moved.
    /// The season scene adds no objects when it is not loaded.
    /// </summary>
    private static string Count(GameSession game, RecordingEventBus bus)
    {
        var objects = game.Host.Scenes.GetSceneByName(nameof(Scenes.Game))!.RootObjects.Sum(o => 1 + Descendants(o))
            + (game.Host.Scenes.GetSceneByName(nameof(Scenes.EventSeason))?.RootObjects.Sum(o => 1 + Descendants(o)) ?? 0);
        return $"objects {objects}, routines {game.Host.Routines.Count}, timers {game.Host.Clock.PendingTimers}, "
            + $"frame items {game.Host.FrameRunner.Count}, subscriptions {bus.Live}";
    }

    /// <summary>
    /// Leaves out the object itself, which the caller adds as 1: a root with two children, one of
    /// them with a child of its own, gives 3 here and 4 in the count.
    /// </summary>
    private static int Descendants(SceneObject o) => o.Children.Sum(c => 1 + Descendants(c));

    /// <summary>The game's bus, counting the subscriptions alive on it and naming the messages published.</summary>
    private sealed class RecordingEventBus : IEventBus
    {
        private readonly ReactiveEventBus _inner = new();

        public int Live { get; private set; }
        public List<string> Published { get; } = [];


        /// <summary>
        /// Records the name of the type argument, not of the runtime type, and does so before
        /// delivery, so messages published by handlers come after the one that caused them.
        /// </summary>
        public void Publish<T>(T message)
        {
            Published.Add(typeof(T).Name);
            _inner.Publish(message);
        }

        /// <summary>
        /// The count rises when someone subscribes, not when Receive is called, and falls when that
        /// subscription is disposed.
        /// </summary>
        public Observable<T> Receive<T>() => Observable.Create<T>(observer =>
        {
            Live++;
            var subscription = _inner.Receive<T>().Subscribe(observer);
            return Disposable.Create(() =>
            {
                Live--;
                subscription.Dispose();
            });
        });
    }
}
