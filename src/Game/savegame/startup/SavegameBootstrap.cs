using _Scripts.Core.Balancing;
using _Scripts.Services.BuildInfo;
using _Scripts.Services.Device;
using _Scripts.Services.Dispatching;
using _Scripts.Services.EventBus;
using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Savegame.SavegameData;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using _Scripts.Services.Time;
using Engine.Runtime;
using QMW.Logging;
using R3;

namespace _Scripts.Services.Savegame;

/// <summary>
/// Placeholder start-up for the save game until the start-up scenes exist: wires the save-game components over
/// the host, loads the save game through the service, and publishes the game-scene start itself so the saver's
/// schedule runs in the real program. A load that fails stops here and shows the error screen; the files are
/// left as they are.
/// </summary>
public sealed class SavegameBootstrap : IDisposable
{
    private readonly CompositeDisposable _disposer = new();

    private SavegameBootstrap(GameHost host, Func<ISavegameMetaDataSetter, ITimeService, ISavegameBuilder> builder)
    {
        // Warnings and errors also go to the crash-report stand-in in the data folder, and the default
        // logger serves the code that logs through the static facade (the save-game wrappers among it).
        var crashReporter = new FileCrashReporter(host.Data.Root);
        var loggers = new LogFactory(new EngineDebugService(), crashReporter).Create();
        var savegameLogger = loggers.CreateLogger("Savegame");
        var defaultLogger = loggers.CreateLogger(string.Empty);
        QMWLogger.SetLogger(defaultLogger);
        _disposer.Add(Disposable.Create(() =>
        {
            if (ReferenceEquals(QMWLogger.Logger, defaultLogger)) QMWLogger.SetLogger(null);
        }));

        EventBus = new ReactiveEventBus();
        Dispatcher = new _Scripts.Services.Dispatching.Dispatcher(host.Routines, host.Application);
        var timeService = new TimeService(host.Clock);
        var buildInfo = new BuildInfoProvider(new EngineDebugService(), host.Settings);
        var systemInfo = new SystemInfoService(buildInfo, host.Application, host.Data.Root);

        var resolver = new SavegamePathResolver(host.Data.Root);
        MainPath = new SavegamePath(resolver.GetSavegameFilePath());
        BackupPath = new SavegamePath(resolver.GetBackupSavegameFilePath());
        // Older saves are lifted by every migrator; their clocks read the system and the game's time service.
        var migrationServices = new MigrationServices(new SystemMigrationClock(TimeProvider.System, timeService), new SeededMigrationRandomFactory());
        var migration = new MigrationService(AllMigrators.Create(migrationServices), AllMigrators.MaxVersion, savegameLogger, host.FrameRunner, crashReporter);
        var hashing = new Md5Hashing(defaultLogger);
        var compression = new GzipCompression(defaultLogger, host.Clock);
        var metaDataSetter = new SavegameMetaDataSetter(timeService, systemInfo, hashing, migration);
        var factory = new SavegameFactory();
        var serializer = new JsonSavegameSerializer(metaDataSetter, factory, compression);
        Deserializer = new JsonSavegameDeserializer(factory, hashing, compression, migration);
        var reader = new SavegameReader(MainPath, BackupPath);
        var writer = new SavegameWriter(MainPath, BackupPath, defaultLogger);
        var loader = new SavegameLoader(MainPath, BackupPath, builder(metaDataSetter, timeService), reader, Deserializer, savegameLogger, host.Clock);
        Cloud = new LocalSavegameUploadService(savegameLogger);
        Saver = new SavegameSaver(writer, serializer, Dispatcher, host.Clock, savegameLogger, EventBus, Cloud);
        Service = new SavegameService(Saver, loader, Deserializer, loggers.CreateLogger("SavegameService"));
        _disposer.Add(Saver);

        Saver.Initialize();
        // An older save arrives frames later, once the migrators have lifted it; the game scene starts then.
        Service.LoadSavegame().Subscribe(
            savegame =>
            {
                Loaded = savegame;
                EventBus.Publish(new OnGameSceneIntializedEvent());
            },
            result =>
            {
                if (!result.IsFailure) return;
                LoadError = result.Exception;
                savegameLogger.Critical("The savegame could not be loaded; start-up stops here", result.Exception);
                EventBus.Publish(new SavegameLoadingFailedEvent());
                _disposer.Add(SavegameErrorScreen.Install(host, result.Exception));
            });
    }

    public IEventBus EventBus { get; }
    public IDispatcher Dispatcher { get; }
    public SavegamePath MainPath { get; }
    public SavegamePath BackupPath { get; }
    public ISavegameDeserializer Deserializer { get; }
    public LocalSavegameUploadService Cloud { get; }
    public SavegameSaver Saver { get; }
    public SavegameService Service { get; }

    /// <summary>The save game the start-up loaded, or null when loading failed.</summary>
    public BaseSavegame? Loaded { get; private set; }

    /// <summary>Why loading failed, or null.</summary>
    public Exception? LoadError { get; private set; }

    /// <summary>Starts the save game with the new-game builder over the shipped balancing tables.</summary>
    public static SavegameBootstrap Install(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var tables = new BalancingSavegameBuilderData(new BalancingTableLoader(host.Assets).LoadAll());
        return new SavegameBootstrap(host, (setter, time) => new SavegameBuilder(setter, time, tables, host.Clock));
    }

    public static SavegameBootstrap Install(GameHost host, Func<ISavegameMetaDataSetter, ITimeService, ISavegameBuilder> builder)
    {
        ArgumentNullException.ThrowIfNull(host);
        return new SavegameBootstrap(host, builder);
    }

    public void Dispose() => _disposer.Dispose();
}
