using Engine.Rendering;

namespace Engine.Runtime;

/// <summary>
/// Runs the frame loop. Subsystems (event system, tweens, scene driver, renderers) register hooks for a
/// <see cref="FramePhase"/>; every frame runs the phases in declaration order and, within a phase, the hooks
/// in ascending order (then registration order).
/// </summary>
public abstract class GameHost : IDisposable
{
    private readonly List<(FramePhase Phase, int Order, int Seq, Action Hook)> _hooks = new();
    private (FramePhase Phase, int Order, int Seq, Action Hook)[] _sorted = [];
    private bool _dirty;
    private int _seq;

    protected GameHost(IRenderer renderer)
    {
        Renderer = renderer;
        AddHook(FramePhase.Animation, () => Engine.Animation.AnimationDriver.Tick(Time.DeltaTime, Time.UnscaledDeltaTime));
    }

    public FrameTime Time { get; } = new();
    public IRenderer Renderer { get; protected set; }

    /// <summary>Set when quitting was requested; the host leaves its loop after the current frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Registers a hook; disposing the result removes it.</summary>
    public IDisposable AddHook(FramePhase phase, Action hook, int order = 0)
    {
        var entry = (phase, order, _seq++, hook);
        _hooks.Add(entry);
        _dirty = true;
        return new HookRegistration(this, entry);
    }

    public virtual void RequestQuit() => QuitRequested = true;

    /// <summary>Advances the time by <paramref name="deltaSeconds"/> and runs one frame.</summary>
    public void RunFrame(float deltaSeconds)
    {
        Time.UnscaledDeltaTime = deltaSeconds;
        Time.DeltaTime = deltaSeconds * Time.TimeScale;
        Time.UnscaledTime += deltaSeconds;
        Time.Time += Time.DeltaTime;
        Time.RealtimeSinceStartup = Time.UnscaledTime;
        Time.FrameCount++;
        if (_dirty)
        {
            _sorted = _hooks.OrderBy(h => h.Phase).ThenBy(h => h.Order).ThenBy(h => h.Seq).ToArray();
            _dirty = false;
        }
        foreach (var h in _sorted) h.Hook();
    }

    public virtual void Dispose() { }

    private sealed class HookRegistration((FramePhase, int, int, Action) entry) : IDisposable
    {
        private GameHost? _host;

        public HookRegistration(GameHost host, (FramePhase, int, int, Action) entry) : this(entry) => _host = host;

        public void Dispose()
        {
            if (_host == null) return;
            _host._hooks.Remove(entry);
            _host._dirty = true;
            _host = null;
        }
    }
}
