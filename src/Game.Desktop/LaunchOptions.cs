using System.Globalization;
using _Scripts.Services.Analytics.Privacy;
using _Scripts.Services.Online.Backend;

namespace Brightworks.Desktop;

/// <summary>The command line of the desktop program.</summary>
public sealed class LaunchOptions
{
    public const string Usage = """
        Usage: Brightworks [options]

          --headless          run without a window, in fixed 1/30 s steps as fast as possible
          --frames N          stop after N frames and exit with 0
          --data-dir DIR      keep save games, settings and logs in DIR instead of the per-user data folder
          --screenshot FILE   write a PNG of the last frame drawn to FILE (window only)
          --input FILE        replay a script of input: lines 'FRAME click X Y', 'FRAME drag X1 Y1 X2 Y2 FRAMES',
                              'FRAME wheel X Y STEPS', 'FRAME key NAME', 'FRAME screenshot FILE' (window only),
                              in pixels of the 540x960 window from its top-left corner
          --dump-scene FILE   when the run ends, write every active object and UI element (name, path, screen
                              rectangle, visible, takes clicks; texts as drawn with their font size) as JSON
                              to FILE
          --backend URL       use the game backend at URL (https, or http on 127.0.0.1); without it the game
                              starts its own backend on 127.0.0.1, its database in the data folder
          --consent deny|ask  deny: store a denial of every analytics and ad service (when no choice is stored) and start
                              at once; ask: show the age gate and the consent layer as a first start does; without
                              it the window asks, and runs with --headless, --input, --frames or --screenshot deny
          --start-utc TIME    start the game's clock at TIME (ISO 8601 with its offset, e.g. 2026-12-26T10:00:00Z,
                              in the years 2000 to 9000) instead of now, so a script can play a given day
          --gallery           show the UI toolkit gallery instead of the game
          --help              show this text
        """;

    public bool Headless { get; private init; }
    public int? Frames { get; private init; }
    public string? DataDirectory { get; private init; }
    public string? ScreenshotPath { get; private init; }
    public bool Help { get; private init; }
    public bool Gallery { get; private init; }
    public string? InputPath { get; private init; }
    public string? DumpScenePath { get; private init; }
    public Uri? BackendUrl { get; private init; }

    /// <summary>How the run meets the consent flow ("deny" or "ask"); none when not given.</summary>
    public string? Consent { get; private init; }

    /// <summary>Where the game's clock starts (now unless given).</summary>
    public DateTimeOffset? StartUtc { get; private init; }

    /// <summary>The consent choice of this run: as given, else a denial for scripted runs (headless, --input, --frames, --screenshot), else asked.</summary>
    public ConsentStartupOption ConsentOption => Consent switch
    {
        "deny" => ConsentStartupOption.Deny,
        "ask" => ConsentStartupOption.Ask,
        _ => Headless || InputPath != null || Frames != null || ScreenshotPath != null ? ConsentStartupOption.Deny : ConsentStartupOption.Ask,
    };

    /// <summary>Reads the arguments; on failure <paramref name="error"/> says what is wrong.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string? error)
    {
        try
        {
            options = Parse(args);
            error = null;
            return true;
        }
        catch (FormatException ex)
        {
            options = new LaunchOptions();
            error = ex.Message;
            return false;
        }
    }

    private static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        bool headless = false, help = false, gallery = false;
        int? frames = null;
        string? dataDir = null, screenshot = null, input = null, dump = null;
        Uri? backend = null;
        string? consent = null;
        DateTimeOffset? startUtc = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? inlineValue = null;
            var eq = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                inlineValue = arg[(eq + 1)..];
                arg = arg[..eq];
            }
            switch (arg)
            {
                case "--headless" when inlineValue == null:
                    headless = true;
                    break;
                case "--gallery" when inlineValue == null:
                    gallery = true;
                    break;
                case "--help" or "-h" when inlineValue == null:
                    help = true;
                    break;
                case "--frames":
                    var text = TakeValue();
                    if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0)
                    {
                        if (text.Length > 0 && text.All(char.IsAsciiDigit) && text.TrimStart('0').Length > 0)
                            throw new FormatException($"--frames can be at most {int.MaxValue}, not '{text}'.");
                        throw new FormatException($"--frames needs a whole number above 0, not '{text}'.");
                    }
                    frames = n;
                    break;
                case "--data-dir":
                    dataDir = CheckedDataDirectory(TakeValue());
                    break;
                case "--screenshot":
                    screenshot = TakeValue();
                    break;
                case "--input":
                    input = TakeValue();
                    break;
                case "--dump-scene":
                    dump = TakeValue();
                    break;
                case "--backend":
                    backend = CheckedBackendUrl(TakeValue());
                    break;
                case "--consent":
                    consent = TakeValue();
                    if (consent is not ("deny" or "ask")) throw new FormatException($"--consent takes 'deny' or 'ask', not '{consent}'.");
                    break;
                case "--start-utc":
                    startUtc = CheckedStartUtc(TakeValue());
                    break;
                default:
                    throw new FormatException($"Unknown option '{args[i]}'.");
            }

            string TakeValue()
            {
                var value = inlineValue ?? (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : "");
                return value.Length > 0 ? value : throw new FormatException($"{arg} needs a value.");
            }
        }
        if (headless && screenshot != null)
            throw new FormatException("--screenshot needs the window; it cannot be used with --headless.");
        return new LaunchOptions { Headless = headless, Frames = frames, DataDirectory = dataDir, ScreenshotPath = screenshot, Help = help, Gallery = gallery,
            InputPath = input, DumpScenePath = dump, BackendUrl = backend, Consent = consent, StartUtc = startUtc };
    }

    /// <summary>The first and the last year a game's clock may start in: the calendars and schedules of the game hold there.</summary>
    public const int FirstStartYear = 2000, LastStartYear = 9000;

    /// <summary>
    /// A start time: ISO 8601 with its offset ("Z" or "+hh:mm"), so the time does not depend on the machine's zone,
    /// and within the years <see cref="FirstStartYear"/> to <see cref="LastStartYear"/> (in UTC).
    /// </summary>
    private static DateTimeOffset CheckedStartUtc(string time)
    {
        var shape = $"--start-utc needs a time with its offset like 2026-12-26T10:00:00Z or 2026-12-26T11:00:00+01:00, not '{time}'.";
        if (!System.Text.RegularExpressions.Regex.IsMatch(time, @"^\d{4}-\d{2}-\d{2}T\d{2}:\d{2}(:\d{2}(\.\d{1,7})?)?([zZ]|[+-]\d{2}:\d{2})$")
            || !DateTimeOffset.TryParse(time, CultureInfo.InvariantCulture, DateTimeStyles.None, out var start))
            throw new FormatException(shape);
        var utc = start.ToUniversalTime();
        if (utc.Year < FirstStartYear || utc.Year > LastStartYear)
            throw new FormatException($"--start-utc must lie in the years {FirstStartYear} to {LastStartYear}, not '{time}'.");
        return utc;
    }

    /// <summary>A backend address: absolute, and https unless it is plain http on the loopback interface.</summary>
    private static Uri CheckedBackendUrl(string value)
    {
        if (!Uri.TryCreate(value, UriKind.Absolute, out var url) || !BackendAddress.IsAllowed(url))
            throw new FormatException($"--backend '{value}' must be an https address, or an http address on 127.0.0.1.");
        return url;
    }

    /// <summary>
    /// A data folder must be a folder or a path where one can be made: not blank, not a file, not below a file.
    /// Nothing is created here.
    /// </summary>
    private static string CheckedDataDirectory(string value)
    {
        if (string.IsNullOrWhiteSpace(value)) throw new FormatException("--data-dir needs a folder, not blank text.");
        string full;
        try
        {
            full = Path.GetFullPath(value);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new FormatException($"--data-dir '{value}' is not a usable path: {e.Message}");
        }
        if (File.Exists(full)) throw new FormatException($"--data-dir '{value}' is a file, not a folder.");
        for (var parent = Path.GetDirectoryName(full); !string.IsNullOrEmpty(parent); parent = Path.GetDirectoryName(parent))
        {
            if (Directory.Exists(parent)) break;
            if (File.Exists(parent)) throw new FormatException($"--data-dir '{value}' lies inside the file '{parent}', so no folder can be made there.");
        }
        return value;
    }
}
