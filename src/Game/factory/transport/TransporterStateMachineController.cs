using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.FactoryFloor.Slots;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// Drives one transporter: a tap (or an active manager) sends it off; each finished walk or load step moves it to its
/// next state. The next state's work starts before the state is published, so a step's load time is set when views see it.
/// </summary>
public abstract class TransporterStateMachineController : AbstractController
{
    private bool _setUp;

    protected TransporterStateMachineController(TransporterStateMachineModel model, MoveController moveController, TransporterLoadController loadController,
        TransporterModel transporterModel, SlotsModel slotsModel, AbstractManagerModel managerModel)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        MoveController = moveController ?? throw new ArgumentNullException(nameof(moveController));
        LoadController = loadController ?? throw new ArgumentNullException(nameof(loadController));
        TransporterModel = transporterModel ?? throw new ArgumentNullException(nameof(transporterModel));
        SlotsModel = slotsModel ?? throw new ArgumentNullException(nameof(slotsModel));
        ManagerModel = managerModel ?? throw new ArgumentNullException(nameof(managerModel));
        moveController.StateMachine = this;
        loadController.StateMachine = this;
    }

    public TransporterStateMachineModel Model { get; }
    public MoveController MoveController { get; }
    public TransporterLoadController LoadController { get; }
    public TransporterModel TransporterModel { get; }
    public SlotsModel SlotsModel { get; }
    public AbstractManagerModel ManagerModel { get; }

    /// <summary>The last slot a trip visits: the unlocked slots that have a workstation.</summary>
    public int LastSlot => Math.Min(SlotsModel.UnlockedSlots.CurrentValue, SlotsModel.UnlockedWorkstations.Count);

    public bool LowestSlotReached => TransporterModel.Slot.CurrentValue >= LastSlot;

    /// <summary>Starts the machine once, after the views are wired.</summary>
    public void Setup()
    {
        if (_setUp) return;
        _setUp = true;
        SlotsModel.WorkstationAdded.Subscribe(_ => OnWorkstationAdded()).AddTo(Disposer);
        if (ManagerModel.ManagerActive.CurrentValue)
        {
            if (LastSlot < 1) return;
            Model.SetState(TransporterState.Walking);
            HandleState(TransporterState.Walking);
            return;
        }
        ManagerModel.ManagerActive.Where(active => active).Take(1).Subscribe(_ =>
        {
            if (Model.State.CurrentValue == TransporterState.Idle) Click();
        }).AddTo(Disposer);
    }

    // A managed transporter that had no workstation to visit sets off as soon as the first one exists.
    private void OnWorkstationAdded()
    {
        if (ManagerModel.ManagerActive.CurrentValue && Model.State.CurrentValue == TransporterState.Idle) Click();
    }

    /// <summary>The player's tap; only an idle transporter (or one with no workstation to visit) does nothing else.</summary>
    public virtual void Click()
    {
        if (Model.State.CurrentValue != TransporterState.Idle) return;
        SendOff();
    }

    private void SendOff()
    {
        if (LastSlot < 1) return;
        var state = StateAfterClick();
        HandleState(state);
        Model.SetState(state);
    }

    public abstract TransporterState StateAfterClick();

    /// <summary>Called by the move and load controllers when their timer completes.</summary>
    public abstract void NextState();

    public void HandleState(TransporterState state)
    {
        switch (state)
        {
            case TransporterState.Idle: LoadController.HandleIdle(); break;
            case TransporterState.Walking: MoveController.WalkToNextSlot(); break;
            case TransporterState.LoadAtStart: LoadController.LoadAtStart(); break;
            case TransporterState.UnloadAtStart: LoadController.UnloadAtStart(); break;
            case TransporterState.LoadAtWorkstation: LoadController.LoadAtWorkstation(); break;
            case TransporterState.UnloadAtWorkstation: LoadController.UnloadAtWorkstation(); break;
            case TransporterState.Return:
                LoadController.HandleReturn();
                MoveController.Return();
                break;
            default: throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    protected void GoTo(TransporterState next)
    {
        HandleState(next);
        Model.SetState(next);
    }

    /// <summary>Back at the building: with an active manager it sets off again by itself, otherwise it waits for a tap.</summary>
    protected void FinishAtBuilding()
    {
        if (ManagerModel.ManagerActive.CurrentValue && LastSlot >= 1) SendOff();
        else GoTo(TransporterState.Idle);
    }
}
