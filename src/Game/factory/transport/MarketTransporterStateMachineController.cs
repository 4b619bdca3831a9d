/*
 * Drives the market trip as a cycle in which each finished walk or load step calls NextState to
 * choose the following state. Walking and LoadAtWorkstation alternate until ShouldReturn holds,
 * then Return and UnloadAtStart follow and FinishAtBuilding closes the trip.
 */
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.FactoryFloor.Slots;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>A market transporter's trip: walk and collect until full or at the last slot, walk back, deliver to the market.</summary>
public sealed class MarketTransporterStateMachineController : TransporterStateMachineController
{
    public MarketTransporterStateMachineController(TransporterStateMachineModel model, MoveController moveController, TransporterLoadController loadController,
        TransporterModel transporterModel, SlotsModel slotsModel, AbstractManagerModel managerModel)
        : base(model, moveController, loadController, transporterModel, slotsModel, managerModel) { }

    /// <summary>
    /// A transporter that fills up at slot 3 of 5 turns back there and skips the other two.
    /// </summary>
    public bool ShouldReturn => LowestSlotReached || LoadController.IsAtFullCapacity();

    public override TransporterState StateAfterClick() => TransporterState.Walking;

    public override void NextState()
    {
        switch (Model.State.CurrentValue)
        {
            // Idle has no successor here, so a stray call cannot start a trip.
            case TransporterState.Idle: return;
            case TransporterState.Walking: GoTo(TransporterState.LoadAtWorkstation); return;
            case TransporterState.LoadAtWorkstation: GoTo(ShouldReturn ? TransporterState.Return : TransporterState.Walking); return;
            case TransporterState.Return: GoTo(TransporterState.UnloadAtStart); return;
            case TransporterState.UnloadAtStart: FinishAtBuilding(); return;
            // States outside the market's cycle throw instead of leaving the transporter silently
            // stuck.
            default: throw new ArgumentOutOfRangeException(nameof(Model.State), Model.State.CurrentValue, null);
        }
    }
}
