using Engine.Input;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.UI;

/// <summary>
/// Wires input, layout, pointer events and drawing into a host's frame: at the start of the input phase it polls the
/// input source; then it sizes and lays out the canvases and dispatches the pointer; in the late-update phase scroll
/// views glide and input fields take typed text; in the render phase it lays out again and draws cameras and canvases.
/// The scene roots to work on come from <c>roots</c> each frame. What it sets (the input, text measurer,
/// scroll frame time and screen size) belongs to its host's <see cref="EngineState"/>; disposing it puts back the
/// input, text measurer and frame time that were there before.
/// </summary>
public sealed class UiSystem : IDisposable
{
    private readonly GameHost _host;
    private readonly Func<IEnumerable<SceneObject>> _roots;
    private readonly List<SceneObject> _hostRoots = new();
    private readonly List<ScrollRect> _scrollRects = new();
    private readonly List<InputField> _inputFields = new();
    // One stage, built in the input phase and again for drawing; the second build walks the tree only when something
    // changed what a walk reaches, and late update takes its scroll views and input fields from it on the same terms.
    private readonly UiStage _stage = new();
    private readonly List<IDisposable> _hooks = new();
    private readonly IRenderer _previousMeasurer;
    private readonly FrameTime _previousScrollFrame;

    /// <summary>Works on the root objects of the host's loaded scenes, then of its persistent scene.</summary>
    public UiSystem(GameHost host, IInputSource source)
        : this(host, source, null)
    {
    }

    public UiSystem(GameHost host, IInputSource source, Func<IEnumerable<SceneObject>>? roots)
    {
        _host = host;
        _roots = roots ?? HostRoots;
        _previousMeasurer = host.State.TextMeasurer;
        _previousScrollFrame = host.State.ScrollFrame;
        host.State.TextMeasurer = host.Renderer;
        host.State.ScrollFrame = host.Time;
        _hooks.Add(Engine.Input.Input.Install(host, source, out var state));
        InputState = state;
        _hooks.Add(host.AddHook(FramePhase.Input, ProcessInput, order: -500));
        _hooks.Add(host.AddHook(FramePhase.LateUpdate, LateUpdate, order: -500));
        _hooks.Add(host.AddHook(FramePhase.Render, Render, order: 0));
    }

    public InputState InputState { get; }
    public EventSystem EventSystem { get; } = new();

    /// <summary>Number of frames drawn (for smoke runs).</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>The root objects of the host's loaded scenes, then of its persistent scene (once, if it is also loaded).</summary>
    private IEnumerable<SceneObject> HostRoots()
    {
        _hostRoots.Clear();
        var scenes = _host.Scenes;
        var loaded = scenes.LoadedScenes;
        var persistent = scenes.PersistentScene;
        var persistentIsLoaded = false;
        for (var i = 0; i < loaded.Count; i++)
        {
            _hostRoots.AddRange(loaded[i].RootObjects);
            persistentIsLoaded |= ReferenceEquals(loaded[i], persistent);
        }
        if (!persistentIsLoaded) _hostRoots.AddRange(persistent.RootObjects);
        return _hostRoots;
    }

    private UiStage Stage(UiStage stage)
    {
        var r = _host.Renderer;
        _host.State.SetScreenSize(r.Width, r.Height);
        _host.State.TextMeasurer = r;
        stage.Rebuild(_roots());
        stage.UpdateLayout();
        return stage;
    }

    private void ProcessInput() => EventSystem.Process(InputState, Stage(_stage));

    private void LateUpdate()
    {
        var dt = _host.Time.UnscaledDeltaTime;
        var index = 0;
        var roots = _roots();
        // The host's roots come as a list, walked by index so that no enumerator is boxed each frame.
        if (roots is List<SceneObject> list)
            for (var i = 0; i < list.Count; i++) TickRoot(index++, list[i], dt);
        else
            foreach (var root in roots) TickRoot(index++, root, dt);
        _scrollRects.Clear();
        _inputFields.Clear();
    }

    private void TickRoot(int index, SceneObject root, float dt)
    {
        _scrollRects.Clear();
        _inputFields.Clear();
        if (!_stage.TryGetTickers(index, root, _scrollRects, _inputFields) && root.ActiveInHierarchy) CollectTicking(root);
        foreach (var s in _scrollRects) if (s.IsActiveAndEnabled) s.Tick(dt);
        foreach (var f in _inputFields) if (f.IsActiveAndEnabled) f.Tick(InputState);
    }

    /// <summary>
    /// The scroll views and input fields of an active tree, depth first in sibling order, in one walk that skips the
    /// subtrees holding none.
    /// </summary>
    private void CollectTicking(SceneObject o)
    {
        if (!o.HasTickingInSubtree) return;
        foreach (var c in o.Components)
        {
            if (c.IsDestroyed) continue;
            if (c is ScrollRect s) _scrollRects.Add(s);
            else if (c is InputField f) _inputFields.Add(f);
        }
        foreach (var child in o.Children)
            if (child.ActiveSelf) CollectTicking(child);
    }

    private void Render()
    {
        StageRenderer.Render(_host.Renderer, Stage(_stage), _host.Time.UnscaledTime);
        FramesDrawn++;
    }

    public void Dispose()
    {
        if (_hooks.Count == 0) return;
        foreach (var h in _hooks) h.Dispose();
        _hooks.Clear();
        if (ReferenceEquals(_host.State.TextMeasurer, _host.Renderer)) _host.State.TextMeasurer = _previousMeasurer;
        if (ReferenceEquals(_host.State.ScrollFrame, _host.Time)) _host.State.ScrollFrame = _previousScrollFrame;
    }
}
