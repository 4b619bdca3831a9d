using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Brightworks.Backend.Storage;

/// <summary>
/// The service's one database: a SQLite file in the data folder, or PostgreSQL when a connection string is
/// given. Statements are written once for both: TEXT and BIGINT columns, <c>@name</c> parameters, times as
/// Unix milliseconds, <c>ON CONFLICT</c> upserts and <c>RETURNING</c>.
/// </summary>
internal sealed class Database : IAsyncDisposable
{
    public const string SqliteFileName = "backend.db";

    private readonly NpgsqlDataSource? _postgres;
    private readonly string? _sqlite;

    private Database(NpgsqlDataSource? postgres, string? sqlite)
    {
        _postgres = postgres;
        _sqlite = sqlite;
    }

    public bool IsPostgres => _postgres != null;

    public static Database Create(string dataDirectory, string? postgresConnectionString)
    {
        if (!string.IsNullOrWhiteSpace(postgresConnectionString))
            return new Database(NpgsqlDataSource.Create(postgresConnectionString), null);
        Directory.CreateDirectory(dataDirectory);
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataDirectory, SqliteFileName),
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            // Also SQLite's busy wait: a writer queued behind another waits up to this long instead of failing.
            DefaultTimeout = 30,
        };
        return new Database(null, builder.ToString());
    }

    public async Task<DbConnection> OpenAsync(CancellationToken cancellationToken = default)
    {
        if (_postgres != null) return await _postgres.OpenConnectionAsync(cancellationToken);
        var connection = new SqliteConnection(_sqlite);
        await connection.OpenAsync(cancellationToken);
        return connection;
    }

    /// <summary>A read-only snapshot: on SQLite a deferred transaction, so readers do not queue behind the writer.</summary>
    public static async Task<DbTransaction> BeginReadAsync(DbConnection connection)
    {
        if (connection is SqliteConnection sqlite) return sqlite.BeginTransaction(deferred: true);
        return await connection.BeginTransactionAsync(System.Data.IsolationLevel.RepeatableRead);
    }

    /// <summary>Once per start: write-ahead logging lets readers run beside the one writer.</summary>
    public async Task PrepareAsync(CancellationToken cancellationToken)
    {
        if (_postgres != null) return;
        await using var connection = await OpenAsync(cancellationToken);
        await connection.ExecuteAsync("PRAGMA journal_mode=WAL;");
        await connection.ExecuteAsync("PRAGMA synchronous=NORMAL;");
    }

    public async ValueTask DisposeAsync()
    {
        if (_postgres != null) await _postgres.DisposeAsync();
        else SqliteConnection.ClearAllPools();
    }
}
