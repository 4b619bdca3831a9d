using System.Globalization;
using System.Numerics;
using Engine.Input;

namespace Brightworks.Desktop;

/// <summary>
/// A script of input for <c>--input FILE</c>, one command a line, in pixels of the 540 × 960 window with the
/// origin top-left: <c>FRAME click X Y</c>, <c>FRAME drag X1 Y1 X2 Y2 FRAMES</c>, <c>FRAME wheel X Y STEPS</c>,
/// <c>FRAME key NAME</c> (a <see cref="KeyCode"/> name such as Escape) and <c>FRAME screenshot FILE</c> (window
/// only). FRAME is the frame number the command starts in (1 is the first frame). Empty lines and lines starting
/// with <c>#</c> are skipped. A line that is not one of these is refused with its line number, and so is a script
/// that asks for more than a run can hold: a file over <see cref="MaxScriptBytes"/>, a FRAME or a drag's FRAMES
/// above <see cref="MaxFrame"/>. A command's input is worked out when its frame comes, so a long drag costs no
/// more than a short one.
/// </summary>
public sealed class InputScript
{
    /// <summary>The largest script file read.</summary>
    public const int MaxScriptBytes = 1024 * 1024;

    /// <summary>The last frame a command may start in, and the longest drag: the longest run <c>--frames</c> allows.</summary>
    public const long MaxFrame = int.MaxValue;

    // The input commands by first frame (then line), and those that act in the frame asked for last, by line.
    private readonly InputScriptCommand[] _byStart;
    private readonly List<InputScriptCommand> _active = new();
    private int _nextToStart;
    private long _lastAsked;

    private InputScript(IReadOnlyList<InputScriptCommand> commands)
    {
        Commands = commands;
        _byStart = commands.Where(c => c.Kind != InputScriptCommandKind.Screenshot).OrderBy(c => c.Frame).ThenBy(c => c.Line).ToArray();
    }

    public IReadOnlyList<InputScriptCommand> Commands { get; }

    /// <summary>The screenshots to take: frame and file.</summary>
    public IEnumerable<InputScriptCommand> Screenshots => Commands.Where(c => c.Kind == InputScriptCommandKind.Screenshot);

    public static InputScript Load(string path)
    {
        string text;
        try
        {
            var length = new FileInfo(path).Length;
            if (length > MaxScriptBytes)
                throw new FormatException($"--input: the script '{path}' holds {length} bytes, more than the {MaxScriptBytes} a script may hold.");
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FormatException($"--input: the script '{path}' cannot be read: {e.Message}");
        }
        return Parse(text, path);
    }

    /// <summary>Reads a script; a bad line throws a <see cref="FormatException"/> naming <paramref name="source"/> and the line.</summary>
    public static InputScript Parse(string text, string source = "input script")
    {
        ArgumentNullException.ThrowIfNull(text);
        var commands = new List<InputScriptCommand>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            try
            {
                commands.Add(ParseLine(line, i + 1));
            }
            catch (FormatException e)
            {
                throw new FormatException($"{source} line {i + 1}: {e.Message} ('{line}')");
            }
        }
        return new InputScript(commands);
    }

    /// <summary>
    /// The scripted input of <paramref name="frame"/> (one entry per command acting in it, in line order), or nothing
    /// when the script leaves that frame alone. Asked frame after frame, each call costs only the commands that start,
    /// act or end then.
    /// </summary>
    public bool TryGetFrame(long frame, out IReadOnlyList<InputFrame> input)
    {
        if (frame < _lastAsked)
        {
            _active.Clear();
            _nextToStart = 0;
        }
        _lastAsked = frame;
        while (_nextToStart < _byStart.Length && _byStart[_nextToStart].Frame <= frame)
        {
            var started = _byStart[_nextToStart++];
            var at = _active.FindIndex(c => c.Line > started.Line);
            _active.Insert(at < 0 ? _active.Count : at, started);
        }
        _active.RemoveAll(c => LastFrameOf(c) < frame);
        if (_active.Count == 0)
        {
            input = [];
            return false;
        }
        var frames = new List<InputFrame>(_active.Count);
        foreach (var c in _active) frames.Add(InputOf(c, frame - c.Frame));
        input = frames;
        return true;
    }

    /// <summary>The last frame the script acts in.</summary>
    public long LastFrame => Commands.Select(c => c.Kind == InputScriptCommandKind.Screenshot ? c.Frame : LastFrameOf(c)).DefaultIfEmpty(0).Max();

    private static long LastFrameOf(InputScriptCommand c) => c.Kind switch
    {
        InputScriptCommandKind.Click => c.Frame + 1,
        InputScriptCommandKind.Drag => c.Frame + c.Steps + 1,
        _ => c.Frame,
    };

    /// <summary>What command <paramref name="c"/> does <paramref name="offset"/> frames after its first.</summary>
    private static InputFrame InputOf(InputScriptCommand c, long offset) => c.Kind switch
    {
        InputScriptCommandKind.Click => new InputFrame(c.From, offset == 0),
        InputScriptCommandKind.Drag when offset == 0 => new InputFrame(c.From, true),
        InputScriptCommandKind.Drag when offset <= c.Steps => new InputFrame(Vector2.Lerp(c.From, c.To, offset / (float)c.Steps), true),
        InputScriptCommandKind.Drag => new InputFrame(c.To, false),
        InputScriptCommandKind.Wheel => new InputFrame(c.From, false, c.WheelSteps),
        _ => new InputFrame(default, false, 0, [c.Key]),
    };

    private static InputScriptCommand ParseLine(string line, int number)
    {
        var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2) throw new FormatException("expected 'FRAME command ...'");
        if (!long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame < 1)
            throw parts[0].Length > 0 && parts[0].All(char.IsAsciiDigit) && parts[0].TrimStart('0').Length > 0
                ? TooLarge("the frame", parts[0])
                : new FormatException($"the frame '{parts[0]}' is not a whole number from 1 on");
        if (frame > MaxFrame) throw TooLarge("the frame", parts[0]);
        var args = parts[2..];
        switch (parts[1].ToLowerInvariant())
        {
            case "click":
                Expect(args, 2, "click X Y");
                return new InputScriptCommand(number, frame, InputScriptCommandKind.Click, Point(args, 0));
            case "drag":
                Expect(args, 5, "drag X1 Y1 X2 Y2 FRAMES");
                return new InputScriptCommand(number, frame, InputScriptCommandKind.Drag, Point(args, 0), Point(args, 2), Steps: Count(args[4], "FRAMES"));
            case "wheel":
                Expect(args, 3, "wheel X Y STEPS");
                return new InputScriptCommand(number, frame, InputScriptCommandKind.Wheel, Point(args, 0), WheelSteps: Number(args[2], "STEPS"));
            case "key":
                Expect(args, 1, "key NAME");
                if (!Enum.TryParse<KeyCode>(args[0], ignoreCase: true, out var key) || key == KeyCode.None || !Enum.IsDefined(key) || int.TryParse(args[0], out _))
                    throw new FormatException($"'{args[0]}' is not a key; known keys: {string.Join(", ", Enum.GetNames<KeyCode>().Where(n => n != nameof(KeyCode.None)))}");
                return new InputScriptCommand(number, frame, InputScriptCommandKind.Key, Key: key);
            case "screenshot":
                if (args.Length == 0) throw new FormatException("expected 'screenshot FILE'");
                return new InputScriptCommand(number, frame, InputScriptCommandKind.Screenshot, File: string.Join(' ', args));
            default:
                throw new FormatException($"unknown command '{parts[1]}' (click, drag, wheel, key or screenshot)");
        }
    }

    private static void Expect(string[] args, int count, string form)
    {
        if (args.Length != count) throw new FormatException($"expected '{form}'");
    }

    private static Vector2 Point(string[] args, int at)
    {
        var x = Number(args[at], "X");
        var y = Number(args[at + 1], "Y");
        if (x < 0 || y < 0) throw new FormatException("pixels start at 0, 0 (top-left)");
        return new Vector2(x, y);
    }

    private static float Number(string text, string name) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v
            : throw new FormatException($"{name} '{text}' is not a number");

    private static int Count(string text, string name)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1) return n;
        if (text.Length > 0 && text.All(char.IsAsciiDigit) && text.TrimStart('0').Length > 0) throw TooLarge(name, text);
        throw new FormatException($"{name} '{text}' is not a whole number from 1 on");
    }

    private static FormatException TooLarge(string name, string text) =>
        new($"{name} '{text}' is above {MaxFrame}, the longest run there is");
}
