using _Scripts.Core.Lifecycle;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Cloud;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Injection;
using Engine.Runtime;
using R3;

namespace _Scripts.Services.Savegame.Startup;

/// <summary>
/// The save-game load of the <c>GamePlayParent</c> scene: when its context starts it starts the saver's
/// schedule (once per project), loads the save game through the service, binds the loaded
/// <see cref="global::_Scripts.Services.Savegame.Wrappers.Root.BaseSavegame"/> into its context and, one frame later, has the rest of the scene composed (its
/// factories, the service initializer and the scene initializer, which asks for <c>Game</c>). A load that fails
/// publishes <see cref="global::_Scripts.Services.Savegame.Startup.SavegameLoadingFailedEvent"/> once, stops the start-up here and shows the error screen
/// with a retry, which loads <c>GamePlayParent</c> again; the files are left as they are.
/// </summary>
public sealed class SavegameBootstrap : IInitializable, IDisposable
{
    private readonly CompositeDisposable _disposer = new();
    private readonly GameHost _host;
    private readonly DiContainer _context;
    private readonly SavegameScheduleStarter _schedule;
    private readonly ILogger _logger;
    private readonly IGamePlayParentComposition _composition;
    private readonly IGamePlayParentRetry _lifecycle;
    private readonly FrameProvider _frames;

    public SavegameBootstrap(GameHost host, DiContainer context, IGamePlayParentComposition composition, IGamePlayParentRetry lifecycle,
        FrameProvider frames, ISavegameService service, SavegameSaver saver, SavegameScheduleStarter schedule, ISavegameUploadService cloud,
        IEventBus eventBus, ILogger logger)
    {
        _host = host ?? throw new ArgumentNullException(nameof(host));
        _context = context ?? throw new ArgumentNullException(nameof(context));
        _composition = composition ?? throw new ArgumentNullException(nameof(composition));
        _lifecycle = lifecycle ?? throw new ArgumentNullException(nameof(lifecycle));
        _frames = frames ?? throw new ArgumentNullException(nameof(frames));
        Service = service ?? throw new ArgumentNullException(nameof(service));
        Saver = saver ?? throw new ArgumentNullException(nameof(saver));
        _schedule = schedule ?? throw new ArgumentNullException(nameof(schedule));
        Cloud = cloud ?? throw new ArgumentNullException(nameof(cloud));
        EventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    public IEventBus EventBus { get; }
    public ISavegameService Service { get; }
    public SavegameSaver Saver { get; }
    public ISavegameUploadService Cloud { get; }

    /// <summary>The save game the start-up loaded, or null when loading failed (or has not finished).</summary>
    public BaseSavegame? Loaded { get; private set; }

    /// <summary>Why loading failed, or null.</summary>
    public Exception? LoadError { get; private set; }

    public void Initialize()
    {
        _schedule.EnsureStarted();
        InstallSavegameAsync().Subscribe(_ => _composition.Compose(), result =>
        {
            if (!result.IsFailure) return;
            _logger.Critical("The savegame could not be loaded; start-up stops here", result.Exception);
            _disposer.Add(SavegameErrorScreen.Install(_host, result.Exception, _lifecycle.RetryGamePlayParent));
        }).AddTo(_disposer);
    }

    /// <summary>
    /// The save-game load of the scene, as a one-shot observable on the main thread: loads through the service; a
    /// load that fails publishes <see cref="global::_Scripts.Services.Savegame.Startup.SavegameLoadingFailedEvent"/> and ends with that error; a loaded save
    /// game is bound into the context and, one frame later, the one value comes and the observable completes.
    /// </summary>
    public Observable<Unit> InstallSavegameAsync() => Observable.Create<Unit, SavegameBootstrap>(this, static (observer, self) =>
    {
        var nextFrame = new SerialDisposable();
        var load = self.Service.LoadSavegame().Subscribe(savegame =>
        {
            self.Loaded = savegame;
            self._context.BindInstance(savegame);
            nextFrame.Disposable = Observable.NextFrame(self._frames).Subscribe(_ =>
            {
                observer.OnNext(Unit.Default);
                observer.OnCompleted();
            });
        }, result =>
        {
            if (!result.IsFailure) return;
            self.LoadError = result.Exception;
            self.EventBus.Publish(new SavegameLoadingFailedEvent());
            observer.OnCompleted(result);
        });
        return Disposable.Combine(load, nextFrame);
    });

    public void Dispose() => _disposer.Dispose();
}
