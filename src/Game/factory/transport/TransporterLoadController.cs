using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Slots;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>Base of the load and unload steps of a transporter, each a one-shot timer of the step's load time.</summary>
public abstract class TransporterLoadController : AbstractController
{
    public const double NothingAmount = 0.001;

    private readonly FrameTimer _timer;
    private readonly TimeProvider _timeProvider;

    protected TransporterLoadController(TransporterModel model, LoadModel loadModel, CapacityModel capacityModel, SlotsController slotsController,
        TimeProvider timeProvider)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        LoadModel = loadModel ?? throw new ArgumentNullException(nameof(loadModel));
        CapacityModel = capacityModel ?? throw new ArgumentNullException(nameof(capacityModel));
        SlotsController = slotsController ?? throw new ArgumentNullException(nameof(slotsController));
        _timeProvider = timeProvider ?? throw new ArgumentNullException(nameof(timeProvider));
        _timer = new FrameTimer(timeProvider);
        Disposer.Add(_timer);
    }

    public TransporterStateMachineController? StateMachine { get; set; }
    public TransporterModel Model { get; }
    protected LoadModel LoadModel { get; }
    /// <summary>How much the transporter can carry at the building's level.</summary>
    public CapacityModel CapacityModel { get; }
    protected SlotsController SlotsController { get; }

    public abstract void LoadAtStart();
    public abstract void UnloadAtStart();
    public abstract void LoadAtWorkstation();
    public abstract void UnloadAtWorkstation();
    public abstract void HandleIdle();
    public abstract void HandleReturn();
    public abstract bool IsAtFullCapacity();

    /// <summary>Sets the step's load time for the amount and starts its timer; the completion runs, then the machine goes on.</summary>
    /// <summary>When the latest load step started on the game clock.</summary>
    public DateTimeOffset StepStartedAt { get; private set; }

    /// <summary>How far the latest load step is, 0 to 1, at the clock's current time.</summary>
    public double StepProgress
    {
        get
        {
            var t = Model.LoadTime.CurrentValue;
            if (!(t > 0) || double.IsInfinity(t)) return 1;
            return Math.Clamp((_timeProvider.GetUtcNow() - StepStartedAt).TotalSeconds / t, 0, 1);
        }
    }

    protected void StartStep(double amount, Action onComplete)
    {
        StepStartedAt = _timeProvider.GetUtcNow();
        Model.UpdateLoadTimeForCurrentLevel(amount, LoadModel.LoadSpeed.CurrentValue);
        _timer.Start(Model.LoadTime.CurrentValue, onComplete);
    }

    protected void Next() => StateMachine?.NextState();
}
