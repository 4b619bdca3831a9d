using System.Globalization;
using Engine.UI;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Fps;

/// <summary>
/// The frame rate beside the console button: frames counted over each refresh period of real time, shown as
/// "FPS 30". The frame times themselves are not kept.
/// </summary>
public sealed class FpsCounter
{
    public const string CounterName = "FPS Counter";

    private readonly Text _text;
    private readonly double _refreshSeconds;
    private double _periodStart = double.NaN;
    private int _frames;

    public FpsCounter(Engine.SceneObject parent, DebugConsoleConfig config)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(config);
        _refreshSeconds = config.FpsRefreshSeconds;
        var width = config.ButtonSize * 2;
        _text = UiBuilder.CreateText(parent, CounterName, Format(0), config.FpsFontSize, new(width, config.FpsFontSize * 1.6f), config.Fps);
        _text.RaycastTarget = false;
        // Centred at the window's top edge, where no scene's counters sit (the map's cash starts beside the console's button).
        _text.Alignment = Engine.UI.TextAnchor.MiddleCenter;
        _text.RectTransform.Place(new(0.5f, 1), new(width, config.FpsFontSize * 1.6f), new(0, -config.PanelMargin * 0.5f), new(0.5f, 1));
    }

    /// <summary>Shows or hides the counter's text.</summary>
    public void SetShown(bool shown) => _text.SceneObject.SetActive(shown);

    /// <summary>The rate last shown.</summary>
    public double FramesPerSecond { get; private set; }

    public string Shown => _text.Value;

    /// <summary>Counts one frame at <paramref name="realtimeSeconds"/> since start-up; refreshes the text once a period is over.</summary>
    public void Tick(double realtimeSeconds)
    {
        if (double.IsNaN(_periodStart))
        {
            _periodStart = realtimeSeconds;
            return;
        }
        _frames++;
        var elapsed = realtimeSeconds - _periodStart;
        if (elapsed < _refreshSeconds) return;
        FramesPerSecond = _frames / elapsed;
        _text.Value = Format(FramesPerSecond);
        _frames = 0;
        _periodStart = realtimeSeconds;
    }

    public static string Format(double framesPerSecond) => "FPS " + Math.Round(framesPerSecond).ToString(CultureInfo.InvariantCulture);
}
