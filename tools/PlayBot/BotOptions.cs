using System.Globalization;

namespace PlayBot;

/// <summary>The bot's command line: how long it plays, when it is away, and from which data folder.</summary>
public sealed record BotOptions
{
    public double Minutes { get; init; } = 30;
    public double? AwayEvery { get; init; }
    public double AwayFor { get; init; }
    public string? DataDirectory { get; init; }

    public const string Usage =
        "usage: PlayBot [--minutes N] [--away-every MINUTES --away-for MINUTES] [--data-dir DIR]\n" +
        "  --minutes N         minutes of game time to play (the clock, absences included; default 30)\n" +
        "  --away-every M      close the game after every M minutes of play ...\n" +
        "  --away-for M        ... and open it again M minutes later on the game's clock\n" +
        "  --data-dir DIR      play the save game in DIR (kept) instead of a fresh game in a temporary folder";

    /// <summary>Reads the options; a bad one throws an <see cref="ArgumentException"/> saying which.</summary>
    public static BotOptions Parse(IReadOnlyList<string> args)
    {
        var o = new BotOptions();
        for (var i = 0; i < args.Count; i++)
        {
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.");
            double Number(string name)
            {
                var text = Value();
                if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !(v > 0) || double.IsInfinity(v))
                    throw new ArgumentException($"{name} takes a positive number of minutes, not '{text}'.");
                return v;
            }
            o = args[i] switch
            {
                "--minutes" => o with { Minutes = Number("--minutes") },
                "--away-every" => o with { AwayEvery = Number("--away-every") },
                "--away-for" => o with { AwayFor = Number("--away-for") },
                "--data-dir" => o with { DataDirectory = Value() },
                _ => throw new ArgumentException($"unknown option '{args[i]}'."),
            };
        }
        if ((o.AwayEvery == null) != (o.AwayFor == 0)) throw new ArgumentException("--away-every and --away-for go together.");
        return o;
    }
}
