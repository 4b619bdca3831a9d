/*
 * Moves a warehouse trip forward one state per NextState call, choosing the successor from the
 * model's current state and passing it to GoTo. Walking and UnloadAtWorkstation alternate until
 * LowestSlotReached sends the transporter to Return, and LoadAtStart closes the round through
 * FinishAtBuilding.
 */
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.FactoryFloor.Slots;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>A warehouse transporter's trip: walk, hand each workstation its share, walk back from the last slot, fill up.</summary>
public sealed class WarehouseTransporterStateMachineController : TransporterStateMachineController
{
    public WarehouseTransporterStateMachineController(TransporterStateMachineModel model, MoveController moveController, TransporterLoadController loadController,
        TransporterModel transporterModel, SlotsModel slotsModel, AbstractManagerModel managerModel)
        : base(model, moveController, loadController, transporterModel, slotsModel, managerModel) { }

    public override TransporterState StateAfterClick() => TransporterState.Walking;

    public override void NextState()
    {
        switch (Model.State.CurrentValue)
        {
            // A call while idle changes nothing; StateAfterClick names Walking as the state that
            // begins a trip.
            case TransporterState.Idle: return;
            case TransporterState.Walking: GoTo(TransporterState.UnloadAtWorkstation); return;
            // With two stops the states run Walking, UnloadAtWorkstation, Walking,
            // UnloadAtWorkstation, Return, LoadAtStart.
            case TransporterState.UnloadAtWorkstation: GoTo(LowestSlotReached ? TransporterState.Return : TransporterState.Walking); return;
            case TransporterState.Return: GoTo(TransporterState.LoadAtStart); return;
            case TransporterState.LoadAtStart: FinishAtBuilding(); return;
            default: throw new ArgumentOutOfRangeException(nameof(Model.State), Model.State.CurrentValue, null);
        }
    }
}
