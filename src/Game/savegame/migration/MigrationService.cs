using _Scripts.Services.Savegame.Migration.Kit;
using QMW.Logging;
using R3;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>
/// Runs, in ascending order, every migrator whose target version lies above the stored version and at most at
/// <see cref="MaxVersion"/>, each on the previous one's output. Migrators of the same version both run, in list
/// order. A failing migrator ends the chain with a <see cref="MigrationFailedException"/> naming it.
/// </summary>
public sealed class MigrationService : IMigrationService
{
    /// <summary>The savegame version this build reads and writes.</summary>
    public const int CurrentSavegameVersion = 164;

    private readonly IMigrator[] _migrators;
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
    {
        ArgumentNullException.ThrowIfNull(migratorsList);
        ArgumentOutOfRangeException.ThrowIfNegative(maxVersion);
        _migrators = migratorsList.ToArray();
        MaxVersion = maxVersion;
        _logger = logger;
        _mainThread = mainThread;
        _crashReporter = crashReporter;
    }

    public int MaxVersion { get; }

    public Observable<string> MigrateAsync(string payloadJson, int storedVersion, TaskScheduler scheduler) =>
        MigrateAsync(payloadJson, storedVersion, scheduler, MigrationContext.None);

    public Observable<string> MigrateAsync(string payloadJson, int storedVersion, TaskScheduler scheduler, MigrationContext context)
    {
        if (scheduler is null) throw new ArgumentException("scheduler is null.");
        ArgumentNullException.ThrowIfNull(context);
        if (NothingToRun(storedVersion)) return Observable.Return(payloadJson);
        var mainThread = _mainThread ?? throw new InvalidOperationException("The migration service was built without the main thread's frame provider, so it cannot deliver a migrated save game");

        // Each subscription runs the chain once on the scheduler; the result lives in the task, never in a field
        // of the service, so two loads at once cannot see each other's text.
        return Observable.Create<string>(observer =>
        {
            var work = Task.Factory.StartNew(() => Run(payloadJson, storedVersion, context), CancellationToken.None, TaskCreationOptions.None, scheduler);
            return work.ToObservable().ObserveOn(mainThread).Subscribe(observer);
        });
    }

    /// <summary>The synchronous form: the same selection and chain, on the calling thread.</summary>
    public string Migrate(string payloadJson, int storedVersion) => Migrate(payloadJson, storedVersion, MigrationContext.None);

    /// <summary>The synchronous form for the save game named in <paramref name="context"/>.</summary>
    public string Migrate(string payloadJson, int storedVersion, MigrationContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        return NothingToRun(storedVersion) ? payloadJson : Run(payloadJson, storedVersion, context);
    }

    private bool NothingToRun(int storedVersion) => storedVersion >= MaxVersion || _migrators.Length == 0;

    private string Run(string json, int storedVersion, MigrationContext context)
    {
        // OrderBy is a stable sort: migrators of one version keep their list order.
        var chain = _migrators
            .Where(m => m.VersionToMigrateTo > storedVersion && m.VersionToMigrateTo <= MaxVersion)
            .OrderBy(m => m.VersionToMigrateTo);
        var current = json;
        foreach (var migrator in chain)
        {
            try
            {
                current = migrator.Migrate(current, context);
            }
            catch (Exception e)
            {
                var failure = new MigrationFailedException(storedVersion, MaxVersion, migrator.VersionToMigrateTo, e);
                _crashReporter?.RecordNonFatal(nameof(MigrationFailedException), failure.Message, e.StackTrace);
                _logger?.Log(LogLevel.Error, e.Message, e);
                throw failure;
            }
        }
        return current;
    }
}
