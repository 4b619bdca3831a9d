using System.Globalization;
using System.Numerics;
using _Scripts.Core.Content;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Migration;
using Engine;
using Engine.Rendering;
using Engine.Runtime;

namespace _Scripts.Services.Savegame.Startup;

/// <summary>
/// Tells the player that the game was not loaded and why, drawn over everything each frame. A save game of a
/// newer build names its version, so the player knows to update rather than fear a lost game; a balancing table
/// that cannot be read is named with its row and column. With a retry the screen shows a "Retry" button that a
/// click (or tap) runs once.
/// </summary>
public static class SavegameErrorScreen
{
    public static IDisposable Install(GameHost host, Exception error, Action? retry = null)
    {
        var config = host.Assets.LoadConfig<SavegameErrorScreenConfig>(SavegameErrorScreenConfig.ResourcePath);
        var message = Describe(config, error);
        var background = ParseColor(config.BackgroundColor);
        var text = ParseColor(config.TextColor);
        var retryLabel = retry == null ? null : Term(LocaKeys.Retry, "Retry");
        var running = error.Data.Contains(RunErrorKey);
        var title = running ? config.UnexpectedErrorTitle : config.Title;
        var footer = running ? config.UnexpectedErrorFooter : config.Footer;
        var hooks = new R3.CompositeDisposable();
        hooks.Add(host.AddHook(FramePhase.Render, () => Draw(host.Renderer, title, message, footer, background, text, retryLabel), int.MaxValue));
        if (retry != null)
        {
            var retried = false;
            hooks.Add(host.AddHook(FramePhase.Update, () =>
            {
                var input = host.State.Input;
                if (retried || !input.GetMouseButtonDown(0) || !RetryButtonRect(host.Renderer.Width, host.Renderer.Height).Contains(input.MousePosition)) return;
                retried = true;
                retry();
            }));
        }
        return hooks;
    }

    /// <summary>Where the retry button sits on a screen of the given size.</summary>
    public static Rect RetryButtonRect(float width, float height) => new(width * 0.3f, height * 0.72f, width * 0.4f, height * 0.07f);

    /// <summary>The lines the screen shows for an error, for tests and the headless log.</summary>
    public static string Describe(SavegameErrorScreenConfig config, Exception error) => error switch
    {
        SavegameVersionNotSupportedException newer =>
            string.Format(CultureInfo.CurrentCulture, config.NewerVersionMessage, newer.StoredVersion, newer.SupportedVersion),
        // A sound save that this build cannot lift: the player learns which step failed and that nothing was lost.
        MigrationFailedException migration =>
            string.Format(CultureInfo.CurrentCulture, config.MigrationFailedMessage, migration.FromVersion, migration.FailedVersion),
        // A shipped file that one part of the running game reads, found as that part opened: the part cannot open.
        _ when OpeningScene(error) is { } scene && error.Data.Contains(RunErrorKey) && ContentFileError.Find(error) is { } content =>
            string.Format(CultureInfo.CurrentCulture, config.SceneCannotOpenMessage, SceneName(config, scene), content.Message),
        // A shipped file that cannot be used: its message names the file and the field.
        _ when ContentFileError.Find(error) is { } content => content.Message,
        // Anything else the game met while running: a short message, the exception's first line.
        _ when error.Data.Contains(RunErrorKey) =>
            string.Format(CultureInfo.CurrentCulture, config.UnexpectedErrorMessage, FirstLine(error.Message)),
        _ => Term(LocaKeys.SavegameLoadFailed, config.LoadFailedMessage),
    };

    /// <summary>Marks an exception as thrown by a frame of the running game (not by loading the save game).</summary>
    public const string RunErrorKey = "Brightworks.RunError";

    /// <summary>Names, on an exception, the scene that was being opened when it was thrown.</summary>
    public const string OpeningSceneKey = "Brightworks.OpeningScene";

    /// <summary>The scene that was being opened when <paramref name="error"/> was thrown, or null.</summary>
    public static string? OpeningScene(Exception error) => error.Data[OpeningSceneKey] as string;

    /// <summary>How the screen names the part of the game a scene shows ("map"); the scene's own name when the config has none.</summary>
    public static string SceneName(SavegameErrorScreenConfig config, string scene) =>
        config.SceneNames.TryGetValue(scene, out var name) ? name : scene;

    private static string FirstLine(string text)
    {
        var line = text.Split('\n', 2)[0].Trim();
        return line.Length <= 160 ? line : line[..157] + "...";
    }

    /// <summary>The term in the player's language; before the terms are loaded (a table failed) the shipped fallback.</summary>
    private static string Term(string key, string fallback)
    {
        try
        {
            var term = LocalizationService.GetLocalizedTerm(key);
            return string.IsNullOrEmpty(term) ? fallback : term;
        }
        catch (InvalidOperationException)
        {
            return fallback;
        }
    }

    private static void Draw(IRenderer r, string title, string message, string footer, Color background, Color text, string? retryLabel)
    {
        float w = r.Width, h = r.Height;
        r.Clear(background);
        var baseSize = MathF.Max(18f, w / 14f);
        // The title wraps, and a word wider than the screen makes its lines smaller (the window's built-in font, used
        // when a shipped font is damaged, is wider than the game's own).
        var titleSize = baseSize;
        var titleLines = Fit(r, title, ref titleSize, w * 0.9f);
        var y = h * 0.3f;
        foreach (var line in titleLines)
        {
            DrawCentered(r, line, y, titleSize, text);
            y += titleSize * 1.2f;
        }
        var bodySize = baseSize * 0.45f;
        var bodyLines = Fit(r, message, ref bodySize, w * 0.85f);
        y += titleSize * 0.4f;
        foreach (var line in bodyLines)
        {
            DrawCentered(r, line, y, bodySize, text);
            y += bodySize * 1.4f;
        }
        y += bodySize;
        var footerSize = bodySize;
        foreach (var line in Fit(r, footer, ref footerSize, w * 0.85f))
        {
            DrawCentered(r, line, y, footerSize, text);
            y += footerSize * 1.4f;
        }
        if (retryLabel == null) return;
        var button = RetryButtonRect(w, h);
        r.FillRect(button, text);
        var labelSize = bodySize * 1.2f;
        var measured = r.MeasureText(retryLabel, labelSize);
        if (measured.X > button.Width * 0.9f)
        {
            labelSize *= button.Width * 0.9f / measured.X;
            measured = r.MeasureText(retryLabel, labelSize);
        }
        r.DrawText(retryLabel, new Vector2(button.X + (button.Width - measured.X) / 2, button.Y + (button.Height - measured.Y) / 2), labelSize, background);
    }

    /// <summary>
    /// The text wrapped at its spaces into lines no wider than <paramref name="width"/>; where one word alone is wider,
    /// <paramref name="size"/> shrinks until it fits.
    /// </summary>
    private static List<string> Fit(IRenderer r, string text, ref float size, float width)
    {
        var widest = 0f;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries)) widest = MathF.Max(widest, r.MeasureText(word, size).X);
        if (widest > width) size *= width / widest;
        return Wrap(r, text, size, width).ToList();
    }

    private static void DrawCentered(IRenderer r, string line, float y, float size, Color color)
    {
        if (line.Length == 0) return;
        var measured = r.MeasureText(line, size);
        r.DrawText(line, new Vector2((r.Width - measured.X) / 2, y), size, color);
    }

    private static IEnumerable<string> Wrap(IRenderer r, string text, float size, float width)
    {
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && r.MeasureText(candidate, size).X > width)
            {
                yield return line;
                line = word;
            }
            else
            {
                line = candidate;
            }
        }
        if (line.Length > 0) yield return line;
    }

    private static Color ParseColor(string hex) =>
        Color.TryParseHex(hex, out var c)
            ? c
            : throw new FormatException($"{SavegameErrorScreenConfig.ResourcePath}: '{hex}' is not a colour like #RRGGBB.");
}
