using _Scripts.Core.Services.Logging;
using Game.Tests.Support;

namespace Game.Tests.Online;

/// <summary>
/// Played offline (the backend's port refuses every connection), the game retries its sign-in, cloud save and data
/// platform calls as it should, but an outage is a normal state: the game log names it once per service, and the
/// crash report holds none of it.
/// </summary>
public sealed class OfflinePlayTests
{
    [Fact]
    public void An_outage_is_logged_once_per_service_and_never_reaches_the_crash_report()
    {
        using var data = new Savegame.TempDirectory();
        using var game = GameSession.Start(data.Path, GameSession.AgainstBackend(new Uri("http://127.0.0.1:9/")));
        var log = Path.Combine(data.Path, FileCrashReporter.LogFileName);
        var crashes = Path.Combine(data.Path, FileCrashReporter.FileName);
        game.RunUntil("the sign-in fails offline", () => File.Exists(log) && File.ReadAllText(log).Contains("the backend is out of reach", StringComparison.Ordinal), 3000);

        // Five minutes of play offline: the sign-in is retried many times over.
        var until = game.Host.Clock.GetUtcNow() + TimeSpan.FromMinutes(5);
        game.RunUntil("five minutes offline", () => game.Host.Clock.GetUtcNow() >= until, 30 * 60 * 6);

        var lines = File.ReadAllLines(log);
        Assert.Single(lines, l => l.Contains("Backend authentication failed: the backend is out of reach", StringComparison.Ordinal));
        Assert.True(lines.Count(l => l.Contains("failed: the backend is out of reach", StringComparison.Ordinal)) <= 3,
            "each backend caller names the outage once: " + string.Join("\n", lines.Where(l => l.Contains("out of reach", StringComparison.Ordinal))));
        var crashText = File.Exists(crashes) ? File.ReadAllText(crashes) : string.Empty;
        Assert.DoesNotContain("No connection to service", crashText);
        Assert.DoesNotContain("failed!", crashText);
        Assert.DoesNotContain("out of reach", crashText);
    }
}
