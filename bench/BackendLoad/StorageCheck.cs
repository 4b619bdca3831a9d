using Brightworks.Backend;
using Npgsql;

namespace Brightworks.BackendLoad;

/// <summary>
/// The backend's storage under load: simulated players sign in, save and load late-game envelopes against a backend
/// on a temporary SQLite database, or in a schema of its own (dropped at the end) on the PostgreSQL server given. It
/// holds when no save is lost or crossed, no request fails and each player was served more than four requests; how
/// fast is not checked.
/// </summary>
public static class StorageCheck
{
    /// <summary>Runs <paramref name="players"/> players for <paramref name="duration"/>, prints the report and returns whether it held.</summary>
    public static async Task<bool> RunAsync(string? postgres, int players, TimeSpan duration)
    {
        var folder = Path.Combine(Path.GetTempPath(), "bw-backend-storage-check-" + Guid.NewGuid().ToString("N"));
        var schema = postgres == null ? null : "bw_storage_check_" + Guid.NewGuid().ToString("N");
        try
        {
            string? connectionString = null;
            if (postgres != null)
            {
                await ExecuteAsync(postgres, $"CREATE SCHEMA {schema}");
                connectionString = new NpgsqlConnectionStringBuilder(postgres) { SearchPath = schema }.ToString();
            }
            await using var backend = await BackendHost.StartAsync(new BackendHostOptions
            {
                DataDirectory = folder, ConnectionString = connectionString, GuestPassword = Guid.NewGuid().ToString(),
            });
            var report = await LoadSimulation.RunAsync(backend.Address, players, duration, LoadSimulation.DefaultEnvelope());
            var held = report.LostSaves == 0 && report.CrossedSaves == 0 && report.Failures == 0 && report.Requests > players * 4;
            Console.WriteLine($"{(postgres == null ? "SQLite" : "PostgreSQL")}, {players} players, {duration.TotalSeconds:0} s: {(held ? "held" : "FAILED")}");
            Console.WriteLine(report.Describe());
            return held;
        }
        finally
        {
            if (schema != null) await ExecuteAsync(postgres!, $"DROP SCHEMA IF EXISTS {schema} CASCADE");
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task ExecuteAsync(string connectionString, string sql)
    {
        await using var connection = new NpgsqlConnection(connectionString);
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand(sql, connection);
        await command.ExecuteNonQueryAsync();
    }
}
