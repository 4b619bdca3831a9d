using _Scripts.Core.Services.Logging;
using Engine.Injection;
using Engine.Input;
using Engine.Runtime;
using Engine.UI;
using R3;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Fps;
using _Scripts.Services.Debug.Overlay;
#endif

namespace _Scripts.Services.Debug.Console;

/// <summary>
/// Puts the debug console over every scene: its canvas lives in the scene kept across loads, above every other canvas,
/// with the console button, the frame-rate counter and the error overlay; every frame's time is measured. F1 opens and closes the console as the
/// button does.
/// </summary>
public sealed class DebugConsoleHost : IInitializable, IDisposable
{
    public const KeyCode Key = KeyCode.F1;

    private readonly GameHost _host;
    private readonly DebugConsole _console;
    private readonly DebugConsoleConfig _config;
    private readonly CompositeDisposable _disposer = new();

    private readonly ILoggerFactory _loggers;

    public DebugConsoleHost(GameHost host, DebugConsole console, DebugConsoleConfig config, ILoggerFactory loggers)
    {
        _loggers = loggers ?? throw new ArgumentNullException(nameof(loggers));
        _host = host ?? throw new ArgumentNullException(nameof(host));
        _console = console ?? throw new ArgumentNullException(nameof(console));
        _config = config ?? throw new ArgumentNullException(nameof(config));
    }

    public DebugConsoleView? View { get; private set; }
    public ErrorDisplayView? ErrorDisplay { get; private set; }
    public FpsCounter? Fps { get; private set; }
    public PerformanceMeasurementService? FrameTimes { get; private set; }

    /// <summary>Whether the frame-rate counter shows and every frame's time is measured (on from the start).</summary>
    public bool Measuring
    {
        get => _measuring;
        set
        {
            _measuring = value;
            Fps?.SetShown(value);
        }
    }

    private bool _measuring = true;

    public void Initialize()
    {
        var canvas = UiBuilder.CreateCanvas(DebugConsoleView.CanvasName, DebugConsoleView.SortingOrder, _host.Scenes.PersistentScene);
        View = new DebugConsoleView(canvas, _console, _config);
        View.AddTo(_disposer);
        Fps = new FpsCounter(canvas.SceneObject, _config);
        ErrorDisplay = new ErrorDisplayView(canvas.SceneObject, _config);
        ErrorDisplay.AddTo(_disposer);
        FrameTimes = new PerformanceMeasurementService(_host.Data.Root, _loggers.CreateLogger<PerformanceMeasurementService>());
        _host.AddHook(FramePhase.Update, () =>
        {
            if (_host.State.Input.GetKeyDown(Key)) _console.Toggle();
            if (_measuring) Fps.Tick(_host.Time.RealtimeSinceStartup);
            ErrorDisplay.Tick(_host.Time.UnscaledDeltaTime);
            if (_measuring) FrameTimes.Step();
        }).AddTo(_disposer);
    }

    public void Dispose() => _disposer.Dispose();
}
