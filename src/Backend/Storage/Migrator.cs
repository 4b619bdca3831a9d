using System.Data.Common;

namespace Brightworks.Backend.Storage;

/// <summary>
/// Brings the schema to the last known step: reads the version table, refuses a database newer than this
/// build, and applies every missing step and its version row in one transaction, so a failed start leaves
/// the database as it was.
/// </summary>
internal static class Migrator
{
    private const string VersionTable = "schema_version";

    /// <summary>The first half of the advisory lock a migration holds on PostgreSQL (the second is the schema's).</summary>
    private const int MigrationLockKey = 0x42574D47;

    public static async Task<int> ApplyAsync(Database database, IReadOnlyList<MigrationStep> steps, TimeProvider time, CancellationToken cancellationToken)
    {
        CheckSteps(steps);
        var latest = steps.Count == 0 ? 0 : steps[^1].Version;
        await using var connection = await database.OpenAsync(cancellationToken);
        await using var transaction = await connection.BeginTransactionAsync(cancellationToken);
        // Several backends starting at once over one PostgreSQL schema migrate one after the other: the others wait here
        // and then find the steps applied (SQLite's writer lock does the same for one file).
        if (database.IsPostgres)
            await connection.ScalarAsync($"SELECT pg_advisory_xact_lock({MigrationLockKey}, hashtext(current_schema()))", transaction);
        await connection.ExecuteAsync(
            $"CREATE TABLE IF NOT EXISTS {VersionTable} (version BIGINT PRIMARY KEY, name TEXT NOT NULL, applied_ms BIGINT NOT NULL)", transaction);
        var current = Convert.ToInt32(await connection.ScalarAsync($"SELECT COALESCE(MAX(version), 0) FROM {VersionTable}", transaction));
        if (current > latest) throw Newer(current, latest);
        foreach (var step in steps.Where(s => s.Version > current))
        {
            foreach (var statement in step.Sql.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                await connection.ExecuteAsync(statement, transaction);
            await connection.ExecuteAsync($"INSERT INTO {VersionTable} (version, name, applied_ms) VALUES (@v, @n, @t)", transaction,
                ("@v", (long)step.Version), ("@n", step.Name), ("@t", time.GetUtcNow().ToUnixTimeMilliseconds()));
        }
        await transaction.CommitAsync(cancellationToken);
        return latest;
    }

    /// <summary>
    /// Refuses a database newer than <paramref name="steps"/> by reading only, so that nothing of it (not even its
    /// journal mode) is changed; run before any statement that writes. <see cref="ApplyAsync"/> checks again inside
    /// its transaction.
    /// </summary>
    public static async Task RefuseNewerAsync(Database database, IReadOnlyList<MigrationStep> steps, CancellationToken cancellationToken)
    {
        CheckSteps(steps);
        var latest = steps.Count == 0 ? 0 : steps[^1].Version;
        await using var connection = await database.OpenAsync(cancellationToken);
        var exists = database.IsPostgres
            ? $"SELECT CASE WHEN to_regclass('{VersionTable}') IS NULL THEN 0 ELSE 1 END"
            : $"SELECT COUNT(*) FROM sqlite_master WHERE type = 'table' AND name = '{VersionTable}'";
        if (Convert.ToInt32(await connection.ScalarAsync(exists)) == 0) return;
        var current = await CurrentVersionAsync(connection);
        if (current > latest) throw Newer(current, latest);
    }

    private static BackendStartException Newer(int current, int latest) =>
        new($"The database's schema is at version {current}, newer than this build knows ({latest}); start a newer build or use another database.");

    public static async Task<int> CurrentVersionAsync(DbConnection connection) =>
        Convert.ToInt32(await connection.ScalarAsync($"SELECT COALESCE(MAX(version), 0) FROM {VersionTable}"));

    private static void CheckSteps(IReadOnlyList<MigrationStep> steps)
    {
        for (var i = 0; i < steps.Count; i++)
            if (steps[i].Version != i + 1)
                throw new InvalidOperationException($"Migration steps must be numbered 1, 2, 3 ... in order; step {i + 1} is numbered {steps[i].Version}.");
    }
}
