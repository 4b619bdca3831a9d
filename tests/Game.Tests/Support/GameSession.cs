using _Scripts.Core.Balancing;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Web;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Services.Analytics.Privacy;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using _Scripts.Services.Startup.Composition;
using _Scripts.Services.Startup.GameScene;
using Engine;
using Engine.Injection;
using Engine.Input;
using Engine.Runtime;
using Engine.UI;
using Xunit.Sdk;

namespace Game.Tests.Support;

/// <summary>
/// A play session on the headless host: the real composition root over a data folder (a fresh one unless
/// given), run until the game scene stands, then frames, taps and reads by object name, as a player would.
/// Every failure names the step that failed. <see cref="Restart(TimeSpan)"/> ends the game and starts a new one on
/// the same folder in the same process.
/// </summary>
public sealed partial class GameSession : IDisposable
{
    /// <summary>How many frames the start-up may take before a session gives up.</summary>
    public const int StartupFrameLimit = 60;

    /// <summary>How many frames one factory load (50 loading frames and its last steps) may take.</summary>
    public const int FactoryLoadFrameLimit = 60;

    private readonly Action<DiContainer>? _extraBindings;
    private readonly Engine.Rendering.IRenderer? _renderer;
    private readonly bool _ownsFolder;

    private GameSession(string dataDirectory, bool ownsFolder, Action<DiContainer>? extraBindings, bool waitForGame, Engine.Rendering.IRenderer? renderer = null,
        DateTimeOffset? startUtc = null, TimeZoneInfo? localTimeZone = null)
    {
        if (startUtc is { } start) _start = start;
        _localTimeZone = localTimeZone;
        DataDirectory = dataDirectory;
        _ownsFolder = ownsFolder;
        _extraBindings = extraBindings;
        _renderer = renderer;
        Open(waitForGame);
    }

    public string DataDirectory { get; }
    public HeadlessHost Host { get; private set; } = null!;
    public InputInjector Input { get; private set; } = null!;
    public GameCompositionRoot Root { get; private set; } = null!;

    /// <summary>The project context of the running game.</summary>
    public DiContainer Project => Root.Project ?? throw new XunitException($"The game did not start: {Root.StartupError?.Message}");

    /// <summary>What the game scene built for the factory it loaded last (its loading frames hold every group they built).</summary>
    public FactoryLoadingFrames Frames =>
        Root.ContextOf(Scenes.Game)?.Resolve<GameSceneInitializer>().CurrentFrames ?? throw new XunitException("The game scene has built no factory.");

    /// <summary>The save-game start-up of the running game.</summary>
    public SavegameBootstrap Savegame =>
        Root.ContextOf(Scenes.GamePlayParent)?.Resolve<SavegameBootstrap>() ?? throw new XunitException("The GamePlayParent scene is not loaded.");

    /// <summary>Starts the game and runs it until the game scene has loaded and built its first factory.</summary>
    /// <param name="renderer">What the host measures text with (a null renderer's estimate unless given).</param>
    /// <param name="startUtc">When the game's clock starts (<see cref="HeadlessHost.DeterministicStart"/> unless given).</param>
    /// <param name="localTimeZone">The zone of the game's local time (the machine's own unless given).</param>
    public static GameSession Start(string? dataDirectory = null, Action<DiContainer>? extraBindings = null, Engine.Rendering.IRenderer? renderer = null,
        DateTimeOffset? startUtc = null, TimeZoneInfo? localTimeZone = null) =>
        new(dataDirectory ?? NewFolder(), dataDirectory == null, extraBindings, waitForGame: true, renderer, startUtc, localTimeZone);

    /// <summary>
    /// Starts a game whose first factory's floor tutorials are all done, so every floor button shows from the start
    /// (as for a player past the tutorials), and runs it until the first factory is built again.
    /// </summary>
    public static GameSession StartPastTheFloorTutorials(string? dataDirectory = null, Action<DiContainer>? extraBindings = null,
        Engine.Rendering.IRenderer? renderer = null, DateTimeOffset? startUtc = null)
    {
        var game = Start(dataDirectory, extraBindings, renderer, startUtc);
        game.CompleteFloorTutorials();
        return game;
    }

    /// <summary>The tutorials that hide or reveal parts of the factory floor.</summary>
    public static IEnumerable<TutorialSavegame> FloorTutorials(AllTutorialsSavegame t) =>
    [
        t.WarehouseTransporterTutorialSavegame, t.TapOnResourceTutorialSavegame, t.MarketTransporterTutorialSavegame,
        t.WorkstationLevelTutorialSavegame, t.WarehouseManagerTutorialSavegame, t.MarketManagerTutorialSavegame,
        t.UnlockPurchaseNextWorkstationTutorialSavegame, t.WarehouseLevelTutorialSavegame, t.MarketLevelTutorialSavegame,
        t.WorkerHiredTutorialSavegame, t.WorkerAssignmentTutorialSavegame, t.UnlockSlotsTutorialSavegame,
        // The bells show from the start of the unlock-skill-tree tutorial; the next two point at the map button and the red bell.
        t.UnlockSkillTreeTutorialSavegame, t.BuySkillpointTutorialSavegame, t.UseFirstSkillTutorialSavegame,
        // The research tutorials reveal the research button and every recipe's row in the research panel.
        t.RecipeUpgradesTutorialSavegame, t.RecipeUpgradesButtonTutorialArrowSavegame, t.DrillRecipeUpgradeTutorialSavegame,
        t.SkipThirdRecipeResearchTutorialSavegame,
        // The shop button shows once the super-cash features are unlocked; past the boost tutorials the use-now prompt asks.
        t.UnlockSuperCashFeaturesTutorialSavegame, t.BuyConsumableBoostTutorialSavegame, t.UseConsumableBoostTutorialSavegame,
    ];

    /// <summary>Marks the floor's tutorials done and loads the current factory again, so its floor is built past them.</summary>
    public void CompleteFloorTutorials()
    {
        var payload = Savegame.Loaded!.PayloadSavegame;
        foreach (var tutorial in FloorTutorials(payload.AllTutorialsSavegame)) tutorial.TutorialState.Value = TutorialState.AfterTutorial;
        // The VIP offer's pop-up counts as just shown, so the first idle cash collected does not open it over the floor.
        payload.VipSubscriptionSavegame.VipOfferPopUpTimeStampSavegame.SetDateTime(Host.Clock.GetUtcNow().UtcDateTime);
        var scenes = Project.Resolve<ISceneManagementService>();
        if (!scenes.LoadFactory(payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value))
            throw new XunitException("Step 'reload the factory past its tutorials': the load was refused.");
        RunUntil("reload the factory past its tutorials", () => !scenes.IsLoadingFactory, FactoryLoadFrameLimit);
    }

    /// <summary>Starts the game without waiting for any scene (for start-ups that are meant to stop early).</summary>
    public static GameSession Launch(string? dataDirectory = null, Action<DiContainer>? extraBindings = null) =>
        new(dataDirectory ?? NewFolder(), dataDirectory == null, extraBindings, waitForGame: false);

    public void RunFrames(int count) => Host.RunFrames(count);

    /// <summary>
    /// Extra bindings that point the game at a backend listening on 127.0.0.1 (its address known from the start), with
    /// <paramref name="more"/> bound as well. The game's web is watched (<see cref="AnswerWatch"/>); a test that binds a
    /// web of its own binds it through <see cref="AnswerWatch.Bind"/>.
    /// </summary>
    public static Action<DiContainer> AgainstBackend(Uri address, Action<DiContainer>? more = null) => AgainstBackend(address, null, more);

    /// <summary>
    /// <see cref="AgainstBackend(Uri, Action{DiContainer}?)"/> that also hands the game the backend's analytics access code
    /// (when not null), as a game finds its own in-process backend's code in its data folder.
    /// </summary>
    public static Action<DiContainer> AgainstBackend(Uri address, string? accessCode, Action<DiContainer>? more) => c =>
    {
        c.BindInterfacesAndSelfTo<BackendAddress>().FromMethod(_ =>
        {
            var backend = new BackendAddress();
            backend.Set(address);
            return backend;
        }).AsSingle();
        more?.Invoke(c);
        if (accessCode != null && !c.HasBinding<_Scripts.Services.Analytics.DataPlatform.DataPlatformKeys>())
            c.BindInstance(new _Scripts.Services.Analytics.DataPlatform.DataPlatformKeys { EndpointAccessCode = accessCode });
        if (!c.HasBinding<IWebGetter>())
            AnswerWatch.Bind(c, new HttpWebGetter(new HttpClient { Timeout = Timeout.InfiniteTimeSpan }));
    };

    /// <summary>
    /// Extra bindings that make the start ask for consent (age gate and consent layer) as a player's first start does,
    /// with <paramref name="more"/> bound as well; without them a session stores a denial and starts at once.
    /// </summary>
    public static Action<DiContainer> AskForConsent(Action<DiContainer>? more = null) => c =>
    {
        c.BindInstance(ConsentStartupOption.Ask);
        more?.Invoke(c);
    };

    /// <summary>
    /// Runs frames until the condition holds, waiting on the backend's answers, which take real time, so that they arrive
    /// within the game's time-outs; fails naming <paramref name="step"/> after <paramref name="maxFrames"/>. While a
    /// request of a watched web (<see cref="AnswerWatch"/>) is out, a frame lasts its step of real time unless the answer
    /// comes sooner: the game's time-outs then hold in real time, as for a player, and an answer slowed by a busy machine
    /// is not timed out by frames run faster than the clock. An answer that came is handed to the game's loop from the
    /// thread pool, so the next frame waits (at most its step) until it is queued there. With nothing out, frames run at
    /// full speed.
    /// </summary>
    public void RunUntilAnswered(string step, Func<bool> condition, int maxFrames = 30 * 60)
    {
        var watch = Root.Project?.TryResolve<AnswerWatch>();
        var frameStep = TimeSpan.FromSeconds(Host.StepSeconds);
        var frame = System.Diagnostics.Stopwatch.StartNew();
        var started = System.Diagnostics.Stopwatch.StartNew();
        var paced = 0;
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return;
            frame.Restart();
            var answered = watch?.Answered ?? 0;
            Host.RunFrames(1);
            if (watch == null) continue;
            if (watch.InFlight > 0)
            {
                paced++;
                watch.WaitForAnswers(frameStep - frame.Elapsed);
            }
            if (watch.Answered != answered)
                SpinWait.SpinUntil(() => Host.Dispatcher.Pending > 0, TimeSpan.FromTicks(Math.Max(0, (frameStep - frame.Elapsed).Ticks)));
        }
        var waited = started.Elapsed;
        if (!condition())
            throw new XunitException($"Step '{step}': still not true after {maxFrames} frames ({waited.TotalSeconds:F1} s, {paced} of them "
                + $"waiting on an answer).{LogTail()}");
    }

    /// <summary>Waits until the game has signed in to its backend by the device's id, as it does by itself at start.</summary>
    public void RunUntilSignedInByDevice() =>
        RunUntilAnswered("signed in by the device id", () => Project.Resolve<IBackendAuthService>().CurrentStatus == BackendAuthState.DeviceId);

    /// <summary>Waits until the game has signed in by the device's id and its store is ready to sell.</summary>
    public void RunUntilSignedInWithTheStore()
    {
        RunUntilSignedInByDevice();
        RunUntilAnswered("the store is ready", () => Project.Resolve<IIapService>().Initialized.CurrentValue);
    }

    /// <summary>The game log's last lines, for a failed step's message: what the game did while the test waited.</summary>
    public string LogTail(int lines = 40)
    {
        try
        {
            var path = Path.Combine(DataDirectory, _Scripts.Core.Services.Logging.FileCrashReporter.LogFileName);
            if (!File.Exists(path)) return "";
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var tail = new StreamReader(stream).ReadToEnd().Split('\n').TakeLast(lines);
            return "\nThe game log's last lines:\n" + string.Join("\n", tail);
        }
        catch (IOException)
        {
            return "";
        }
    }

    /// <summary>Runs frames until the condition holds; fails naming <paramref name="step"/> when it never does.</summary>
    public void RunUntil(string step, Func<bool> condition, int maxFrames = 600)
    {
        if (!Host.RunUntil(condition, maxFrames))
            throw new XunitException($"Step '{step}': still not true after {maxFrames} frames.{LogTail()}");
    }

    /// <summary>The one active-or-not object whose path ends with <paramref name="path"/> ("Parent/Child").</summary>
    public SceneObject Find(string path)
    {
        var names = path.Split('/');
        var matches = AllObjects().Where(o => o.Name == names[^1] && PathEndsWith(o, names)).ToList();
        return matches.Count switch
        {
            1 => matches[0],
            0 => throw new XunitException($"Step 'find {path}': no object has that path."),
            _ => throw new XunitException($"Step 'find {path}': {matches.Count} objects have that path."),
        };
    }

    public string TextOf(string path) =>
        (Find(path).GetComponent<Text>() ?? throw new XunitException($"Step 'read {path}': the object has no text.")).Value;

    /// <summary>Taps the middle of the object's screen rectangle and runs three frames.</summary>
    public void Tap(string path)
    {
        var rect = Find(path).GetComponent<RectTransform>() ?? throw new XunitException($"Step 'tap {path}': the object has no screen rectangle.");
        if (!rect.SceneObject.ActiveInHierarchy) throw new XunitException($"Step 'tap {path}': the object is not shown.");
        Input.Tap(rect.ScreenRect.Center);
        Host.RunFrames(3);
    }

    /// <summary>Ends this game (as a player closing the window would) and starts a new one on the same folder.</summary>
    public void Restart() => Restart(TimeSpan.Zero);

    /// <summary>
    /// Ends this game and starts a new one on the same folder <paramref name="absence"/> after the last one ended, as
    /// the device's clock tells it: a negative absence is a clock set back.
    /// </summary>
    public void Restart(TimeSpan absence)
    {
        // The game is opened again when the last one ended (plus the absence), not back at the clock's first start.
        _start = Host.Clock.GetUtcNow() + absence;
        Close();
        Open(waitForGame: true);
    }

    public void Dispose()
    {
        Close();
        if (_ownsFolder)
        {
            try { Directory.Delete(DataDirectory, recursive: true); }
            catch (IOException) { }
        }
    }

    private DateTimeOffset _start = HeadlessHost.DeterministicStart;
    private readonly TimeZoneInfo? _localTimeZone;

    private void Open(bool waitForGame)
    {
        Host = new HeadlessHost(new GameHostOptions { DataDirectory = DataDirectory, StartUtc = _start, LocalTimeZone = _localTimeZone }, renderer: _renderer);
        Input = new InputInjector();
        Root = GameCompositionRoot.Start(Host, Input, c =>
        {
            _extraBindings?.Invoke(c);
            // The shipped tables are parsed once for every game this process starts, each game reading copies of its own.
            if (!c.HasBinding<BalancingTableSet>()) c.BindInstance(SharedTables.For(Host));
        });
        if (!waitForGame) return;
        if (Root.StartupError != null) throw new XunitException($"Step 'start': the game stopped: {Root.StartupError.Message}");
        var sceneManagement = Project.Resolve<ISceneManagementService>();
        // The game stands once its first factory is built (or the save game failed to load).
        RunUntil("start", () => (Root.ContextOf(Scenes.Game) != null && !sceneManagement.IsLoadingFactory)
            || Root.ContextOf(Scenes.GamePlayParent)?.Resolve<SavegameBootstrap>().LoadError != null, StartupFrameLimit + FactoryLoadFrameLimit);
        Host.RunFrames(1);
    }

    private void Close()
    {
        if (Host == null) return;
        if (!Host.QuitRequested) Host.RequestQuit();
        Root.Dispose();
        Host.Dispose();
        Host = null!;
    }

    private IEnumerable<SceneObject> AllObjects() =>
        Host.Scenes.LoadedScenes.Append(Host.Scenes.PersistentScene).SelectMany(s => s.RootObjects).SelectMany(Descendants);

    private static IEnumerable<SceneObject> Descendants(SceneObject o) => o.Children.SelectMany(Descendants).Prepend(o);

    private static bool PathEndsWith(SceneObject o, string[] names)
    {
        SceneObject? at = o;
        for (var i = names.Length - 1; i >= 0; i--, at = at.Parent)
            if (at == null || at.Name != names[i]) return false;
        return true;
    }

    private static string NewFolder() => Directory.CreateTempSubdirectory("brightworks-session-").FullName;
}
