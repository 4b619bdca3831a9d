namespace PlayBot.Tests;

/// <summary>
/// The bot plays the first half hour of a fresh game, as an attentive player would, and the early game keeps its pace:
/// the first manager within two minutes, never more than three minutes without an affordable purchase that raises the
/// income, and the first slots bought within the half hour. The game's clock is fixed and moved by the bot, so the run
/// is the same on every machine; a change of the balancing curves that slows the early game fails here. A person's pace
/// is <see cref="GuidedPacingTests"/>, a class of its own so that the two runs go side by side.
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
