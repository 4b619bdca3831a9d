using System.Collections;
using Engine.Runtime;

namespace Engine;

/// <summary>
/// Behaviour attached to a scene object. The scene driver calls the hooks: <see cref="Awake"/> once when
/// the component first becomes part of an active hierarchy, <see cref="OnEnable"/>/<see cref="OnDisable"/>
/// whenever it becomes active or inactive, <see cref="Start"/> once before its first update,
/// <see cref="Update"/> and <see cref="LateUpdate"/> every frame while active, and <see cref="OnDestroy"/>
/// once when it or its object is destroyed.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;

    /// <summary>Whether the component itself is switched on (independent of its object's active state).</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            // Only the switches of what the UI's walk collects while on change what it reaches.
            if (SceneObject.IsStageComponent(this)) UI.HierarchyVersion.Changed();
            SceneObject?.RefreshComponentState(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && SceneObject is { ActiveInHierarchy: true, IsDestroyed: false };

    public bool IsDestroyed { get; internal set; }

    /// <summary>The frame provider of the host whose scene holds this component.</summary>
    protected R3.FrameProvider HostFrames => SceneObject?.Scene?.Manager?.FrameProvider
        ?? throw new InvalidOperationException($"'{SceneObject?.Name}' is in no host's scene, so it has no frame provider; give it one.");

    /// <summary>The clock of the host whose scene holds this component.</summary>
    protected TimeProvider HostClock => SceneObject?.Scene?.Manager?.Clock
        ?? throw new InvalidOperationException($"'{SceneObject?.Name}' is in no host's scene, so it has no clock; give it one.");

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCallbackState;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>
    /// Starts a routine owned by this component on its scene's routine runner; it stops when the component
    /// is destroyed or its object becomes inactive.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine) => Runner.Start(routine, this);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => SceneObject?.Scene?.Manager?.Routines?.StopAll(this);

    private RoutineRunner Runner => SceneObject?.Scene?.Manager?.Routines
        ?? throw new InvalidOperationException($"'{GetType().Name}' on '{SceneObject?.Name}' is not in a scene driven by a host, so it cannot run routines.");
}
