using QMW.Logging;
using R3;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>
/// Runs, in ascending order, every migrator whose target version lies above the stored version and at most at
/// <see cref="MaxVersion"/>, each on the previous one's output.
/// </summary>
public sealed class MigrationService : IMigrationService
{
    /// <summary>The savegame version this build reads and writes.</summary>
    public const int CurrentSavegameVersion = 164;

    private readonly IMigrator[] _migrators;
    private readonly FrameProvider? _mainThread;
    private readonly ILogger? _logger;

    public MigrationService(IEnumerable<IMigrator> migratorsList, int maxVersion, ILogger? logger = null, FrameProvider? mainThread = null)
    {
        ArgumentNullException.ThrowIfNull(migratorsList);
        ArgumentOutOfRangeException.ThrowIfNegative(maxVersion);
        _migrators = migratorsList.OrderBy(m => m.VersionToMigrateTo).ToArray();
        MaxVersion = maxVersion;
        _logger = logger;
        _mainThread = mainThread;
    }

    public int MaxVersion { get; }

    public Observable<string> MigrateAsync(string payloadJson, int storedVersion, TaskScheduler scheduler)
    {
        ArgumentNullException.ThrowIfNull(scheduler);
        var chain = _migrators.Where(m => m.VersionToMigrateTo > storedVersion && m.VersionToMigrateTo <= MaxVersion).ToArray();
        if (storedVersion >= MaxVersion || chain.Length == 0) return Observable.Return(payloadJson);

        var work = Task.Factory.StartNew(() => Run(chain, payloadJson, storedVersion), CancellationToken.None, TaskCreationOptions.None, scheduler);
        var result = work.ToObservable();
        var mainThread = _mainThread ?? throw new InvalidOperationException("Migrating needs the main thread's frame provider; none was given.");
        return result.ObserveOn(mainThread);
    }

    private string Run(IMigrator[] chain, string json, int storedVersion)
    {
        var current = json;
        foreach (var migrator in chain)
        {
            try
            {
                current = migrator.Migrate(current);
            }
            catch (Exception e)
            {
                var message = string.Format("Exception when migrating from {0} to {1} in MigratorV{2}!", storedVersion, MaxVersion, migrator.VersionToMigrateTo);
                _logger?.Error(message, new InvalidOperationException(message, e));
                throw;
            }
        }
        return current;
    }
}
