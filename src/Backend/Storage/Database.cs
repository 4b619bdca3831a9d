using System.Data.Common;
using System.Threading.Channels;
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
    private readonly Channel<WriteJob>? _writes;
    private readonly Task? _writer;

    private Database(NpgsqlDataSource? postgres, string? sqlite)
    {
        _postgres = postgres;
        _sqlite = sqlite;
        if (sqlite != null)
        {
            _writes = Channel.CreateUnbounded<WriteJob>(new UnboundedChannelOptions { SingleReader = true });
            _writer = Task.Run(RunSqliteWriterAsync);
        }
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

    /// <summary>
    /// Runs one write in a transaction and returns once it is committed. PostgreSQL: a transaction of its own.
    /// SQLite, which has one writer at a time: the write joins a queue whose single writer runs every waiting
    /// write in one transaction, each inside a savepoint (a failing write is rolled back alone and its caller
    /// gets the failure), and commits them together, so concurrent writers share one commit instead of
    /// sleeping on each other's locks.
    /// </summary>
    public async Task<T> WriteAsync<T>(Func<DbConnection, DbTransaction, Task<T>> work)
    {
        if (_postgres != null)
        {
            await using var connection = await _postgres.OpenConnectionAsync();
            await using var transaction = await connection.BeginTransactionAsync();
            var result = await work(connection, transaction);
            await transaction.CommitAsync();
            return result;
        }
        var job = new WriteJob(async (c, t) => await work(c, t));
        if (!_writes!.Writer.TryWrite(job)) throw new ObjectDisposedException(nameof(Database));
        return (T)(await job.Done.Task)!;
    }

    public Task WriteAsync(Func<DbConnection, DbTransaction, Task> work) =>
        WriteAsync<bool>(async (c, t) =>
        {
            await work(c, t);
            return true;
        });

    private sealed class WriteJob(Func<DbConnection, DbTransaction, Task<object?>> work)
    {
        public readonly Func<DbConnection, DbTransaction, Task<object?>> Work = work;
        public readonly TaskCompletionSource<object?> Done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public object? Result;
        public Exception? Failure;
    }

    private const int MaxWritesPerCommit = 256;

    private async Task RunSqliteWriterAsync()
    {
        var reader = _writes!.Reader;
        var batch = new List<WriteJob>();
        while (await reader.WaitToReadAsync())
        {
            batch.Clear();
            while (batch.Count < MaxWritesPerCommit && reader.TryRead(out var job)) batch.Add(job);
            try
            {
                await using var connection = await OpenAsync();
                await using var transaction = await connection.BeginTransactionAsync();
                foreach (var job in batch)
                {
                    await transaction.SaveAsync("w");
                    try
                    {
                        job.Result = await job.Work(connection, transaction);
                        await transaction.ReleaseAsync("w");
                    }
                    catch (Exception e)
                    {
                        job.Failure = e;
                        await transaction.RollbackAsync("w");
                        await transaction.ReleaseAsync("w");
                    }
                }
                await transaction.CommitAsync();
                foreach (var job in batch)
                {
                    if (job.Failure != null) job.Done.TrySetException(job.Failure);
                    else job.Done.TrySetResult(job.Result);
                }
            }
            catch (Exception e)
            {
                foreach (var job in batch) job.Done.TrySetException(job.Failure ?? e);
            }
        }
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
        if (_writes != null)
        {
            _writes.Writer.TryComplete();
            await _writer!;
            SqliteConnection.ClearAllPools();
        }
    }
}
