using _Scripts.Core.Balancing;
using _Scripts.Core.Composition;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using Engine.Injection;
using Engine.Runtime;
using R3;

namespace _Scripts.Services.Savegame.Startup;

/// <summary>
/// The save game of the project context: the two files in the data folder, migration, hashing, compression,
/// the serializer and deserializer, reader and writer, the new-game builder over the balancing tables, the completion
/// of a loaded payload with the records of a new game that it lacks, the loader, the cloud-upload stand-in, the saver and the service. The loader, cloud, saver and migration log as
/// "Savegame", the service as "SavegameService". Reader, writer, builder and clock may be replaced through the
/// context's extra bindings (the test kit does), the concrete classes stay bound under their own types.
/// </summary>
public sealed class SavegameInstaller : Installer
{
    public const string MainFile = "main";
    public const string BackupFile = "backup";

    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<SavegamePathResolver>())
            c.Bind<SavegamePathResolver>().FromMethod(ctx => new SavegamePathResolver(ctx.Container.Resolve<GameHost>().Data.Root)).AsSingle();
        c.Bind<SavegamePath>().WithId(MainFile).FromMethod(ctx => new SavegamePath(ctx.Container.Resolve<SavegamePathResolver>().GetSavegameFilePath())).AsSingle();
        c.Bind<SavegamePath>().WithId(BackupFile).FromMethod(ctx => new SavegamePath(ctx.Container.Resolve<SavegamePathResolver>().GetBackupSavegameFilePath())).AsSingle();

        InstallMigration(c);
        c.BindInterfacesAndSelfTo<Md5Hashing>().AsSingle();
        c.BindInterfacesAndSelfTo<GzipCompression>().AsSingle();
        // A host that must repeat its runs exactly (the play bot) binds its own creation data beforehand.
        if (c.Unbound<ISavegameMetaDataSetter>()) c.BindInterfacesAndSelfTo<SavegameMetaDataSetter>().AsSingle();
        else c.Bind<SavegameMetaDataSetter>().AsSingle();
        c.Bind<SavegameFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<JsonSavegameSerializer>().AsSingle();
        // The migration runs where the host runs work the game waits for: on the thread pool behind the window's
        // loading screen, at once on the headless host (so a headless run never steps a frame ahead of it).
        c.BindInterfacesAndSelfTo<JsonSavegameDeserializer>().FromMethod(ctx => new JsonSavegameDeserializer(ctx.Container.Resolve<SavegameFactory>(),
            ctx.Container.Resolve<IHashingAlgorithm>(), ctx.Container.Resolve<ICompression>(), ctx.Container.Resolve<IMigrationService>(),
            ctx.Container.Resolve<GameHost>().AwaitedWorkScheduler, ctx.Container.Resolve<SavegameCompletion>(), ctx.Container.Resolve<ILogger>())).AsSingle();

        c.Bind<SavegameReader>().FromMethod(ctx => new SavegameReader(Main(ctx), Backup(ctx))).AsSingle();
        if (c.Unbound<ISavegameReader>()) c.Bind<ISavegameReader>().FromGetter<SavegameReader>(r => r);
        c.Bind<SavegameWriter>().FromMethod(ctx => new SavegameWriter(Main(ctx), Backup(ctx), ctx.Container.Resolve<ILogger>())).AsSingle();
        if (c.Unbound<ISavegameWriter>()) c.Bind<ISavegameWriter>().FromGetter<SavegameWriter>(w => w);

        if (c.Unbound<ISavegameBuilderData>())
            c.Bind<ISavegameBuilderData>().FromMethod(ctx => new BalancingSavegameBuilderData(ctx.Container.Resolve<BalancingTableSet>())).AsSingle();
        c.Bind<SavegameBuilder>().AsSingle();
        if (c.Unbound<ISavegameBuilder>()) c.Bind<ISavegameBuilder>().FromGetter<SavegameBuilder>(b => b);
        c.Bind<IEventSeasonSavegameBuilder>().FromGetter<SavegameBuilder>(b => b);
        c.Bind<SavegameCompletion>().FromMethod(ctx => new SavegameCompletion(ctx.Container.Resolve<SavegameBuilder>(), ctx.Container.Resolve<ILogger>(LoggerIds.Savegame),
            ctx.Container.Resolve<ITimeService>())).AsSingle();

        c.Bind<SavegameLoader>().FromMethod(ctx => new SavegameLoader(Main(ctx), Backup(ctx), ctx.Container.Resolve<ISavegameBuilder>(),
            ctx.Container.Resolve<ISavegameReader>(), ctx.Container.Resolve<ISavegameDeserializer>(), ctx.Container.Resolve<ILogger>(LoggerIds.Savegame),
            ctx.Container.Resolve<TimeProvider>())).AsSingle();
        // The scheduled saves are compressed and written where the host runs work off the frame: on the thread pool in
        // the window, at once on the headless host.
        c.Bind<SaveWorkPlace>().FromMethod(ctx =>
        {
            var host = ctx.Container.Resolve<GameHost>();
            return new SaveWorkPlace(host.AwaitedWorkScheduler, host.Dispatcher);
        }).AsSingle();
        c.BindInterfacesAndSelfTo<SavegameSaver>().AsSingle().WithArgumentId("logger", LoggerIds.Savegame);
        c.BindInterfacesAndSelfTo<SavegameService>().AsSingle().WithArgumentId("logger", LoggerIds.SavegameServiceLog);
        c.Bind<SavegameScheduleStarter>().AsSingle();
    }

    /// <summary>
    /// Every migrator of the game, unless the context binds its own (tests hand in small chains). They read the
    /// system's wall clock and the time service, and draw from a generator seeded by the save id. They are built
    /// only when a stored save game older than the current version has to be lifted.
    /// </summary>
    private static void InstallMigration(DiContainer c) =>
        c.BindInterfacesAndSelfTo<MigrationService>().FromMethod(ctx => MigrationService.OnDemand(() => Migrators(ctx),
            MigrationService.CurrentSavegameVersion, ctx.Container.Resolve<ILogger>(LoggerIds.Savegame), ctx.Container.Resolve<FrameProvider>(),
            ctx.Container.Resolve<ICrashReporter>())).AsSingle();

    private static IEnumerable<IMigrator> Migrators(InjectContext ctx) => ctx.Container.HasBinding<IMigrator>()
        ? ctx.Container.ResolveAll<IMigrator>()
        : AllMigrators.Create(new MigrationServices(new SystemMigrationClock(TimeProvider.System, ctx.Container.Resolve<ITimeService>()),
            new SeededMigrationRandomFactory()));

    private static SavegamePath Main(InjectContext ctx) => ctx.Container.Resolve<SavegamePath>(MainFile);
    private static SavegamePath Backup(InjectContext ctx) => ctx.Container.Resolve<SavegamePath>(BackupFile);
}
