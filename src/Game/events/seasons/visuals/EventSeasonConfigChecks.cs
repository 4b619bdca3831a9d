using _Scripts.Entities.Ui;

namespace _Scripts.Entities.Events.Seasons.Visuals;

/// <summary>Checks shared by the season configs.</summary>
internal static class EventSeasonConfigChecks
{
    public static void Sprite(string path, string field, string? name)
    {
        ConfigFileCheck.NotEmpty(path, field, name);
        if (!Engine.Rendering.SpriteLibrary.IsKnown(name!)) throw ConfigFileCheck.Fail(path, field, $"names no sprite the game draws: '{name}'.");
    }
}

/// <summary>The season configs' colours, written "#RRGGBB" or "#RRGGBBAA".</summary>
public static class EventSeasonColors
{
    /// <summary>The colour <paramref name="hex"/> names; white when it names none (the loaders reject such files first).</summary>
    public static Engine.Color Parse(string? hex) => hex != null && Engine.Color.TryParseHex(hex, out var c) ? c : Engine.Color.White;

    /// <summary>
    /// The ink that reads on <paramref name="ground"/>: the game's dark ink on a light theme, white on a dark one,
    /// whichever stands out more from it.
    /// </summary>
    public static Engine.Color InkOn(Engine.Color ground) =>
        Engine.Color.Contrast(Engine.Rendering.SpriteLibrary.Ink, ground) >= Engine.Color.Contrast(Engine.Color.White, ground)
            ? Engine.Rendering.SpriteLibrary.Ink
            : Engine.Color.White;

    public static bool IsColor(string? hex) => hex != null && hex.StartsWith('#') && Engine.Color.TryParseHex(hex, out _);
}
