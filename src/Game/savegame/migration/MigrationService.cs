using _Scripts.Core.Diagnostics;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Migration.Kit;
using R3;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>
/// Runs, in ascending order, every migrator whose target version lies above the stored version and at most at
/// <see cref="MaxVersion"/>, each on the previous one's result. Migrators of the same version both run, in list
/// order. A failing migrator ends the chain with a <see cref="global::_Scripts.Services.Savegame.Migration.MigrationFailedException"/> naming it.
/// The game's migrators (<see cref="global::_Scripts.Services.Savegame.Migration.AbstractMigrator"/>) share one document: the stored text is parsed once, before
/// the first of them, and the result rendered once, after the last, which gives the same text as parsing and
/// rendering around each of them. A migrator that only has the text form gets the document rendered to text.
/// The list can be handed in as a factory: it is then built only when a save game older than
/// <see cref="MaxVersion"/> has to be lifted, so a new game or a current save builds no migrator.
/// </summary>
public sealed class MigrationService : IMigrationService
{
    /// <summary>The savegame version this build reads and writes.</summary>
    public const int CurrentSavegameVersion = 164;

    private readonly Lazy<IMigrator[]> _migratorsList;
    private readonly FrameProvider? _mainThread;
    private readonly ILogger? _logger;
    private readonly ICrashReporter? _crashReporter;

    /// <param name="migratorsList">Every migrator, in any order; equal versions run in this order.</param>
    /// <param name="maxVersion">The version the chain lifts to (0 or more).</param>
    /// <param name="logger">Receives the failing migrator's exception at error level; may be null.</param>
    /// <param name="mainThread">The main thread's frame provider, on which <see cref="MigrateAsync(string,int,TaskScheduler)"/>
    /// delivers; required as soon as a chain has to run asynchronously.</param>
    /// <param name="crashReporter">Receives a failure as a non-fatal report; may be null.</param>
    public MigrationService(IEnumerable<IMigrator> migratorsList, int maxVersion, ILogger? logger = null, FrameProvider? mainThread = null, ICrashReporter? crashReporter = null)
        : this(new Lazy<IMigrator[]>([.. migratorsList ?? throw new ArgumentNullException(nameof(migratorsList))]), maxVersion, logger, mainThread, crashReporter)
    {
    }

    /// <summary>
    /// A service whose migrators are built by <paramref name="migratorsList"/> the first time a save game below
    /// <paramref name="maxVersion"/> is lifted (on the calling thread, once); until then none exists.
    /// </summary>
    public static MigrationService OnDemand(Func<IEnumerable<IMigrator>> migratorsList, int maxVersion, ILogger? logger = null, FrameProvider? mainThread = null, ICrashReporter? crashReporter = null) =>
        new(Deferred(migratorsList), maxVersion, logger, mainThread, crashReporter);

    private MigrationService(Lazy<IMigrator[]> migrators, int maxVersion, ILogger? logger, FrameProvider? mainThread, ICrashReporter? crashReporter)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxVersion);
        _migratorsList = migrators;
        MaxVersion = maxVersion;
        _logger = logger;
        _mainThread = mainThread;
        _crashReporter = crashReporter;
    }

    public int MaxVersion { get; }

    /// <summary>Every migrator, in the order received (built on first use when the service was made on demand).</summary>
    private IMigrator[] MigratorsList => _migratorsList.Value;

    /// <summary>Whether the migrators exist yet: false until a stored save game below <see cref="MaxVersion"/> was lifted.</summary>
    public bool HasBuiltMigrators => _migratorsList.IsValueCreated;

    public Observable<string> MigrateAsync(string payloadJson, int storedVersion, TaskScheduler scheduler) =>
        MigrateAsync(payloadJson, storedVersion, scheduler, MigrationContext.None);

    public Observable<string> MigrateAsync(string payloadJson, int storedVersion, TaskScheduler scheduler, MigrationContext context)
    {
        scheduler.ThrowIfNull(nameof(scheduler));
        ArgumentNullException.ThrowIfNull(context);
        if (storedVersion >= MaxVersion) return Observable.Return(payloadJson);
        var migrators = MigratorsList;
        if (migrators.Length == 0) return Observable.Return(payloadJson);
        var mainThread = _mainThread ?? throw new InvalidOperationException("The migration service was built without the main thread's frame provider, so it cannot deliver a migrated save game");

        // Each subscription runs the chain once on the scheduler; the result lives in the task, never in a field
        // of the service, so two loads at once cannot see each other's text.
        return Observable.Create<string>(observer =>
        {
            var work = Task.Factory.StartNew(() => PerformMigration(migrators, payloadJson, storedVersion, context), CancellationToken.None, TaskCreationOptions.None, scheduler);
            return work.ToObservable().ObserveOn(mainThread).Subscribe(observer);
        });
    }

    /// <summary>The synchronous form: the same selection and chain, on the calling thread.</summary>
    public string Migrate(string payloadJson, int storedVersion) => Migrate(payloadJson, storedVersion, MigrationContext.None);

    /// <summary>The synchronous form for the save game named in <paramref name="context"/>.</summary>
    public string Migrate(string payloadJson, int storedVersion, MigrationContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        return storedVersion >= MaxVersion ? payloadJson : PerformMigration(MigratorsList, payloadJson, storedVersion, context);
    }

    private static Lazy<IMigrator[]> Deferred(Func<IEnumerable<IMigrator>> migratorsList)
    {
        ArgumentNullException.ThrowIfNull(migratorsList);
        return new Lazy<IMigrator[]>(() => [.. migratorsList() ?? throw new InvalidOperationException("The migrator factory gave no list")],
            LazyThreadSafetyMode.ExecutionAndPublication);
    }

    private string PerformMigration(IMigrator[] migrators, string json, int storedVersion, MigrationContext context)
    {
        // OrderBy is a stable sort: migrators of one version keep their list order.
        var chain = migrators
            .Where(m => m.VersionToMigrateTo > storedVersion && m.VersionToMigrateTo <= MaxVersion)
            .OrderBy(m => m.VersionToMigrateTo);
        // The payload is held either as text or as the parsed document, whichever the last migrator left.
        string? text = json;
        MigrationDocument? document = null;
        foreach (var migrator in chain)
        {
            try
            {
                if (migrator is AbstractMigrator documentMigrator)
                {
                    document ??= MigrationDocument.Parse(text!);
                    text = null;
                    documentMigrator.Migrate(document, context);
                }
                else
                {
                    text ??= document!.ToJson();
                    document = null;
                    text = migrator.Migrate(text, context);
                }
            }
            catch (Exception e)
            {
                var failure = new MigrationFailedException(storedVersion, MaxVersion, migrator.VersionToMigrateTo, e);
                _crashReporter?.RecordNonFatal(nameof(MigrationFailedException), failure.Message, e.StackTrace);
                _logger?.Log(LogLevel.Error, e.Message, e);
                throw failure;
            }
        }
        return text ?? document!.ToJson();
    }
}
