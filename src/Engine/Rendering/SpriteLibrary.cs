using System.Collections.Concurrent;
using System.Globalization;

namespace Engine.Rendering;

/// <summary>
/// Every sprite the game asks for by name. A name that the current sprite atlas (<see cref="Runtime.EngineState.SpriteAtlas"/>)
/// holds gives that picture; any other is drawn from shapes. A name maps to a shape by the
/// words it contains (chest, cash, arrow, star, button …) and to a colour by a colour word in it (blue, gold, ruby …) or,
/// without one, by a stable pick from a small palette. An unknown name yields a visible placeholder and one log line
/// per name and game (the log and the names reported belong to the current host's <see cref="Runtime.EngineState"/>). Private-use code points in texts map to icon glyphs through <see cref="GetGlyph"/>.
/// </summary>
public static class SpriteLibrary
{
    public static readonly Color Gold = Color.FromBytes(0xF5, 0xC2, 0x1B);
    public static readonly Color Silver = Color.FromBytes(0xC8, 0xCE, 0xD6);
    public static readonly Color Bronze = Color.FromBytes(0xC2, 0x7C, 0x3A);
    public static readonly Color Wood = Color.FromBytes(0x9A, 0x62, 0x34);
    public static readonly Color Green = Color.FromBytes(0x4C, 0xB9, 0x4F);
    public static readonly Color Blue = Color.FromBytes(0x3D, 0x8B, 0xE8);
    public static readonly Color Red = Color.FromBytes(0xE5, 0x48, 0x3E);
    public static readonly Color Pink = Color.FromBytes(0xF0, 0x6E, 0xB4);
    public static readonly Color Purple = Color.FromBytes(0x8E, 0x5C, 0xD9);
    public static readonly Color Teal = Color.FromBytes(0x2F, 0xB8, 0xAC);
    public static readonly Color Orange = Color.FromBytes(0xF2, 0x8C, 0x28);
    public static readonly Color Ink = Color.FromBytes(0x26, 0x2B, 0x33);
    public static readonly Color Paper = Color.FromBytes(0xF4, 0xF1, 0xE8);
    public static readonly Color Navy = Color.FromBytes(0x3A, 0x54, 0x96);

    private static readonly Color[] Palette = [Blue, Green, Orange, Purple, Teal, Pink, Red, Gold];

    private static readonly (string Word, Color Color)[] ColorWords =
    [
        ("thunder", Purple), ("ruby", Red), ("jade", Teal), ("bronze", Bronze), ("silver", Silver), ("gold", Gold),
        ("wood", Wood), ("epic", Purple), ("rare", Blue), ("common", Silver), ("red", Red), ("green", Green),
        ("blue", Blue), ("yellow", Gold), ("pink", Pink), ("purple", Purple), ("orange", Orange), ("white", Color.White),
        ("black", Ink), ("grey", Color.Gray), ("gray", Color.Gray),
    ];

    // First match wins, so longer or more specific words come first.
    private static readonly (string Word, Func<string, Color?, Sprite> Make)[] Rules =
    [
        // "HudBandTop" and "HudBandBottom": the HUD's bars, shaded toward the play area below or above them.
        ("hudband", (n, c) => new Sprite(n, SpriteShape.Band, c ?? Navy, Color.White, Width: 200, Height: 40) { Rotation = n.Contains("bottom", StringComparison.OrdinalIgnoreCase) ? 180 : 0 }),
        ("supercash", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Purple, Color.White, "S")),
        ("supergem", (n, c) => new Sprite(n, SpriteShape.Diamond, c ?? Pink, Color.White)),
        ("cash", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Green, Color.White, "$")),
        ("coin", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Gold, Ink, "$")),
        ("gem", (n, c) => new Sprite(n, SpriteShape.Diamond, c ?? Teal, Color.White)),
        ("chest", (n, c) => new Sprite(n, SpriteShape.Chest, c ?? Wood, c == Gold ? Bronze : Gold, Width: 120, Height: 100)),
        ("clock", (n, c) => new Sprite(n, SpriteShape.Clock, c ?? Color.White, Ink)),
        ("timer", (n, c) => new Sprite(n, SpriteShape.Clock, c ?? Color.White, Ink)),
        ("arrow", (n, c) => new Sprite(n, SpriteShape.Arrow, c ?? Blue, Color.White) { Rotation = ArrowRotation(n) }),
        ("star", (n, c) => new Sprite(n, SpriteShape.Star, c ?? Gold, Color.White)),
        ("prestige", (n, c) => new Sprite(n, SpriteShape.Star, c ?? Purple, Color.White)),
        ("trophy", (n, c) => new Sprite(n, SpriteShape.Star, c ?? Gold, Color.White)),
        ("badge", (n, c) => new Sprite(n, SpriteShape.Star, c ?? Orange, Color.White)),
        ("skillpoint", (n, c) => new Sprite(n, SpriteShape.Diamond, c ?? Purple, Color.White, "SP")),
        ("card", (n, c) => new Sprite(n, SpriteShape.RoundedRectangle, c ?? Blue, Color.White, "♦", 72, 100)),
        ("boost", (n, c) => new Sprite(n, SpriteShape.RoundedRectangle, c ?? Green, Color.White, "»")),
        ("bell", (n, c) => new Sprite(n, SpriteShape.Triangle, c ?? Gold, Ink)),
        ("infinity", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Blue, Color.White, "∞")),
        ("friend", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Teal, Color.White, "☺")),
        ("avatar", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Teal, Color.White, "☺")),
        ("worker", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Orange, Color.White, "☺")),
        ("mail", (n, c) => new Sprite(n, SpriteShape.RoundedRectangle, c ?? Paper, Ink, "✉")),
        ("reroll", (n, c) => new Sprite(n, SpriteShape.Ring, c ?? Blue, Color.White, "↻")),
        ("salvage", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Color.Gray, Color.White, "⚙")),
        ("gear", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Color.Gray, Color.White, "⚙")),
        ("settings", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Color.Gray, Color.White, "⚙")),
        ("ticket", (n, c) => new Sprite(n, SpriteShape.RoundedRectangle, c ?? Orange, Color.White, "T", 100, 64)),
        ("watchad", (n, c) => new Sprite(n, SpriteShape.RoundedRectangle, c ?? Red, Color.White, "▶")),
        ("close", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Red, Color.White, "×")),
        ("check", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Green, Color.White, "✓")),
        ("tick", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Green, Color.White, "✓")),
        ("lock", (n, c) => new Sprite(n, SpriteShape.RoundedRectangle, c ?? Color.Gray, Color.White, "⚷")),
        ("info", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Blue, Color.White, "i")),
        ("plus", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Green, Color.White, "+")),
        ("income", (n, c) => new Sprite(n, SpriteShape.Arrow, c ?? Green, Color.White)),
        ("discount", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Red, Color.White, "%")),
        ("speed", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Blue, Color.White, "»")),
        ("sellvalue", (n, c) => new Sprite(n, SpriteShape.Arrow, c ?? Gold, Color.White)),
        ("ability", (n, c) => new Sprite(n, SpriteShape.Star, c ?? Purple, Color.White)),
        ("ring", (n, c) => new Sprite(n, SpriteShape.Ring, c ?? Blue, Color.White)),
        ("circle", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Color.White, Ink)),
        ("dot", (n, c) => new Sprite(n, SpriteShape.Circle, c ?? Color.White, Ink, Width: 32, Height: 32)),
        ("button", (n, c) => new Sprite(n, SpriteShape.RoundedRectangle, c ?? Green, Color.White, Width: 240, Height: 96) { Border = new(24, 24, 24, 24) }),
        ("panel", (n, c) => new Sprite(n, SpriteShape.RoundedRectangle, c ?? Paper, Ink, Width: 300, Height: 300) { Border = new(32, 32, 32, 32) }),
        ("popup", (n, c) => new Sprite(n, SpriteShape.RoundedRectangle, c ?? Paper, Ink, Width: 300, Height: 300) { Border = new(32, 32, 32, 32) }),
        ("frame", (n, c) => new Sprite(n, SpriteShape.RoundedRectangle, c ?? Paper, Ink, Width: 300, Height: 300) { Border = new(24, 24, 24, 24) }),
        ("background", (n, c) => new Sprite(n, SpriteShape.Rectangle, c ?? Paper, Ink)),
        ("square", (n, c) => new Sprite(n, SpriteShape.Rectangle, c ?? Color.White, Ink)),
        ("bar", (n, c) => new Sprite(n, SpriteShape.RoundedRectangle, c ?? Color.White, Ink, Width: 200, Height: 40) { Border = new(16, 16, 16, 16) }),
    ];

    private static readonly ConcurrentDictionary<string, Sprite> Cache = new(StringComparer.Ordinal);

    /// <summary>The plain white rectangle that images without a sprite draw with.</summary>
    public static Sprite White { get; } = new("White", SpriteShape.Rectangle, Color.White, Color.White);

    /// <summary>Where the current game's one line per unknown name goes; the engine log unless replaced.</summary>
    public static Action<string> Log
    {
        get => Runtime.EngineState.Current.SpriteLibraryLog;
        set => Runtime.EngineState.Current.SpriteLibraryLog = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The sprite for <paramref name="name"/>; a placeholder (and one log line per game) for a name no rule knows.</summary>
    public static Sprite Get(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (Atlas?.Find(name) is { } picture) return picture;
        var sprite = Cache.GetOrAdd(name, Build);
        // The sprites are shared by every game; which names were reported is each game's own.
        if (sprite.Shape == SpriteShape.Placeholder)
        {
            var state = Runtime.EngineState.Current;
            if (state.ReportedSpriteNames.TryAdd(name, true)) state.SpriteLibraryLog($"Sprite '{name}' is not in the sprite library; drawing a placeholder.");
        }
        return sprite;
    }

    /// <summary>Whether the atlas or a rule knows the name (so <see cref="Get"/> does not return a placeholder).</summary>
    public static bool IsKnown(string name) => Atlas?.Contains(name) == true || Match(name) != null;

    // Looked up without making a state, so code that runs with no host does not get one for it.
    private static SpriteAtlas? Atlas => Runtime.EngineState.Peek?.SpriteAtlas;

    /// <summary>Forgets which unknown names the current game already reported.</summary>
    public static void ResetReports() => Runtime.EngineState.Current.ReportedSpriteNames.Clear();

    /// <summary>
    /// The icon glyph for a private-use code point: U+FFFFF to U+FFFFC are cash symbols, U+FFFAA to U+FFFB5 season
    /// points; other private-use code points give a placeholder coin. Null for code points outside the private-use areas.
    /// </summary>
    public static Sprite? GetGlyph(int codePoint)
    {
        if (!IsPrivateUse(codePoint)) return null;
        var name = "U+" + codePoint.ToString("X", CultureInfo.InvariantCulture);
        return Cache.GetOrAdd(name, _ => codePoint switch
        {
            0xFFFFF => new Sprite(name, SpriteShape.Circle, Orange, Color.White, "$"),
            0xFFFFE => new Sprite(name, SpriteShape.Circle, Blue, Color.White, "$"),
            0xFFFFD => new Sprite(name, SpriteShape.Circle, Bronze, Color.White, "$"),
            0xFFFFC => new Sprite(name, SpriteShape.Circle, Pink, Color.White, "$"),
            >= 0xFFFAA and <= 0xFFFB5 => new Sprite(name, SpriteShape.Star, Palette[(codePoint - 0xFFFAA) % Palette.Length], Color.White),
            _ => new Sprite(name, SpriteShape.Circle, Color.Gray, Color.White, "?"),
        });
    }

    public static bool IsPrivateUse(int codePoint) =>
        codePoint is >= 0xE000 and <= 0xF8FF or >= 0xF0000 and <= 0xFFFFF or >= 0x100000 and <= 0x10FFFD;

    private static Sprite Build(string name)
    {
        var made = Match(name);
        if (made != null) return made;
        return new Sprite(name, SpriteShape.Placeholder, Color.FromBytes(0xFF, 0x00, 0xDC), Color.White, "?");
    }

    private static Sprite? Match(string name)
    {
        var key = name.Replace("_", "").Replace("-", "").Replace(" ", "").ToLowerInvariant();
        if (key.Length == 0) return null;
        Color? color = null;
        foreach (var (word, c) in ColorWords)
            if (key.Contains(word, StringComparison.Ordinal)) { color = c; break; }
        foreach (var (word, make) in Rules)
            if (key.Contains(word, StringComparison.Ordinal))
                return make(name, color ?? (word is "cash" ? DistrictColor(key) : null));
        return null;
    }

    // District cash symbols ("Cash_F1" .. "Cash_F6") get one palette colour each.
    private static Color? DistrictColor(string key)
    {
        var i = key.IndexOf('f');
        if (i >= 0 && i + 1 < key.Length && char.IsDigit(key[i + 1])) return Palette[(key[i + 1] - '1' + Palette.Length) % Palette.Length];
        return null;
    }

    private static float ArrowRotation(string name)
    {
        var k = name.ToLowerInvariant();
        if (k.Contains("down")) return 180;
        if (k.Contains("left")) return 90;
        if (k.Contains("right")) return -90;
        return 0;
    }
}
