using System.Globalization;
using System.Numerics;
using Engine.Input;
using Engine.Runtime;

namespace Brightworks.Desktop;

/// <summary>
/// A script of input for <c>--input FILE</c>, one command a line, in pixels of the 540 × 960 window with the
/// origin top-left: <c>FRAME click X Y</c>, <c>FRAME drag X1 Y1 X2 Y2 FRAMES</c>, <c>FRAME wheel X Y STEPS</c>,
/// <c>FRAME key NAME</c> (a <see cref="KeyCode"/> name such as Escape) and <c>FRAME screenshot FILE</c> (window
/// only). FRAME is the frame number the command starts in (1 is the first frame). Empty lines and lines starting
/// with <c>#</c> are skipped. A line that is not one of these is refused with its line number.
/// </summary>
public sealed class InputScript
{
    private readonly SortedDictionary<long, List<InputFrame>> _frames = new();

    private InputScript(IReadOnlyList<InputScriptCommand> commands)
    {
        Commands = commands;
        foreach (var c in commands) Expand(c);
    }

    public IReadOnlyList<InputScriptCommand> Commands { get; }

    /// <summary>The screenshots to take: frame and file.</summary>
    public IEnumerable<InputScriptCommand> Screenshots => Commands.Where(c => c.Kind == InputScriptCommandKind.Screenshot);

    public static InputScript Load(string path)
    {
        string text;
        try
        {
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

    /// <summary>The scripted input of <paramref name="frame"/>, or nothing when the script leaves that frame alone.</summary>
    public bool TryGetFrame(long frame, out IReadOnlyList<InputFrame> input)
    {
        var found = _frames.TryGetValue(frame, out var list);
        input = list ?? [];
        return found;
    }

    /// <summary>The last frame the script acts in.</summary>
    public long LastFrame => Math.Max(_frames.Count == 0 ? 0 : _frames.Keys.Max(), Screenshots.Select(s => s.Frame).DefaultIfEmpty(0).Max());

    private static InputScriptCommand ParseLine(string line, int number)
    {
        var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2) throw new FormatException("expected 'FRAME command ...'");
        if (!long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame < 1)
            throw new FormatException($"the frame '{parts[0]}' is not a whole number from 1 on");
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

    private static int Count(string text, string name) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1
            ? n
            : throw new FormatException($"{name} '{text}' is not a whole number from 1 on");

    private void Expand(InputScriptCommand c)
    {
        switch (c.Kind)
        {
            case InputScriptCommandKind.Click:
                Add(c.Frame, new InputFrame(c.From, true));
                Add(c.Frame + 1, new InputFrame(c.From, false));
                break;
            case InputScriptCommandKind.Drag:
                Add(c.Frame, new InputFrame(c.From, true));
                for (var i = 1; i <= c.Steps; i++) Add(c.Frame + i, new InputFrame(Vector2.Lerp(c.From, c.To, i / (float)c.Steps), true));
                Add(c.Frame + c.Steps + 1, new InputFrame(c.To, false));
                break;
            case InputScriptCommandKind.Wheel:
                Add(c.Frame, new InputFrame(c.From, false, c.WheelSteps));
                break;
            case InputScriptCommandKind.Key:
                Add(c.Frame, new InputFrame(default, false, 0, [c.Key]));
                break;
        }
    }

    private void Add(long frame, InputFrame input)
    {
        if (!_frames.TryGetValue(frame, out var list)) _frames[frame] = list = new List<InputFrame>();
        list.Add(input);
    }
}
