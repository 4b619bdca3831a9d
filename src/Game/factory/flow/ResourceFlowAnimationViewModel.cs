using System.Numerics;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using R3;

namespace _Scripts.Entities.FactoryFloor.Flow;

/// <summary>
/// One flying icon: where it flies from and to, whether it shows money or a resource, and its flight. It moves towards
/// its target each frame (speeding up after a delay) and is free again when it arrives, or when the factory is left.
/// Its view starts showing a flight when <see cref="EndPositionChanged"/> tells of it.
/// </summary>
public sealed class ResourceFlowAnimationViewModel : AbstractModel
{
    private readonly ResourceFlowAnimationConfig _config;
    private float _speed;
    private float _delay;
    private Vector2 _targetInitial;
    private readonly Subject<IFlowPoint> _endPositionChanged = new();

    /// <param name="eventBus">Tells of a factory switch, which frees the icon; none in a stand-alone flow.</param>
    public ResourceFlowAnimationViewModel(ResourceFlowAnimationConfig config, IEventBus? eventBus = null)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _endPositionChanged.AddTo(Disposer);
        eventBus?.Receive<BeforeChangeFactoryEvent>().Subscribe(_ => SetBusy(false)).AddTo(Disposer);
    }

    /// <summary>A flight has started towards this end point (told even when it is the previous flight's).</summary>
    public Observable<IFlowPoint> EndPositionChanged => _endPositionChanged;

    public IFlowPoint? StartPosition { get; private set; }
    public IFlowPoint? EndPosition { get; private set; }
    public bool UsesMoneyIcon { get; private set; }
    public Resource Resource { get; private set; }
    public bool Busy { get; private set; }
    public bool AnimationFollowsTransform { get; private set; }
    public bool UseTransporterFlowValues { get; private set; }
    public Vector2 Position { get; private set; }

    public void Animate(IFlowPoint start, IFlowPoint end, bool follows, bool money, Resource resource, bool transporter)
    {
        StartPosition = start;
        AnimationFollowsTransform = follows;
        UsesMoneyIcon = money;
        Resource = resource;
        UseTransporterFlowValues = transporter;
        EndPosition = end;
        Busy = true;
        _targetInitial = end.Position;
        _speed = transporter ? _config.TransporterFlowInitialSpeed : _config.WorkstationFlowInitialSpeed;
        _delay = transporter ? _config.TransporterFlowAccelerationDelay : _config.WorkstationFlowAccelerationDelay;
        Position = start.Position;
        _endPositionChanged.OnNext(end);
    }

    public void SetBusy(bool busy) => Busy = busy;

    /// <summary>One frame of flight.</summary>
    public void Step(float deltaTime)
    {
        if (!Busy || EndPosition == null) return;
        if (_delay > 0) _delay -= deltaTime;
        else _speed += (UseTransporterFlowValues ? _config.TransporterFlowAcceleration : _config.WorkstationFlowAcceleration) * deltaTime;
        var target = AnimationFollowsTransform ? EndPosition.Position : _targetInitial;
        var to = target - Position;
        var distance = to.Length();
        var step = _speed * deltaTime;
        Position = distance <= step ? target : Position + to / distance * step;
        if (Math.Abs(Position.X - target.X) < 0.01f && Math.Abs(Position.Y - target.Y) < 0.01f) Busy = false;
    }
}
