/*
 * On FinishInitialization, Register gives the cheats the loaded floor's slots controller and ties
 * its removal to the load's disposer.
 */
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using R3;

namespace _Scripts.Services.Debug.Workstations;

/// <summary>Hands the workstation cheats the open factory's slots controller; the registration ends with the load.</summary>
public sealed class WorkstationCheatsLoadStep(WorkstationCheats cheats) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.FinishInitialization, 100, Register)];

    private void Register(FactoryLoadingContext context)
    {
        // Without a production floor nothing is registered and no clean-up is queued.
        if (context.Find<ProductionFloorAssembly>() is not { } floor) return;
        cheats.SlotsController = floor.SlotsController;
        // Clears only this load's own controller, so a late disposal cannot wipe one registered
        // since.
        Disposable.Create(() =>
        {
            if (ReferenceEquals(cheats.SlotsController, floor.SlotsController)) cheats.SlotsController = null;
        }).AddTo(context.Disposer);
    }
}
