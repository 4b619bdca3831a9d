namespace Engine.Animation;

/// <summary>
/// A keyframe animation state machine on a scene object. It runs an <see cref="AnimatorController"/>: each
/// layer is in one state, whose time advances every frame and whose motion is applied to the object's
/// transform; after advancing, the first transition whose conditions hold (any-state transitions first, then
/// the state's own, in the order they were added) moves the layer to its destination, at most once per layer
/// and frame. Triggers stay set until a transition uses them. Disabling the animator resets it: when it is
/// enabled again every layer starts over in its default state with the parameters at their defaults.
/// </summary>
public sealed class Animator : Component, IFrameAnimated
{
    private AnimatorController? _controller;
    private LayerRuntime[] _layers = [];
    private readonly Dictionary<string, int> _values = new();
    private bool _needsReset = true;

    /// <summary>The definition to run; setting it starts every layer in its default state.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            value?.Validate();
            _controller = value;
            _needsReset = true;
        }
    }

    /// <summary>Speed factor of every layer.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>
    /// Raised when a layer enters a state, also the default state when the animator starts: at its first frame (or
    /// its first query or parameter change, whichever comes first), so handlers added right after creation see it.
    /// </summary>
    public event Action<AnimatorStateInfo>? StateEntered;
    /// <summary>Raised when a layer leaves a state, before the next state is entered.</summary>
    public event Action<AnimatorStateInfo>? StateExited;

    public void SetTrigger(string name) => _values[Check(name, AnimatorParameterType.Trigger)] = 1;
    public void ResetTrigger(string name) => _values[Check(name, AnimatorParameterType.Trigger)] = 0;
    public void SetInteger(string name, int value) => _values[Check(name, AnimatorParameterType.Int)] = value;
    public int GetInteger(string name) => _values.GetValueOrDefault(Check(name, AnimatorParameterType.Int));
    public void SetBool(string name, bool value) => _values[Check(name, AnimatorParameterType.Bool)] = value ? 1 : 0;
    public bool GetBool(string name) => _values.GetValueOrDefault(Check(name, AnimatorParameterType.Bool)) != 0;
    public bool IsTriggerSet(string name) => _values.GetValueOrDefault(Check(name, AnimatorParameterType.Trigger)) != 0;

    public bool HasParameter(string name) => _controller?.Parameters.ContainsKey(name) == true;

    /// <summary>Moves a layer into the named state at once, at <paramref name="normalizedTime"/>.</summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f)
    {
        EnsureStarted();
        var runtime = Layer(layer);
        var state = runtime.Definition.FindState(stateName)
            ?? throw new ArgumentException($"Animator '{_controller!.Name}' has no state '{stateName}' on layer {layer} ('{runtime.Definition.Name}').", nameof(stateName));
        Enter(runtime, layer, state, normalizedTime * state.Length);
        Apply(runtime);
    }

    /// <summary>The name of the state a layer is in; null without a controller.</summary>
    public string? GetCurrentStateName(int layer = 0)
    {
        if (_controller == null) return null;
        EnsureStarted();
        return Layer(layer).State.Name;
    }

    public bool IsInState(string stateName, int layer = 0) => GetCurrentStateName(layer) == stateName;

    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0)
    {
        EnsureStarted();
        var r = Layer(layer);
        return new AnimatorStateInfo(layer, r.State.Name, Normalized(r));
    }

    /// <summary>Advances the animator by <paramref name="seconds"/> of its own time (the frame loop calls this).</summary>
    public void Advance(float seconds)
    {
        if (_controller == null) return;
        EnsureStarted();
        for (var i = 0; i < _layers.Length; i++)
        {
            var r = _layers[i];
            r.Time += seconds * Speed * r.State.Speed;
            if (!r.State.Loop && r.State.Length > 0f) r.Time = Math.Min(r.Time, r.State.Length);
            var after = Normalized(r);
            var next = FindTransition(r, after);
            if (next != null)
            {
                Consume(next);
                Enter(r, i, next.Destination, 0f);
            }
            Apply(r);
        }
    }

    /// <summary>Whether the animator follows unscaled time (it keeps running while the game's time scale is 0).</summary>
    public bool UseUnscaledTime { get; set; }

    void IFrameAnimated.AdvanceFrame(float deltaTime, float unscaledDeltaTime) => Advance(UseUnscaledTime ? unscaledDeltaTime : deltaTime);

    protected internal override void OnEnable()
    {
        AnimationDriver.Register(this);
    }

    protected internal override void OnDisable()
    {
        AnimationDriver.Unregister(this);
        _needsReset = true;
    }

    protected internal override void OnDestroy() => AnimationDriver.Unregister(this);

    private void EnsureStarted()
    {
        if (_controller == null) throw new InvalidOperationException($"Animator on '{SceneObject?.Name}' has no controller.");
        if (_needsReset) ResetToDefaults();
    }

    private void ResetToDefaults()
    {
        if (_controller == null) return;
        _needsReset = false;
        _values.Clear();
        foreach (var (name, p) in _controller.Parameters) _values[name] = p.Default;
        _layers = _controller.Layers.Select(l => new LayerRuntime(l, l.DefaultState!)).ToArray();
        for (var i = 0; i < _layers.Length; i++)
        {
            StateEntered?.Invoke(new AnimatorStateInfo(i, _layers[i].State.Name, 0f));
            Apply(_layers[i]);
        }
    }

    private void Enter(LayerRuntime r, int layer, AnimatorState state, float time)
    {
        StateExited?.Invoke(new AnimatorStateInfo(layer, r.State.Name, Normalized(r)));
        r.State = state;
        r.Time = time;
        StateEntered?.Invoke(new AnimatorStateInfo(layer, state.Name, Normalized(r)));
    }

    private AnimatorTransition? FindTransition(LayerRuntime r, float after)
    {
        foreach (var t in r.Definition.AnyStateTransitions)
            if ((t.CanTransitionToSelf || t.Destination != r.State) && Holds(t, after)) return t;
        foreach (var t in r.State.Transitions)
            if (Holds(t, after)) return t;
        return null;
    }

    private bool Holds(AnimatorTransition t, float after)
    {
        if (t.ExitTime is { } exit && after < exit) return false;
        foreach (var c in t.Conditions)
        {
            var v = _values.GetValueOrDefault(c.Parameter);
            var ok = c.Mode switch
            {
                AnimatorConditionMode.If => v != 0,
                AnimatorConditionMode.IfNot => v == 0,
                AnimatorConditionMode.Equals => v == c.Threshold,
                AnimatorConditionMode.NotEqual => v != c.Threshold,
                AnimatorConditionMode.Greater => v > c.Threshold,
                AnimatorConditionMode.Less => v < c.Threshold,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    private void Consume(AnimatorTransition t)
    {
        foreach (var c in t.Conditions)
            if (_controller!.Parameters[c.Parameter].Type == AnimatorParameterType.Trigger) _values[c.Parameter] = 0;
    }

    private void Apply(LayerRuntime r)
    {
        if (r.State.Motion == null || SceneObject == null) return;
        var length = r.State.Length;
        var phase = length <= 0f ? 1f : r.State.Loop ? r.Time / length % 1f : Math.Min(1f, r.Time / length);
        r.State.Motion(Transform, phase);
    }

    /// <summary>Time in the state divided by its length: it keeps counting up across loops, as a state query reports it.</summary>
    private static float Normalized(LayerRuntime r) => r.State.Length <= 0f ? 1f : r.Time / r.State.Length;

    private LayerRuntime Layer(int index)
    {
        if (index < 0 || index >= _layers.Length)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"Animator '{_controller?.Name}' has {_layers.Length} layer(s).");
        return _layers[index];
    }

    private string Check(string name, AnimatorParameterType type)
    {
        if (_controller == null) throw new InvalidOperationException($"Animator on '{SceneObject?.Name}' has no controller.");
        EnsureStarted();
        if (!_controller.Parameters.TryGetValue(name, out var p))
            throw new ArgumentException($"Animator '{_controller.Name}' has no parameter '{name}'.", nameof(name));
        if (p.Type != type)
            throw new ArgumentException($"Parameter '{name}' of animator '{_controller.Name}' is a {p.Type}, not a {type}.", nameof(name));
        return name;
    }

    private sealed class LayerRuntime(AnimatorLayer definition, AnimatorState state)
    {
        public AnimatorLayer Definition { get; } = definition;
        public AnimatorState State { get; set; } = state;
        public float Time { get; set; }
    }
}
