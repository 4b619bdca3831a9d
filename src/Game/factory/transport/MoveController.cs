using _Scripts.Core.Mvc;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// Walks a transporter one slot further, or straight back to its building, each as a one-shot timer of the game
/// clock (one slot lasts the building's time per slot, read when the walk starts).
/// </summary>
public sealed class MoveController : AbstractController
{
    private readonly TransporterModel _model;
    private readonly MoveModel _moveModel;
    private readonly FrameTimer _timer;
    private readonly Action _onArrived;
    private readonly TimeProvider _timeProvider;

    public MoveController(TransporterModel model, MoveModel moveModel, TimeProvider timeProvider)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _moveModel = moveModel ?? throw new ArgumentNullException(nameof(moveModel));
        _timeProvider = timeProvider ?? throw new ArgumentNullException(nameof(timeProvider));
        _timer = new FrameTimer(timeProvider);
        Disposer.Add(_timer);
        _onArrived = () => StateMachine?.NextState();
    }

    public TransporterStateMachineController? StateMachine { get; set; }

    /// <summary>Duration of the walk in progress, in seconds.</summary>
    public double CurrentWalkTime { get; private set; }

    /// <summary>The slot the latest walk started from and the one it goes to.</summary>
    public int WalkFromSlot { get; private set; }
    public int WalkToSlot { get; private set; }

    /// <summary>When the latest walk started on the game clock; views place the figure from it, so drawn and simulated walks agree.</summary>
    public DateTimeOffset WalkStartedAt { get; private set; }

    /// <summary>How far along the latest walk is, 0 to 1, at the clock's current time.</summary>
    public double WalkProgress
    {
        get
        {
            if (!(CurrentWalkTime > 0) || double.IsInfinity(CurrentWalkTime)) return CurrentWalkTime == 0 ? 1 : 0;
            return Math.Clamp((_timeProvider.GetUtcNow() - WalkStartedAt).TotalSeconds / CurrentWalkTime, 0, 1);
        }
    }

    public void WalkToNextSlot()
    {
        var from = _model.Slot.CurrentValue;
        Begin(from, from + 1, _moveModel.TimeToMoveOneSlot.CurrentValue);
        _model.IncrementSlot();
        _timer.Start(CurrentWalkTime, _onArrived);
    }

    public void Return()
    {
        var slot = _model.Slot.CurrentValue;
        Begin(slot, 0, _moveModel.TimeToMoveOneSlot.CurrentValue * slot);
        _model.SetSlot(0);
        _timer.Start(CurrentWalkTime, _onArrived);
    }

    // A speed of 0 makes the walk endless: the timer refuses it and the transporter stays where it is.
    private void Begin(int from, int to, double seconds)
    {
        WalkFromSlot = from;
        WalkToSlot = to;
        WalkStartedAt = _timeProvider.GetUtcNow();
        CurrentWalkTime = seconds;
    }
}
