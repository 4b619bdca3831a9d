using PlayBot;

// Plays the game on the headless host as an attentive player and prints its milestones (see README.md).
BotOptions options;
try
{
    options = BotOptions.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine($"PlayBot: {e.Message}");
    Console.Error.WriteLine(BotOptions.Usage);
    return 2;
}

// The game's own log lines go to its data folder's game.log; the console keeps the bot's lines and its notes.
var notes = Console.Error;
Console.SetError(TextWriter.Null);
try
{
    using var bot = new Bot(options, line => Console.WriteLine(line), notes);
    bot.Run();
    return 0;
}
catch (Exception e)
{
    notes.WriteLine($"PlayBot: the run stopped: {e}");
    return 1;
}
