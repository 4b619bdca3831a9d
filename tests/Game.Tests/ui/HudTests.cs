/*
 * Tests a HUD factory and the bubble column, bars and close button it builds, against a headless
 * UI. The constructor gives the factory a sorting table, a bubble dismissal store and a
 * hand-driven session service. Bubble tests first call Column for a column and its model and
 * controller bundle, then Bubble to build a view on that bundle and add it through the factory.
 * From there they click buttons, open panels, start sessions or run frames, and read the resulting
 * scene objects.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Reactive;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Session;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Hud;
using Engine.Rendering;
using Game.Tests.localization;
using R3;

namespace Game.Tests.Ui;

/// <summary>
/// xUnit builds a new instance for each test case and disposes it afterwards, so dismissals and
/// sessions never carry over from one test to the next. Within one test the store and the factory
/// are shared, which is what lets a second column see what was dismissed in the first.
/// </summary>
public sealed class HudTests : IDisposable
{
    private readonly LocalizationFixture _localization = new(Language.English);
    private readonly UiShellFixture _ui = new();
    private readonly Sessions _sessions = new();
    private readonly HudBubbleDismissalStore _store = new();
    private readonly HudFactory _hud;

    public HudTests()
    {
        // Cash and daily share index 5 on purpose, which gives the ordering test its tie. A bubble
        // kind used by a test needs exactly one row here: a second row makes the importer's
        // Initialize throw, and a missing one makes the lookup throw.
        var table = new BubbleSortingEntity();
        foreach (var (type, index) in new[] { (BubbleType.FreeSuperCash, 5), (BubbleType.FreeChest, 9), (BubbleType.DailyReward, 5), (BubbleType.UnopenedChestsAvailable, 1) })
            table.Params.Add(new BubbleSortingEntity.Param { BubbleType = (int)type, SortingIndex = index });
        var importer = new BubbleImporter(table);
        importer.Initialize();
        // The frame provider is the UI host's own runner, so work the factory delays by frames
        // moves on when a test calls RunFrames.
        _hud = new HudFactory(_ui.Disposal, Scenes.Game, _ui.Bus, _ui.Root, _ui.Devices, _ui.Features, _ui.Visible, _ui.PanelSystem, _sessions, importer,
            _store, frameProvider: _ui.Host.FrameRunner);
        _hud.Initialize();
    }

    /// <summary>
    /// A session service driven by hand. StartSession pushes through a Subject, which calls its
    /// subscribers before returning, so a test can assert on the next line; a Subject replays
    /// nothing, so only views already subscribed hear a start. The time properties stay at zero.
    /// </summary>
    private sealed class Sessions : ISessionService, IDisposable
    {
        private readonly Subject<SessionStartedType> _started = new();
        public Observable<SessionStartedType> OnSessionStarted => _started;
        public void StartSession() => _started.OnNext(SessionStartedType.ApplicationPause);
        public TimeSpan LastOfflineTime => TimeSpan.Zero;
        public R3.ReadOnlyReactiveProperty<TimeSpan> LastSessionTime { get; } = new R3.ReactiveProperty<TimeSpan>();
        public R3.ReadOnlyReactiveProperty<TimeSpan> CurrentSessionTime { get; } = new R3.ReactiveProperty<TimeSpan>();
        public R3.ReadOnlyReactiveProperty<TimeSpan> OverallPlayTime { get; } = new R3.ReactiveProperty<TimeSpan>();
        public void Dispose() => _started.Dispose();
    }

    /// <summary>
    /// The UI goes first, while the session subject and the localization it was built with are
    /// still alive.
    /// </summary>
    public void Dispose()
    {
        _ui.Dispose();
        _sessions.Dispose();
        _localization.Dispose();
    }

    /// <summary>
    /// Builds a bubble by hand and adds it to the current column. The name is both the object's
    /// name and the BubbleIdentifier, so a test that rebuilds a bubble after a factory switch
    /// passes the same name again. AddBubbleView receives only the view, so Column must have run
    /// first, and the bundle must be the one that call returned.
    /// </summary>
    private HudBubbleView Bubble(string name, BubbleType type, McBundle<HudBubbleSystemModel, HudBubbleSystemController> bundle,
        BubbleDismissalType dismissal = BubbleDismissalType.None)
    {
        var o = _ui.Object(name);
        var view = o.AddComponent<HudBubbleView>();
        view.BubbleIdentifier = name;
        view.BubbleButton = o.AddComponent<Engine.UI.Button>();
        view.BubbleDismissalType = dismissal;
        view.HudBubbleSystemModel = bundle.Model;
        view.HudBubbleSystemController = bundle.Controller;
        o.AddComponent<HudBubblePreferencesView>().BubbleType = type;
        view.Initialize(_ui.Disposal.GetSceneDisposer(Scenes.Game));
        return _hud.AddBubbleView(view);
    }

    /// <summary>
    /// Each call makes a new bundle and a new column on the same factory. Disposing the old column
    /// and calling this again is how the tests play a factory switch.
    /// </summary>
    private (HudBubbleSystemView Column, McBundle<HudBubbleSystemModel, HudBubbleSystemController> Bundle) Column()
    {
        var bundle = _hud.CreateHudBubbleSystemMcBundle();
        return (_hud.SetupBubbleSystemView(_ui.PanelSystem, bundle.Controller), bundle);
    }

    [Fact]
    public void Bubbles_are_ordered_by_descending_sorting_index_and_ties_keep_their_adding_order()
    {
        var (column, bundle) = Column();
        Bubble("cash", BubbleType.FreeSuperCash, bundle);
        Bubble("chests", BubbleType.UnopenedChestsAvailable, bundle);
        Bubble("daily", BubbleType.DailyReward, bundle);
        Bubble("chest", BubbleType.FreeChest, bundle);

        // Indices 9, 5, 5, 1. Cash was added before daily, so it stays ahead of it in the tie,
        // although chests was added between them.
        Assert.Equal(["chest", "cash", "daily", "chests"], column.SceneObject.Children.Select(c => c.Name));
    }

    [Fact]
    public void Opening_a_panel_hides_the_column_and_closing_it_shows_each_bubble_as_it_was()
    {
        var (column, bundle) = Column();
        var tapped = Bubble("cash", BubbleType.FreeSuperCash, bundle, BubbleDismissalType.PerFactorySession);
        var kept = Bubble("daily", BubbleType.DailyReward, bundle);
        tapped.BubbleButton!.Click();
        var panel = _ui.Panel();

        panel.Controller.Open();
        Assert.False(column.SceneObject.ActiveSelf);
        panel.Controller.Close(CloseSource.UiInteraction);

        Assert.True(column.SceneObject.ActiveSelf);
        // The tapped bubble was dismissed before the panel opened, so showing the column again
        // must not switch every bubble back on.
        Assert.False(tapped.SceneObject.ActiveSelf);
        Assert.True(kept.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_bubble_tapped_for_the_app_session_stays_away_across_factory_switches_until_the_next_session()
    {
        var (column, bundle) = Column();
        var bubble = Bubble("cash", BubbleType.FreeSuperCash, bundle, BubbleDismissalType.PerAppSession);
        bubble.BubbleButton!.Click();
        Assert.False(bubble.SceneObject.ActiveSelf);

        // Only the column goes; the store lives on, so the rebuilt bubble starts out hidden.
        column.Dispose();
        var (_, next) = Column();
        var again = Bubble("cash", BubbleType.FreeSuperCash, next, BubbleDismissalType.PerAppSession);
        Assert.False(again.SceneObject.ActiveSelf);

        // The bubble already on screen must return by itself, without being rebuilt.
        _sessions.StartSession();
        Assert.True(again.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_bubble_tapped_for_the_factory_session_comes_back_with_the_next_factory()
    {
        var (column, bundle) = Column();
        var bubble = Bubble("chest", BubbleType.FreeChest, bundle, BubbleDismissalType.PerFactorySession);
        bubble.BubbleButton!.Click();
        // A new app session must not end a dismissal that lasts for the factory session; only the
        // next column does.
        _sessions.StartSession();
        Assert.False(bubble.SceneObject.ActiveSelf);

        column.Dispose();
        var (_, next) = Column();
        Assert.True(Bubble("chest", BubbleType.FreeChest, next, BubbleDismissalType.PerFactorySession).SceneObject.ActiveSelf);
    }

    [Fact]
    public void Bubble_without_a_kind_cannot_be_added()
    {
        // A column is set up first so that its absence cannot be the cause of the failure.
        Column();
        var o = _ui.Object("Plain");
        var view = o.AddComponent<HudBubbleView>();
        var error = Assert.Throws<InvalidOperationException>(() => _hud.AddBubbleView(view));
        Assert.Equal("Plain has no HudBubblePreferencesView component", error.Message);
    }

    [Fact]
    public void Sorting_table_with_two_rows_of_one_kind_fails_and_a_kind_without_a_row_fails_its_lookup()
    {
        var twice = new BubbleSortingEntity();
        twice.Params.Add(new BubbleSortingEntity.Param { BubbleType = 2, SortingIndex = 1 });
        twice.Params.Add(new BubbleSortingEntity.Param { BubbleType = 2, SortingIndex = 3 });
        // Assert.Throws accepts only the exact exception type, here and in the lookup below. The
        // two rows differ in index, so the repeated kind alone is enough to fail.
        Assert.Throws<InvalidOperationException>(() => new BubbleImporter(twice).Initialize());

        var empty = new BubbleImporter(new BubbleSortingEntity());
        empty.Initialize();
        Assert.Throws<KeyNotFoundException>(() => empty.GetSortingIndex(BubbleType.FreeChest));
    }

    [Fact]
    public void Unopened_chests_bubble_shows_the_biggest_kind_and_a_free_small_chest_is_not_the_biggest()
    {
        var (_, bundle) = Column();
        var chests = new ReactiveCollection<ChestType>();
        var opened = 0;
        var preferences = _hud.CreateUnopenedChestBubbleView(chests, () => opened++, bundle);
        var view = preferences.GetComponent<UnopenedChestsBubbleView>()!;
        Assert.False(view.SceneObject.ActiveSelf);

        foreach (var chest in new[] { ChestType.Small, ChestType.Medium, ChestType.Thunder, ChestType.Thunder }) chests.Add(chest);
        Assert.True(view.SceneObject.ActiveSelf);
        // The counter counts the biggest kind only: two Thunder chests out of four. The free small
        // one added later makes five and changes neither counter nor picture.
        Assert.Equal("2", view.CounterText!.Value);
        Assert.Equal("ChestThunder", view.ChestImage!.Sprite!.Name);
        Assert.Equal("Unopened", view.LabelText!.Value);

        chests.Add(ChestType.SmallFree);
        Assert.Equal("2", view.CounterText.Value);
        Assert.Equal("ChestThunder", view.ChestImage.Sprite!.Name);

        view.BubbleButton!.Click();
        Assert.Equal(1, opened);
    }

    [Theory]
    [InlineData(HudVisibility.Both, true, true)]
    [InlineData(HudVisibility.Top, true, false)]
    [InlineData(HudVisibility.Bottom, false, true)]
    public void HUD_shows_the_bars_its_visibility_names_in_its_colour_at_its_sorting_order(HudVisibility visibility, bool top, bool bottom)
    {
        var hud = _hud.CreateHudView(HudType.Blue, visibility, 6, showCloseButton: false);

        Assert.Equal((top, bottom), (hud.TopBarImage!.SceneObject.ActiveSelf, hud.BottomBarImage!.SceneObject.ActiveSelf));
        Assert.Equal(6, hud.OverlayCanvas!.SortingOrder);
        // A colour with one background draws it on both bars.
        Assert.Equal(("BarBlue", "BarBlue"), (hud.TopBarImage.Sprite!.Name, hud.BottomBarImage.Sprite!.Name));
        Assert.False(hud.CloseButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_scenes_grey_HUD_draws_shaded_bands_whose_shadow_faces_the_play_area()
    {
        var hud = _hud.CreateHudView(HudType.Gray, HudVisibility.Both, 6, showCloseButton: false);

        // Both bars use the same band shape; the bottom one is turned by 180 degrees so that its
        // shadow points up, towards the middle of the screen.
        Assert.Equal((SpriteShape.Band, 0f), (hud.TopBarImage!.Sprite!.Shape, hud.TopBarImage.Sprite.Rotation));
        Assert.Equal((SpriteShape.Band, 180f), (hud.BottomBarImage!.Sprite!.Shape, hud.BottomBarImage.Sprite.Rotation));
    }

    [Fact]
    public void A_double_top_bar_grows_by_its_extra_height_one_frame_after_set_up()
    {
        var hud = _hud.CreateHudView(HudType.Gold, HudVisibility.Both, -1, showCloseButton: true, HudSize.TopDouble);
        // Read before any frame has run: the extra height must not be there yet.
        Assert.Equal(hud.DefaultHeight, hud.TopBarImage!.RectTransform.SizeDelta.Y);
        // The frame that ends the set-up and the one after it: the span the test pins.
        _ui.Host.RunFrames(2);
        Assert.Equal(hud.DefaultHeight + hud.ExtraHeight, hud.TopBarImage.RectTransform.SizeDelta.Y);
        Assert.True(hud.CloseButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void HUD_close_button_closes_its_panel()
    {
        var panel = _ui.Panel();
        var hud = _hud.CreateHudViewWithCloseVisibleView(HudType.Gray, HudVisibility.Top, 11, _ui.Root.Transform, panel.Controller);
        // Opened first, so that the click has a visible panel to close.
        panel.Controller.Open();
        hud.CloseButton!.Click();
        Assert.False(panel.Model.Visible.CurrentValue);
    }

    [Fact]
    public void Unknown_dismissal_type_fails_naming_the_argument()
    {
        var (_, bundle) = Column();
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => bundle.Controller.OnResetBubbleDismissal((BubbleDismissalType)7));
        // The expected text is the name of the controller's parameter, so renaming that parameter
        // breaks this test.
        Assert.Equal("bubbleDismissalType", error.ParamName);
    }
}
