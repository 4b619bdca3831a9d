using System.Diagnostics;
using System.Security.Cryptography;
using Brightworks.Tests.Shared;
using Microsoft.Data.Sqlite;

namespace Brightworks.Backend.Tests;

/// <summary>
/// The backend run on its own, as `dotnet run --project src/Backend` runs it: a process of its own, its output read as
/// it comes, signals sent by process id. The waits only guard against a hang; nothing is asserted about speed.
/// </summary>
public sealed class StandaloneBackendTests : IDisposable
{
    /// <summary>Well under the 45 s a swallowed SIGTERM used to take, generous for a loaded machine.</summary>
    private static readonly TimeSpan Guard = TimeSpan.FromSeconds(30);

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "bw-backend-alone-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void SIGTERM_stops_the_backend_as_Ctrl_C_does_and_logs_the_stop()
    {
        if (OperatingSystem.IsWindows()) return; // no kill(1) to send the signal with
        using var backend = BackendProcess.Start("--data-dir", _folder, "--port", "0");
        backend.WaitUntil("listening", () => backend.Output.Contains("Backend listening on "), Guard);

        backend.Signal(15);
        var (exitCode, output, error) = backend.WaitForExit(Guard);

        Assert.True(exitCode == 0, $"exit code {exitCode}: {output} {error}");
        Assert.Contains("Backend shutting down (SIGTERM)", output);
        Assert.Contains("Backend stopped", output);
        // It closed its database: the file opens and holds the guest account it seeded.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(_folder, "backend.db")};Pooling=False");
        connection.Open();
        using var count = new SqliteCommand("SELECT COUNT(*) FROM schema_version", connection);
        Assert.True((long)count.ExecuteScalar()! > 0);
    }

    [Fact]
    public void A_database_of_a_newer_schema_is_refused_and_left_byte_for_byte_as_it_was()
    {
        Directory.CreateDirectory(_folder);
        var file = Path.Combine(_folder, "backend.db");
        using (var connection = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            connection.Open();
            foreach (var sql in new[]
                     {
                         "CREATE TABLE schema_version (version BIGINT PRIMARY KEY, name TEXT NOT NULL, applied_ms BIGINT NOT NULL)",
                         "INSERT INTO schema_version VALUES (1, 'first', 0), (999, 'from a newer build', 0)",
                         "CREATE TABLE newer_things (x TEXT)", "INSERT INTO newer_things VALUES ('kept')",
                     })
            {
                using var command = new SqliteCommand(sql, connection);
                command.ExecuteNonQuery();
            }
        }
        var before = SHA256.HashData(File.ReadAllBytes(file));

        using var backend = BackendProcess.Start("--data-dir", _folder, "--port", "0");
        var (exitCode, output, error) = backend.WaitForExit(Guard);

        Assert.True(exitCode == 1, $"exit code {exitCode}: {output} {error}");
        Assert.Contains("The database's schema is at version 999, newer than this build knows", error);
        Assert.Equal(before, SHA256.HashData(File.ReadAllBytes(file)));
        Assert.Equal(["backend.db"], Directory.GetFiles(_folder).Select(Path.GetFileName));
        using var check = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        check.Open();
        using var mode = new SqliteCommand("PRAGMA journal_mode", check);
        Assert.Equal("delete", mode.ExecuteScalar());
    }

    [Fact]
    public void A_port_already_taken_is_reported_in_one_line_and_exits_1()
    {
        using var taken = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        taken.Start();
        var port = ((System.Net.IPEndPoint)taken.LocalEndpoint).Port;

        using var backend = BackendProcess.Start("--data-dir", _folder, "--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var (exitCode, output, error) = backend.WaitForExit(Guard);

        Assert.True(exitCode == 1, $"exit code {exitCode}: {output} {error}");
        Assert.Contains($"The backend could not listen on 127.0.0.1:{port}", error);
        // The reason alone: no hosting stack before it, on either stream.
        Assert.DoesNotContain("   at ", output + error, StringComparison.Ordinal);
        Assert.DoesNotContain("Hosting failed to start", output + error, StringComparison.Ordinal);
        Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>The built backend started on its own, as `dotnet run --project src/Backend` does, on SQLite.</summary>
    private static class BackendProcess
    {
        public static ChildProcess Start(params string[] args)
        {
            var start = new ProcessStartInfo("dotnet");
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Backend.dll"));
            foreach (var a in args) start.ArgumentList.Add(a);
            start.Environment.Remove("BRIGHTWORKS_BACKEND_POSTGRES");
            return new ChildProcess(start, "The backend");
        }
    }
}
