namespace PlayBot.Tests;

/// <summary>
/// The bot as a person plays: it looks in every 25 s, lets 3 s pass after each action and buys only what the screen
/// offers, by taps. The game is closed for ten minutes in between, so the run also shows how time away reads.
/// </summary>
public sealed class GuidedPlayTests
{
    [Fact]
    public void A_guided_run_buys_by_taps_alone_and_reports_time_away_as_away()
    {
        var options = BotOptions.Parse(["--minutes", "24", "--guided", "--look-every", "25", "--wait-after", "3", "--away-every", "8", "--away-for", "10"]);
        var lines = new List<string>();
        using var bot = new Bot(options, lines.Add, TextWriter.Null);
        // A fresh save takes the fixed id the game's own draws are seeded from.
        Assert.Equal(FixedSavegameId.Id, bot.SavegameId);
        bot.Run();
        var report = string.Join("\n", lines);

        // The tutorial leads a person to the first manager as fast as the optimal play.
        Assert.True(bot.Reached.TryGetValue("first manager", out var manager) && manager <= 2, report);
        Assert.True(bot.Purchases > 10, report);
        Assert.True(bot.Purchases == bot.TappedPurchases, report);
        // Minute 10 fell while the game was closed (minutes 8 to 18); minute 20 was played.
        Assert.Contains("at 10 min: away", lines);
        Assert.DoesNotContain(lines, l => l.StartsWith("at 10 min: cash", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("at 20 min: cash ", StringComparison.Ordinal));
        Assert.Equal(2, lines.Count(l => l.StartsWith("stretch ", StringComparison.Ordinal)));
        Assert.StartsWith("longest wait ", lines[^1]);
    }
}
