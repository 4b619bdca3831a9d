using Brightworks.Backend;
using Brightworks.BackendLoad;

// Load benchmark of the backend: 200 simulated players for 30 s on a temporary SQLite database, or on
// PostgreSQL when --postgres CONN (or BRIGHTWORKS_TEST_POSTGRES) is given.
// Run: dotnet run -c Release --project bench/BackendLoad -- [--players N] [--seconds S] [--postgres CONN]
// With --friends: the friends list and friends' leaderboard of an account with 100 friends among 10,000 accounts instead.
// With --storage-check: 50 players for 5 s on SQLite and, when a PostgreSQL connection is given, on PostgreSQL too;
// it passes when no save is lost or crossed and no request fails (no speed target), as a check of the storage under load.
int? playersGiven = null, secondsGiven = null;
var friendsRun = false;
var storageCheck = false;
var postgres = Environment.GetEnvironmentVariable("BRIGHTWORKS_TEST_POSTGRES");
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--players" when i + 1 < args.Length: playersGiven = int.Parse(args[++i]); break;
        case "--seconds" when i + 1 < args.Length: secondsGiven = int.Parse(args[++i]); break;
        case "--postgres" when i + 1 < args.Length: postgres = args[++i]; break;
        case "--sqlite": postgres = null; break;
        case "--friends": friendsRun = true; break;
        case "--storage-check": storageCheck = true; break;
        default:
            Console.Error.WriteLine($"Unknown option '{args[i]}'. Options: --players N, --seconds S, --postgres CONN, --sqlite, --friends, --storage-check");
            return 2;
    }
}
if (storageCheck)
{
    var checkPlayers = playersGiven ?? 50;
    var passed = await StorageCheck.RunAsync(null, checkPlayers, TimeSpan.FromSeconds(secondsGiven ?? 5));
    if (!string.IsNullOrWhiteSpace(postgres)) passed &= await StorageCheck.RunAsync(postgres, checkPlayers, TimeSpan.FromSeconds(secondsGiven ?? 5));
    else Console.WriteLine("PostgreSQL: not run (give --postgres CONN or BRIGHTWORKS_TEST_POSTGRES)");
    Console.WriteLine(passed ? "PASS" : "FAIL");
    return passed ? 0 : 1;
}
var players = playersGiven ?? 200;
var seconds = secondsGiven ?? 30;

var folder = Path.Combine(Path.GetTempPath(), "bw-backend-load-" + Guid.NewGuid().ToString("N"));
try
{
    await using var backend = await BackendHost.StartAsync(new BackendHostOptions
    {
        DataDirectory = folder, ConnectionString = string.IsNullOrWhiteSpace(postgres) ? null : postgres, GuestPassword = Guid.NewGuid().ToString(),
    });
    if (friendsRun)
    {
        var friends = await FriendsBenchmark.RunAsync(backend.Address, 10_000, 100, TimeSpan.FromSeconds(seconds));
        Console.WriteLine($"Backend on {(string.IsNullOrWhiteSpace(postgres) ? "SQLite" : "PostgreSQL")}, {seconds} s");
        Console.WriteLine(friends.Describe());
        Console.WriteLine(friends.Passed ? "PASS" : "FAIL");
        return friends.Passed ? 0 : 1;
    }
    Console.WriteLine($"Backend on {(string.IsNullOrWhiteSpace(postgres) ? "SQLite" : "PostgreSQL")}, {players} players, {seconds} s, " +
                      $"late-game envelope of {new FileInfo(Path.Combine(AppContext.BaseDirectory, LoadSimulation.EnvelopeFileName)).Length:N0} bytes");
    var report = await LoadSimulation.RunAsync(backend.Address, players, TimeSpan.FromSeconds(seconds), LoadSimulation.DefaultEnvelope());
    Console.WriteLine(report.Describe());
    var ok = report.LostSaves == 0 && report.CrossedSaves == 0 && report.Failures == 0 && report.P95Ratio <= 5;
    Console.WriteLine(ok ? "PASS" : "FAIL");
    return ok ? 0 : 1;
}
finally
{
    if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
}
