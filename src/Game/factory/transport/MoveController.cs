using _Scripts.Core;

namespace _Scripts.Entities.Transport;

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

    public MoveController(TransporterModel model, MoveModel moveModel, TimeProvider timeProvider)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _moveModel = moveModel ?? throw new ArgumentNullException(nameof(moveModel));
        _timer = new FrameTimer(timeProvider);
        Disposer.Add(_timer);
        _onArrived = () => StateMachine?.NextState();
    }

    public TransporterStateMachineController? StateMachine { get; set; }

    /// <summary>Duration of the walk in progress, in seconds.</summary>
    public double CurrentWalkTime { get; private set; }

    public void WalkToNextSlot()
    {
        _model.IncrementSlot();
        Start(_moveModel.TimeToMoveOneSlot.CurrentValue);
    }

    public void Return()
    {
        var slot = _model.Slot.CurrentValue;
        _model.SetSlot(0);
        Start(_moveModel.TimeToMoveOneSlot.CurrentValue * slot);
    }

    // A speed of 0 makes the walk endless: the timer refuses it and the transporter stays where it is.
    private void Start(double seconds)
    {
        CurrentWalkTime = seconds;
        _timer.Start(seconds, _onArrived);
    }
}
