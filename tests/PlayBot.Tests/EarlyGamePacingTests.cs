namespace PlayBot.Tests;

/// <summary>
/// The bot plays the first half hour of a fresh game, as an attentive player would, and the early game keeps its pace:
/// the first manager within two minutes, never more than three minutes without an affordable purchase that raises the
/// income, and the first slots bought within the half hour. The game's clock is fixed and moved by the bot, so the run
/// is the same on every machine; a change of the balancing curves that slows the early game fails here.
/// </summary>
public sealed class EarlyGamePacingTests
{
    [Fact]
    public void The_first_half_hour_reaches_its_milestones_without_long_waits()
    {
        var lines = new List<string>();
        using (var bot = new Bot(new BotOptions { Minutes = 30 }, lines.Add, TextWriter.Null))
        {
            bot.Run();
            var reached = bot.Reached;
            var report = string.Join("\n", lines);

            Assert.True(reached.TryGetValue("first manager", out var manager) && manager <= 2, report);
            Assert.True(bot.LongestWaitMinutes <= 3, report);
            // The slots the tuned game gives by then, with a margin: the bot buys slot 2 at about 9 minutes, slot 3 at
            // about 14, slot 4 at about 18 and slot 5 at about 22.
            foreach (var (slot, by) in new[] { (2, 12.0), (3, 20.0), (4, 28.0) })
                Assert.True(reached.TryGetValue($"slot {slot}", out var at) && at <= by, $"slot {slot} not reached by minute {by}:\n{report}");
        }

        // The run prints what it reached as it went and ends with the longest wait.
        Assert.Contains("milestone first manager at ", lines[0]);
        Assert.Contains(lines, l => l.StartsWith("at 10 min: cash ", StringComparison.Ordinal));
        Assert.StartsWith("longest wait ", lines[^1]);
    }

    /// <summary>
    /// A person's pace: a player who looks in every 25 s, lets 3 s pass after each action and buys only what the screen
    /// offers gets the first manager within a minute and a half and the second slot within twelve minutes. The second
    /// slot waits on the tutorials that show the market's and then the warehouse's level buttons; a tutorial that holds
    /// one back longer, or a player led past it, fails here.
    /// </summary>
    [Fact]
    public void A_guided_player_gets_the_first_manager_and_the_second_slot_in_time()
    {
        var options = BotOptions.Parse(["--minutes", "13", "--guided", "--look-every", "25", "--wait-after", "3"]);
        var lines = new List<string>();
        using var bot = new Bot(options, lines.Add, TextWriter.Null);
        bot.Run();
        var report = string.Join("\n", lines);

        Assert.True(bot.Reached.TryGetValue("first manager", out var manager) && manager <= 1.5, report);
        Assert.True(bot.Reached.TryGetValue("slot 2", out var slot) && slot <= 12, report);
    }

    [Theory]
    [InlineData(new[] { "--minutes", "0" }, "--minutes takes a positive number")]
    [InlineData(new[] { "--away-every", "120" }, "go together")]
    [InlineData(new[] { "--speed" }, "unknown option")]
    [InlineData(new[] { "--data-dir" }, "needs a value")]
    [InlineData(new[] { "--look-every", "-25" }, "--look-every takes a positive number of seconds")]
    [InlineData(new[] { "--wait-after", "soon" }, "--wait-after takes a positive number of seconds")]
    public void Bad_options_are_refused_naming_the_fault(string[] args, string message) =>
        Assert.Contains(message, Assert.Throws<ArgumentException>(() => BotOptions.Parse(args)).Message);
}
