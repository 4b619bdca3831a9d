using Engine;
using Engine.Runtime;
using Engine.UI;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Overlay;

/// <summary>
/// Shows the text of the last error logged at the bottom of the window, at full opacity, then fades it out over the
/// configured seconds; a new error restarts the fade with its own text. Warnings and ordinary lines show nothing. An
/// error logged off the main thread is shown on the next frame.
/// </summary>
public sealed class ErrorDisplayView : IDisposable
{
    public const string OverlayName = "Error Overlay";
    public const string TextName = "Error Text";

    private readonly object _gate = new();
    private readonly Image _image;
    private readonly Text _text;
    private readonly Color _imageColor;
    private readonly Color _textColor;
    private readonly float _fadeSeconds;
    private string? _pending;
    private float _elapsed;

    public ErrorDisplayView(SceneObject parent, DebugConsoleConfig config)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(config);
        _fadeSeconds = config.OverlayFadeSeconds;
        _image = UiBuilder.CreateImage(parent, OverlayName, default, config.Overlay);
        _image.RaycastTarget = false;
        _image.RectTransform.Place(new(0.5f, 0), new(1080 - 2 * config.PanelMargin, config.OverlayHeight), new(0, config.PanelMargin), new(0.5f, 0));
        _text = UiBuilder.CreateText(_image.SceneObject, TextName, "", config.OverlayFontSize, default, config.OverlayText, TextAnchor.MiddleCenter);
        _text.RectTransform.Stretch(20, 10, 20, 10);
        _text.RaycastTarget = false;
        _imageColor = _image.Color with { A = 1 };
        _textColor = _text.Color with { A = 1 };
        _elapsed = _fadeSeconds;
        _image.SceneObject.SetActive(false);
        EngineLog.Logged += OnLogged;
    }

    public bool IsShown => _image.SceneObject.ActiveSelf;
    public string ShownText => _text.Value;

    /// <summary>Shows the text of errors only; the stack is not shown.</summary>
    public void OnLogged(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error) return;
        lock (_gate) _pending = entry.Message;
    }

    /// <summary>Takes up a new error and advances the fade by the frame's unscaled seconds.</summary>
    public void Tick(float unscaledSeconds)
    {
        string? pending;
        lock (_gate)
        {
            pending = _pending;
            _pending = null;
        }
        if (pending != null) ShowException(pending);
        if (!IsShown) return;
        _elapsed += Math.Max(0, unscaledSeconds);
        var alpha = Math.Clamp(1 - _elapsed / _fadeSeconds, 0, 1);
        _image.Color = _imageColor with { A = alpha };
        _text.Color = _textColor with { A = alpha };
        if (alpha <= 0) _image.SceneObject.SetActive(false);
    }

    public void ShowException(string log)
    {
        _text.Value = FirstLines(log);
        _image.Color = _imageColor;
        _text.Color = _textColor;
        _elapsed = 0;
        _image.SceneObject.SetActive(true);
    }

    /// <summary>The message without the stack a logger may append, so the overlay shows the error's own words.</summary>
    private static string FirstLines(string log)
    {
        var lines = log.Split('\n');
        return string.Join("\n", lines.Take(2)).TrimEnd();
    }

    public void Dispose() => EngineLog.Logged -= OnLogged;
}
