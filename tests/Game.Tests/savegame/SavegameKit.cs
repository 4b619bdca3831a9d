using _Scripts.Core.Balancing;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Cloud;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Startup.Composition;
using Engine.Assets;
using Engine.Injection;
using Engine.Runtime;
using Game.Tests.Support;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Savegame;

/// <summary>
/// The save-game components as the game's project context wires them, over a temporary data folder, with fakes
/// bound through the context's extra bindings: a fake clock and time, a fake dispatcher and event bus, a recording
/// logger for every logger, a writer that records and can fail, a builder that counts and marks new games, and
/// the migrators given.
/// </summary>
public sealed class SavegameKit : IDisposable
{
    private readonly HeadlessHost _host;

    public SavegameKit(IEnumerable<IMigrator>? migrators = null)
    {
        Clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 1, 8, 0, 0, TimeSpan.Zero));
        _host = new HeadlessHost(new GameHostOptions { DataDirectory = Dir.Path });
        Context = new ContextBuilder("savegame kit")
            .WithExtraBindings(c =>
            {
                c.BindInstance(_host);
                c.BindInstance<GameHost>(_host);
                c.BindInstance<TimeProvider>(Clock);
                c.BindInstance<FrameProvider>(_host.FrameRunner);
                c.BindInstance<Engine.Storage.IKeyValueStore>(_host.Settings);
                c.BindInstance<IDebugService>(new EngineDebugService());
                var time = new FakeTime(Clock);
                c.BindInstance<ITimeService>(time);
                c.BindInstance<ISystemInfoService>(time);
                c.BindInstance<IDispatcher>(Dispatcher);
                c.BindInstance<IEventBus>(Bus);
                c.BindInstance<ILoggerFactory>(new OneLoggerFactory(Log));
                c.BindInstance<ILogger>(Log);
                foreach (var id in new[] { LoggerIds.Savegame, LoggerIds.SavegameServiceLog }) c.BindInstance<ILogger>(Log).WithId(id);
                c.BindInstance(TableSet.Value);
                c.BindInstance<ISavegameBuilderData>(Tables.Value);
                c.BindInstance<ISavegameUploadService>(new RecordingSavegameUploadService(Log));
                // The backend client's services keep their lines apart from the save game's.
                foreach (var id in new[] { OnlineServicesInstaller.BackendLoggerId, OnlineServicesInstaller.SignInLoggerId,
                             OnlineServicesInstaller.CloudSaveLoggerId })
                    c.BindInstance<ILogger>(new Game.Tests.Online.ListLogger()).WithId(id);
                foreach (var migrator in migrators ?? []) c.BindInstance(migrator);
                c.Bind<ISavegameWriter>().FromMethod(ctx => new RecordingWriter(ctx.Container.Resolve<SavegameWriter>())).AsSingle();
                c.Bind<ISavegameBuilder>().FromMethod(ctx => new NewGameBuilder(ctx.Container.Resolve<SavegameBuilder>())).AsSingle();
            })
            .WithInstaller(new ProjectInstaller())
            .Build();
        Paths = Context.Resolve<SavegamePathResolver>();
        Main = Context.Resolve<SavegamePath>(SavegameInstaller.MainFile);
        Backup = Context.Resolve<SavegamePath>(SavegameInstaller.BackupFile);
        Migration = Context.Resolve<MigrationService>();
        Hashing = Context.Resolve<Md5Hashing>();
        Compression = Context.Resolve<GzipCompression>();
        Factory = Context.Resolve<SavegameFactory>();
        MetaDataSetter = Context.Resolve<SavegameMetaDataSetter>();
        Serializer = Context.Resolve<JsonSavegameSerializer>();
        Deserializer = Context.Resolve<JsonSavegameDeserializer>();
        Reader = Context.Resolve<SavegameReader>();
        Writer = (RecordingWriter)Context.Resolve<ISavegameWriter>();
        Builder = (NewGameBuilder)Context.Resolve<ISavegameBuilder>();
        Loader = Context.Resolve<SavegameLoader>();
        Saver = Context.Resolve<SavegameSaver>();
        Service = Context.Resolve<SavegameService>();
        Cloud = (RecordingSavegameUploadService)Context.Resolve<ISavegameUploadService>();
    }

    /// <summary>The shipped balancing tables, read once for all tests.</summary>
    public static readonly Lazy<BalancingTableSet> TableSet = new(() =>
        new BalancingTableLoader(new AssetLoader(AssetLoader.DefaultContentRoot)).LoadAll());

    /// <summary>The new-game data over the shipped tables.</summary>
    public static readonly Lazy<BalancingSavegameBuilderData> Tables = new(() => new BalancingSavegameBuilderData(TableSet.Value));

    /// <summary>The kit's project context.</summary>
    public DiContainer Context { get; }
    public TempDirectory Dir { get; } = new();
    public RecordingSavegameLogger Log { get; } = new();
    public FakeTimeProvider Clock { get; }
    public FakeTime Time => new(Clock);
    public SavegamePathResolver Paths { get; }
    public SavegamePath Main { get; }
    public SavegamePath Backup { get; }
    public MigrationService Migration { get; }
    public Md5Hashing Hashing { get; }
    public GzipCompression Compression { get; }
    public SavegameFactory Factory { get; }
    public SavegameMetaDataSetter MetaDataSetter { get; }
    public JsonSavegameSerializer Serializer { get; }
    public JsonSavegameDeserializer Deserializer { get; }
    public SavegameReader Reader { get; }
    public RecordingWriter Writer { get; }
    public NewGameBuilder Builder { get; }
    public SavegameLoader Loader { get; }
    public FakeDispatcher Dispatcher { get; } = new();
    public FakeEventBus Bus { get; } = new();
    public RecordingSavegameUploadService Cloud { get; }
    public SavegameSaver Saver { get; }
    public SavegameService Service { get; }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> Notes = new();

    /// <summary>
    /// The save id (a UUID, as every save game's is) that stands for <paramref name="note"/>, the same for the same
    /// note; a note that is a UUID already stands for itself.
    /// </summary>
    public static string IdOf(string note)
    {
        if (Guid.TryParseExact(note, "D", out _)) return note;
        var id = new Guid(System.Security.Cryptography.MD5.HashData(System.Text.Encoding.UTF8.GetBytes(note))).ToString();
        Notes[id] = note;
        return id;
    }

    /// <summary>The note that marks which save game was loaded (its id, for ids that stand for no note).</summary>
    public static string Note(BaseSavegameData data)
    {
        var id = data.MetaSavegameData!.SavegameId!;
        return Notes.TryGetValue(id, out var note) ? note : id;
    }

    public static string Note(BaseSavegame savegame) => Note(savegame.SavegameData);

    /// <summary>A new game as the serializer writes it, marked by its id.</summary>
    public string ValidEnvelope(string note = "stored", long playTicks = 77)
    {
        var data = Builder.Inner.CreateBaseSavegameData();
        data.MetaSavegameData!.SavegameId = IdOf(note);
        data.PayloadSavegameData!.SavegameSessionData!.OverallPlayTimeTicks = playTicks;
        return Serializer.SerializeSavegameDto(data);
    }

    /// <summary>An envelope around any stored payload text, with its correct hash unless one is given, named by the id of <paramref name="id"/>.</summary>
    public string Envelope(string serializedPayload, int version = 164, string? hash = null, string id = "fixture")
    {
        var meta = new MetaSavegameData { SavegameId = IdOf(id), SavegameVersion = version, PayloadHash = hash ?? Hashing.Hash(serializedPayload) ?? "" };
        return Serializer.SerializeSavegameDto(Factory.CreateSavegameDto(meta, serializedPayload));
    }

    /// <summary>The stored text of a complete new-game payload.</summary>
    public string Payload() => Compression.Compress(SavegameJson.SerializePayload(Builder.Inner.CreatePayloadSavegameData()))!;

    public BaseSavegame Load() => Wait(Service.LoadSavegame());

    public static T Wait<T>(Observable<T> observable)
    {
        T? value = default;
        Exception? error = null;
        var done = false;
        observable.Subscribe(v => value = v, e => error = e, r => { done = true; error ??= r.Exception; });
        if (error != null) throw new AggregateException(error);
        Assert.True(done, "the observable did not complete synchronously");
        return value!;
    }

    public static Exception Failure<T>(Observable<T> observable)
    {
        Exception? error = null;
        observable.Subscribe(_ => { }, r => error = r.Exception);
        return error ?? throw new Xunit.Sdk.XunitException("the observable did not fail");
    }

    public void Dispose()
    {
        Context.Dispose();
        _host.Dispose();
        Dir.Dispose();
    }

    /// <summary>Hands out the one recording logger for every category.</summary>
    private sealed class OneLoggerFactory(ILogger logger) : ILoggerFactory
    {
        public ILogger CreateLogger<T>() => logger;
        public ILogger CreateLogger(string category) => logger;
    }

    public sealed class FakeTime(TimeProvider clock) : ITimeService, ISystemInfoService
    {
        public DateTime ClientUtcNow => clock.GetUtcNow().UtcDateTime;
        public DateTime ClientLocalNow => clock.GetLocalNow().DateTime;
        public string FullVersionNumber => "1.2.3:45";
        public string SystemLanguage => "English";
        public string PersistentDataPath => "";
        public Observable<Unit> OnLowMemory => Observable.Never<Unit>();
    }

    public sealed class FakeDispatcher : IDispatcher
    {
        public Subject<Unit> PauseEnter { get; } = new();
        public Subject<Unit> Quit { get; } = new();
        public Observable<Unit> OnAppPauseEnter => PauseEnter;
        public Observable<Unit> OnAppQuit => Quit;
        public Observable<bool> OnAppPause => PauseEnter.Select(_ => true);
        public Observable<Unit> OnAppPauseLeave => Observable.Never<Unit>();
        public Engine.Runtime.Routine StartRoutine(System.Collections.IEnumerator routine) => throw new NotSupportedException();
    }

    public sealed class FakeEventBus : IEventBus
    {
        private readonly Dictionary<Type, object> _subjects = new();

        public void Publish<T>(T message) => Subject<T>().OnNext(message);

        public Observable<T> Receive<T>() => Subject<T>();

        private Subject<T> Subject<T>()
        {
            if (!_subjects.TryGetValue(typeof(T), out var s)) _subjects[typeof(T)] = s = new Subject<T>();
            return (Subject<T>)s;
        }
    }

    /// <summary>Counts the new games the loader asks for and marks them with the id "new game".</summary>
    public sealed class NewGameBuilder(SavegameBuilder inner) : ISavegameBuilder
    {
        public SavegameBuilder Inner => inner;

        public int Created { get; private set; }

        public BaseSavegameData CreateBaseSavegameData()
        {
            Created++;
            var data = inner.CreateBaseSavegameData();
            data.MetaSavegameData!.SavegameId = IdOf("new game");
            return data;
        }
    }

    /// <summary>Passes writes on, remembers them, and can be told to fail.</summary>
    public sealed class RecordingWriter(ISavegameWriter inner) : ISavegameWriter
    {
        public List<string> Writes { get; } = new();
        public Func<string, bool>? FailWhen { get; set; }

        public bool WriteMainSavegameToDisk(string s) => Record("main") && inner.WriteMainSavegameToDisk(s);
        public bool WriteBackupSavegameToDisk(string s) => Record("backup") && inner.WriteBackupSavegameToDisk(s);

        private bool Record(string kind)
        {
            Writes.Add(kind);
            return FailWhen?.Invoke(kind) != true;
        }
    }
}
