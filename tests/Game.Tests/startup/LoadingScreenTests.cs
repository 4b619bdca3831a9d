/*
 * Holds start-up on the loading screen by binding a save-game chooser that reports no decision,
 * then checks what the screen shows while time passes and events arrive. HeldOnLoadingScreen
 * launches such a session and runs it until the loading scene exists; RecordTexts then steps
 * frames and keeps the text changes with their game time. Progress and failure reach the screen as
 * messages on the project's event bus. Small fakes replace the VIP state, backend id and build
 * info, so the id line and badge have known inputs. Other tests call the text formatter directly,
 * or follow the factory loading screen in a fully started game.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Vip;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.Lifecycle;
using _Scripts.Services.Startup.Loading;
using _Scripts.Services.Startup.SceneManagement;
using Engine.Injection;
using Engine.UI;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Startup;

/// <summary>The start-up loading screen, held up by a save-game chooser that has not decided yet.</summary>
public class LoadingScreenTests
{
    [Fact]
    public void The_dots_step_once_a_second_until_the_first_progress_then_percentages_follow()
    {
        var chooser = new WaitingChooser();
        // Start-up cannot go past the loading screen until Decide is called, so the dots have time
        // to run.
        using var game = HeldOnLoadingScreen(chooser);
        // If the first step comes t seconds into the recording, the fourth comes at t + 3 and a
        // fifth at t + 4. A window of 4.5 seconds therefore gives exactly four steps when t is
        // above 0.5.
        var seen = RecordTexts(game, seconds: 4.5);

        // After three dots the text wraps to the bare word, which RecordTexts keeps again because
        // it compares with the last entry, not with all earlier ones.
        Assert.Equal(["Loading", "Loading.", "Loading..", "Loading...", "Loading"], seen.Select(s => s.Text));
        // The first line was already there when the recording began; each later one follows a second after the last.
        Assert.All(seen.Skip(1).Zip(seen.Skip(2)), pair => Assert.Equal(1.0, pair.Second.Time - pair.First.Time, 3));
        Assert.Equal(StartupLoadingScreen.InitialPercentage, ProgressFill(game));

        var bus = game.Project.Resolve<IEventBus>();
        // 29 of 50 is the step where rounding matters: this screen must show 58%, while the
        // factory text gives 57% for the same fraction.
        bus.Publish(new GameLoadingProgressEvent(29 / 50.0, "Recipes"));
        var afterProgress = RecordTexts(game, seconds: 3);
        var debug = game.Project.Resolve<IBuildInfoProvider>().IsDebugBuild;

        // Three seconds would have brought about three more dot steps, so a single recorded text
        // proves that the first progress event ended the animation.
        Assert.Equal([debug ? "58% - Recipes" : "58%"], afterProgress.Select(s => s.Text));
        Assert.Equal(0.58f, ProgressFill(game), 4);

        // The decision releases start-up, which shows that the chooser was what held the screen
        // and lets the scene unload.
        chooser.Decide();
        game.RunUntil("loading screen gone", () => game.Host.Scenes.GetSceneByName(nameof(Scenes.LoadingScreen)) == null, 60);
    }

    [Fact]
    public void A_failed_save_game_load_stops_the_dots_and_the_spinner_and_leaves_the_screen_as_it_is()
    {
        using var game = HeldOnLoadingScreen(new WaitingChooser());
        // Runs past one dot step first, so that the dots and the spinner are known to be moving
        // before the failure arrives.
        game.Host.RunFor(1.5);
        var spinner = game.Find("Spinner").GetComponent<LoadingSpinner>()!;
        Assert.True(spinner.IsSpinning);

        game.Project.Resolve<IEventBus>().Publish(new SavegameLoadingFailedEvent());
        // Text and angle are read straight after the publish, with no frame in between. They are
        // the state the screen must keep for the next three seconds, in which running dots would
        // have stepped about three times.
        var shown = game.TextOf("LoadingText");
        var angle = spinner.SceneObject.Transform.LocalEulerAngles.Z;
        game.Host.RunFor(3);

        Assert.False(spinner.IsSpinning);
        Assert.Equal(angle, spinner.SceneObject.Transform.LocalEulerAngles.Z);
        Assert.Equal(shown, game.TextOf("LoadingText"));
    }

    [Fact]
    public void The_id_line_names_build_and_backend_id_and_a_vip_sees_the_badge_instead_of_the_logo()
    {
        var vip = new VipState();
        vip.VipOwnership.SetIsPurchased(true);
        // The extra bindings take the place of the game's own VIP state and backend id; they must
        // be in the container before launch, because the screen reads them as it comes up.
        using var game = HeldOnLoadingScreen(new WaitingChooser(), c =>
        {
            c.BindInstance<IVipSubscriptionState>(vip);
            c.BindInstance<IBackendPersistence>(new Backend("B4CK3ND"));
        });
        var build = game.Project.Resolve<IBuildInfoProvider>();

        // The line is version, build number with an "a", backend letter with revision, then the
        // backend id. The d0 here is the same mark the Development row gives in the formatter test
        // below.
        Assert.Equal($"ID: {build.Version} {build.BuildNumber}a d0 B4CK3ND", game.TextOf("IdText"));
        Assert.True(game.Find("VipParent").ActiveSelf);
        Assert.False(game.Find("Logo").ActiveSelf);
    }

    /// <summary>
    /// The canvas stays 1080 wide and its height follows the screen, but not below 1920. 540x1170
    /// gives 1080 * 1170 / 540 = 2340 and 540x960 gives exactly 1920; 900x1200 would give 1440 and
    /// stays at 1920.
    /// </summary>
    [Theory]
    [InlineData(540, 1170, 2340f)]
    [InlineData(540, 960, 1920f)]
    [InlineData(900, 1200, 1920f)]
    public void A_screen_narrower_than_nine_by_sixteen_gets_a_taller_canvas_once(int width, int height, float referenceHeight)
    {
        using var game = GameSession.Launch(extraBindings: c => c.BindInstance<ISavegameChooser>(new WaitingChooser()));
        // The size is set after launch but before the loading scene is up, so the canvas meets the
        // new size when it is first fitted.
        var renderer = (Engine.Rendering.NullRenderer)game.Host.Renderer;
        (renderer.Width, renderer.Height) = (width, height);
        game.RunUntil("loading screen up", () => game.Host.Scenes.GetSceneByName(nameof(Scenes.LoadingScreen)) != null, 60);
        var scaler = game.Find("LoadingScreen").GetComponent<CanvasScaler>()!;
        // The fitting may take some frames after the scene appears, so the test waits for the
        // value instead of reading it at once.
        game.RunUntil("the canvas fitted to the screen", () => scaler.ReferenceResolution == new System.Numerics.Vector2(1080, referenceHeight), 40);

        Assert.Equal(new System.Numerics.Vector2(1080, referenceHeight), scaler.ReferenceResolution);
    }

    [Theory]
    [InlineData(BackendConfiguration.Experimental, "ID: 2.5.1 77a e0 ")]
    [InlineData(BackendConfiguration.Development, "ID: 2.5.1 77a d0 ")]
    [InlineData(BackendConfiguration.Production, "ID: 2.5.1 77a p2 ")]
    public void The_id_line_carries_the_backend_letter_and_the_cloud_script_revision(BackendConfiguration configuration, string expected)
    {
        Assert.Equal(expected, LoadingScreenTexts.IdLine(new Build(configuration), ""));
    }

    [Fact]
    public void Every_loading_frame_shows_twice_its_number_except_that_the_factory_screen_shows_57_for_frame_29()
    {
        // In double arithmetic 29 / 50.0 * 100 is 57.99999999999999, so cutting off the fraction
        // gives 57 and rounding gives 58. The loop pins this difference between the two screens,
        // and that no other step from 1 to 50 shows it.
        for (var frame = 1; frame <= 50; frame++)
        {
            Assert.Equal($"{2 * frame}%", LoadingScreenTexts.StartupPercentage(frame / 50.0, "x", debugBuild: false));
            Assert.Equal(frame == 29 ? "57%" : $"{2 * frame}%", LoadingScreenTexts.FactoryPercentage(frame / 50.0, "x", debugBuild: false));
        }
        Assert.Equal("100% - Ready", LoadingScreenTexts.StartupPercentage(1.0, "Ready", debugBuild: true));
    }

    [Fact]
    public void A_factory_switch_shows_a_fresh_factory_loading_screen_until_the_factory_is_built()
    {
        using var game = GameSession.Start();
        Assert.False(game.Find("FactoryLoadingScreen").ActiveSelf);
        // The reference is kept from before the switch, because the switch destroys this object
        // and a later lookup by the same name finds its successor.
        var first = game.Find("FactoryLoadingScreen");

        Assert.True(game.Project.Resolve<ISceneManagementService>().LoadFactory(Factory.D1_F1_CopperFactory));
        // IsDestroyed is tested first, so the lookup by name runs only once the old screen is
        // gone.
        game.RunUntil("a fresh loading screen up", () => first.IsDestroyed && game.Find("FactoryLoadingScreen").ActiveSelf, 1);
        var screen = game.Find("FactoryLoadingScreen");
        var debug = game.Project.Resolve<IBuildInfoProvider>().IsDebugBuild;

        Assert.True(first.IsDestroyed);
        Assert.True(screen.ActiveSelf);
        // The screen must still be up when it reports 100%; it closes shortly afterwards, which
        // the wait with a limit of 2 checks.
        game.RunUntil("last loading step", () => game.TextOf("FactoryLoadingScreen/PercentageText").StartsWith("100%"), GameSession.FactoryLoadFrameLimit);
        Assert.True(screen.ActiveSelf);
        Assert.Equal(debug ? "100% - Ready" : "100%", game.TextOf("FactoryLoadingScreen/PercentageText"));
        Assert.StartsWith("ID: ", game.TextOf("FactoryLoadingScreen/IdText"));
        game.RunUntil("the loading screen gone", () => !screen.ActiveSelf, 2);
        Assert.False(screen.ActiveSelf);
    }

    /// <summary>
    /// Launches a game with the undecided chooser and returns it as soon as the loading scene
    /// exists. The optional callback binds into the same container after the chooser. The caller
    /// owns the session and must dispose it.
    /// </summary>
    private static GameSession HeldOnLoadingScreen(WaitingChooser chooser, Action<DiContainer>? more = null)
    {
        var game = GameSession.Launch(extraBindings: c =>
        {
            c.BindInstance<ISavegameChooser>(chooser);
            more?.Invoke(c);
        });
        game.RunUntil("loading screen up", () => game.Host.Scenes.GetSceneByName(nameof(Scenes.LoadingScreen)) != null, 60);
        return game;
    }

    /// <summary>
    /// Samples the text before each frame and adds an entry when it differs from the last one. The
    /// first entry carries the time the recording began, not the time its text appeared, so
    /// intervals can be measured only from the second entry on.
    /// </summary>
    private static List<(string Text, double Time)> RecordTexts(GameSession game, double seconds)
    {
        var seen = new List<(string Text, double Time)>();
        var end = game.Host.Time.Time + seconds;
        while (game.Host.Time.Time < end)
        {
            var text = game.TextOf("LoadingText");
            if (seen.Count == 0 || seen[^1].Text != text) seen.Add((text, game.Host.Time.Time));
            game.RunFrames(1);
        }
        return seen;
    }

    private static float ProgressFill(GameSession game) => game.Find("ProgressBar").GetComponent<Image>()!.FillAmount;

    /// <summary>
    /// Show does nothing, so start-up waits until the test calls Decide. The subject does not
    /// replay: a decision sent before anyone subscribes is lost.
    /// </summary>
    private sealed class WaitingChooser : ISavegameChooser
    {
        private readonly Subject<Unit> _decided = new();
        public Observable<Unit> OnDecided => _decided;
        public void Show() { }
        public void Decide() => _decided.OnNext(Unit.Default);
    }

    private sealed class VipState : IVipSubscriptionState
    {
        public IOwnershipModel VipOwnership { get; } = new InMemoryOwnershipModel();
    }

    /// <summary>
    /// Serves the id given by the test and ignores writes, so the game cannot change the id line
    /// during the test.
    /// </summary>
    private sealed class Backend(string id) : IBackendPersistence
    {
        public R3.ReadOnlyReactiveProperty<string> MostRecentBackendId { get; } = new R3.ReactiveProperty<string>(id);

        public void SetMostRecentBackendId(string backendId) { }
    }

    /// <summary>
    /// Fixes version 2.5.1 and build 77, so that the backend configuration is the one input that
    /// differs between the id line rows.
    /// </summary>
    private sealed class Build(BackendConfiguration configuration) : IBuildInfoProvider
    {
        public bool IsDebugBuild => false;
        public string Version => "2.5.1";
        public int BuildNumber => 77;
        public string BundleIdentifier => "test";
        public BackendConfiguration BackendConfiguration => configuration;
        public bool IsDevelopmentBackend => configuration == _Scripts.Core.Services.BuildInfo.BackendConfiguration.Development;
        public bool IsReleaseBackend => configuration == _Scripts.Core.Services.BuildInfo.BackendConfiguration.Production;
        public RuntimePlatform Platform => default;
        public bool IsAndroid => false;
        public bool IsIos => false;
        public bool IsEditor => false;
    }
}
