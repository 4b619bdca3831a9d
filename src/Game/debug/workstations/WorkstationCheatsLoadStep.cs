using _Scripts.Entities.GameScene;
using _Scripts.Entities.Workstations.Init;
using R3;

namespace _Scripts.Services.Cheats;

/// <summary>Hands the workstation cheats the open factory's slots controller; the registration ends with the load.</summary>
public sealed class WorkstationCheatsLoadStep(WorkstationCheats cheats) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.FinishInitialization, 100, Register)];

    private void Register(FactoryLoadingContext context)
    {
        if (context.Find<ProductionFloorAssembly>() is not { } floor) return;
        cheats.SlotsController = floor.SlotsController;
        Disposable.Create(() =>
        {
            if (ReferenceEquals(cheats.SlotsController, floor.SlotsController)) cheats.SlotsController = null;
        }).AddTo(context.Disposer);
    }
}
