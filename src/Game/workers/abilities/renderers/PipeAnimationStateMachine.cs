namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>
/// The pipe of one workstation during the import pipeline: it deploys, pumps while switched on and folds back when
/// switched off. The transitions are driven by the <see cref="global::_Scripts.Entities.Workers.Abilities.Renderers.PipeAnimationTransition"/> parameter; the state last
/// entered is cached so that a pipe re-enabled after being hidden resumes where it was.
/// </summary>
public sealed class PipeAnimationStateMachine
{
    public const string PipeAnimationTransitionKey = "PipeAnimationTransition";
    public const float DeploySeconds = 0.5f;

    private float _timeInState;

    public PipeAnimationState State { get; private set; } = PipeAnimationState.Idle;
    public PipeAnimationTransition Transition { get; private set; } = PipeAnimationTransition.Reset;
    public PipeAnimationState PipeAnimationStateCache { get; private set; } = PipeAnimationState.Idle;
    public bool RestoreFromCache { get; set; }

    /// <summary>Entering and leaving <see cref="PipeAnimationState.Pumping"/> starts and stops the flowing icons.</summary>
    public event Action<PipeAnimationState>? Entered;
    public event Action<PipeAnimationState>? Exited;

    /// <summary>How far the pipe is out, 0 folded to 1 deployed.</summary>
    public float Extension => State switch
    {
        PipeAnimationState.Deploy => Math.Clamp(_timeInState / DeploySeconds, 0, 1),
        PipeAnimationState.Pumping => 1,
        PipeAnimationState.DeployReverse => 1 - Math.Clamp(_timeInState / DeploySeconds, 0, 1),
        _ => 0,
    };

    public bool IsAnimatorActive => State is not (PipeAnimationState.Idle or PipeAnimationState.DeployReverse);

    public void SetActive(bool active)
    {
        if (active)
        {
            if (State == PipeAnimationState.Idle) SetTransition(PipeAnimationTransition.Pumping);
            return;
        }
        switch (State)
        {
            case PipeAnimationState.Idle: return;
            case PipeAnimationState.Deploy:
            case PipeAnimationState.DeployReverse: SetTransition(PipeAnimationTransition.Reset); return;
            case PipeAnimationState.Pumping: SetTransition(PipeAnimationTransition.Idle); return;
            default: throw new ArgumentOutOfRangeException(nameof(State), State, "Unknown pipe state.");
        }
    }

    public void SetTransition(PipeAnimationTransition transition) => Transition = transition;

    /// <summary>Plays the cached state again and asks for the transition that continues from it.</summary>
    public void RestoreCachedState()
    {
        Enter(PipeAnimationStateCache);
        SetTransition(PipeAnimationStateCache switch
        {
            PipeAnimationState.Deploy or PipeAnimationState.Pumping => PipeAnimationTransition.Pumping,
            PipeAnimationState.DeployReverse => PipeAnimationTransition.Idle,
            PipeAnimationState.Idle => PipeAnimationTransition.Reset,
            _ => throw new ArgumentOutOfRangeException(nameof(PipeAnimationStateCache), PipeAnimationStateCache, "Unknown pipe state."),
        });
    }

    /// <summary>Advances the animation; the transitions between the four states are this machine's own.</summary>
    public void Update(float deltaSeconds)
    {
        _timeInState += deltaSeconds;
        switch (State)
        {
            case PipeAnimationState.Idle when Transition == PipeAnimationTransition.Pumping: Enter(PipeAnimationState.Deploy); break;
            case PipeAnimationState.Deploy when Transition == PipeAnimationTransition.Reset: Enter(PipeAnimationState.DeployReverse); break;
            case PipeAnimationState.Deploy when _timeInState >= DeploySeconds: Enter(PipeAnimationState.Pumping); break;
            case PipeAnimationState.Pumping when Transition != PipeAnimationTransition.Pumping: Enter(PipeAnimationState.DeployReverse); break;
            case PipeAnimationState.DeployReverse when _timeInState >= DeploySeconds: Enter(PipeAnimationState.Idle); break;
        }
    }

    public void OnDispose()
    {
        PipeAnimationStateCache = PipeAnimationState.Idle;
        RestoreFromCache = false;
    }

    private void Enter(PipeAnimationState state)
    {
        if (State != state) Exited?.Invoke(State);
        State = state;
        _timeInState = 0;
        PipeAnimationStateCache = state;
        Entered?.Invoke(state);
    }
}
