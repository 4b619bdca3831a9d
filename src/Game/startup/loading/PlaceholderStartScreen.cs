using System.Numerics;
using _Scripts.Core.Mvc;
using Engine;
using Engine.Injection;
using Engine.Rendering;
using Engine.Runtime;

namespace _Scripts.Services.Startup.Loading;

/// <summary>
/// The start screen until the real start-up scenes exist: the game's title over a coloured background with a
/// row of simple factory shapes, drawn straight into the host's renderer each frame while its scene's context
/// lives. The language button and panel come with <see cref="global::_Scripts.Services.Startup.Loading.StartScreenLanguageSelection"/>.
/// </summary>
public sealed class PlaceholderStartScreen : IInitializable, IDisposable
{
    private readonly GameHost _host;
    private readonly SceneRoot? _sceneRoot;
    private IDisposable? _drawing;

    public PlaceholderStartScreen(GameHost host, SceneRoot? sceneRoot = null)
    {
        _host = host ?? throw new ArgumentNullException(nameof(host));
        _sceneRoot = sceneRoot;
    }

    public void Initialize() => _drawing ??= Install(_host, () => _sceneRoot == null || _sceneRoot.SceneObject.ActiveInHierarchy);

    public void Dispose()
    {
        _drawing?.Dispose();
        _drawing = null;
    }

    /// <summary>Draws the start screen on <paramref name="host"/>, while <paramref name="visible"/> says so, until the result is disposed.</summary>
    public static IDisposable Install(GameHost host, Func<bool>? visible = null)
    {
        var config = host.Assets.LoadConfig<StartScreenConfig>(StartScreenConfig.ResourcePath);
        var background = ParseColor(config.BackgroundColor, nameof(config.BackgroundColor));
        var accent = ParseColor(config.AccentColor, nameof(config.AccentColor));
        var text = ParseColor(config.TextColor, nameof(config.TextColor));
        // Drawn before the UI, which puts the language button over it.
        return host.AddHook(FramePhase.Render, () =>
        {
            if (visible == null || visible()) Draw(host.Renderer, config, background, accent, text);
        }, -100);
    }
    private static void Draw(IRenderer r, StartScreenConfig config, Color background, Color accent, Color text)
    {
        float w = r.Width, h = r.Height;
        r.Clear(background);
        r.FillRect(new Rect(0, h * 0.75f, w, h * 0.25f), Color.Lerp(background, Color.Black, 0.35f));

        // A row of factory buildings with chimneys standing on the ground line.
        var ground = h * 0.75f;
        var unit = w / 9f;
        for (var i = 0; i < 4; i++)
        {
            var x = unit * (0.6f + i * 2.1f);
            var height = unit * (1.4f + (i % 2) * 0.5f);
            r.FillRect(new Rect(x, ground - height, unit * 1.6f, height), Color.Lerp(accent, background, 0.25f * i));
            r.FillTriangle(new Vector2(x, ground - height), new Vector2(x + unit * 0.8f, ground - height - unit * 0.6f),
                new Vector2(x + unit * 1.6f, ground - height), accent);
            r.FillRect(new Rect(x + unit * 1.1f, ground - height - unit * 1.1f, unit * 0.3f, unit * 0.8f), Color.Gray);
            r.FillCircle(new Vector2(x + unit * 1.25f, ground - height - unit * 1.4f), unit * 0.25f, Color.White.WithAlpha(0.7f));
        }
        r.FillRing(new Vector2(w / 2, h * 0.25f), unit * 1.2f, unit * 1.5f, 0, 360, accent);

        var titleSize = MathF.Max(20f, w / 9f);
        var size = r.MeasureText(config.Title, titleSize);
        r.DrawText(config.Title, new Vector2((w - size.X) / 2, h * 0.4f), titleSize, text);
        if (config.Subtitle.Length > 0)
        {
            var subSize = titleSize * 0.4f;
            var sub = r.MeasureText(config.Subtitle, subSize);
            r.DrawText(config.Subtitle, new Vector2((w - sub.X) / 2, h * 0.4f + titleSize * 1.3f), subSize, text);
        }
    }

    private static Color ParseColor(string hex, string field) =>
        Color.TryParseHex(hex, out var c)
            ? c
            : throw new FormatException($"{StartScreenConfig.ResourcePath}: {field} '{hex}' is not a colour like #RRGGBB.");
}
