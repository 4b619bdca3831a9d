using System.Globalization;

namespace PlayBot;

/// <summary>The bot's command line: how long it plays, when it is away, from which data folder, and how it plays.</summary>
public sealed record BotOptions
{
    public double Minutes { get; init; } = 30;
    public double? AwayEvery { get; init; }
    public double AwayFor { get; init; }
    public string? DataDirectory { get; init; }

    /// <summary>Seconds of game time between two looks at the game; between them the bot neither taps nor buys. None: it watches all the time.</summary>
    public double? LookEverySeconds { get; init; }

    /// <summary>Seconds of game time the bot lets pass after each action, as a person's hand does.</summary>
    public double WaitAfterSeconds { get; init; }

    /// <summary>No video is watched where the game lets the player choose (idle cash, boosts, timers, research).</summary>
    public bool NoVideos { get; init; }

    /// <summary>
    /// Plays only by what the screen shows: purchases a highlight marks, bought by tapping their panels with the
    /// panels' steps; nothing through the game's controllers.
    /// </summary>
    public bool Guided { get; init; }

    public const string Usage =
        "usage: PlayBot [--minutes N] [--away-every MINUTES --away-for MINUTES] [--data-dir DIR]\n" +
        "               [--look-every SECONDS] [--wait-after SECONDS] [--no-videos] [--guided]\n" +
        "  --minutes N         minutes of game time to play (the clock, absences included; default 30)\n" +
        "  --away-every M      close the game after every M minutes of play ...\n" +
        "  --away-for M        ... and open it again M minutes later on the game's clock\n" +
        "  --data-dir DIR      play the save game in DIR (kept) instead of a fresh game in a temporary folder\n" +
        "  --look-every S      look at the game only every S seconds of game time\n" +
        "  --wait-after S      let S seconds of game time pass after each action\n" +
        "  --no-videos         watch no video the game offers as a choice\n" +
        "  --guided            buy only what the screen highlights, by tapping, with the level panels' steps";

    /// <summary>Reads the options; a bad one throws an <see cref="ArgumentException"/> saying which.</summary>
    public static BotOptions Parse(IReadOnlyList<string> args)
    {
        var o = new BotOptions();
        for (var i = 0; i < args.Count; i++)
        {
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.");
            double Number(string name, string unit)
            {
                var text = Value();
                if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !(v > 0) || double.IsInfinity(v))
                    throw new ArgumentException($"{name} takes a positive number of {unit}, not '{text}'.");
                return v;
            }
            o = args[i] switch
            {
                "--minutes" => o with { Minutes = Number("--minutes", "minutes") },
                "--away-every" => o with { AwayEvery = Number("--away-every", "minutes") },
                "--away-for" => o with { AwayFor = Number("--away-for", "minutes") },
                "--data-dir" => o with { DataDirectory = Value() },
                "--look-every" => o with { LookEverySeconds = Number("--look-every", "seconds") },
                "--wait-after" => o with { WaitAfterSeconds = Number("--wait-after", "seconds") },
                "--no-videos" => o with { NoVideos = true },
                "--guided" => o with { Guided = true },
                _ => throw new ArgumentException($"unknown option '{args[i]}'."),
            };
        }
        if ((o.AwayEvery == null) != (o.AwayFor == 0)) throw new ArgumentException("--away-every and --away-for go together.");
        return o;
    }

    /// <summary>The options that shape the play, as the run's first line names them.</summary>
    public override string ToString()
    {
        var parts = new List<string> { $"--minutes {Minutes.ToString(CultureInfo.InvariantCulture)}" };
        if (AwayEvery is { } every) parts.Add($"--away-every {every.ToString(CultureInfo.InvariantCulture)} --away-for {AwayFor.ToString(CultureInfo.InvariantCulture)}");
        if (LookEverySeconds is { } look) parts.Add($"--look-every {look.ToString(CultureInfo.InvariantCulture)}");
        if (WaitAfterSeconds > 0) parts.Add($"--wait-after {WaitAfterSeconds.ToString(CultureInfo.InvariantCulture)}");
        if (NoVideos) parts.Add("--no-videos");
        if (Guided) parts.Add("--guided");
        return string.Join(" ", parts);
    }
}
