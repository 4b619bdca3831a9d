namespace PlayBot.Tests;

/// <summary>The early game at a person's pace: the bot looks in now and then and buys only what the screen offers.</summary>
public sealed class GuidedPacingTests
{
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
}
