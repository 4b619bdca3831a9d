using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.Workers.Abilities.Init;
using _Scripts.Entities.Workers.Roster.Init;
using R3;

namespace _Scripts.Services.Debug.Workers;

/// <summary>Hands the worker cheats the loaded factory's chest distribution, worker bundles and ability bundles; the registration ends with the load.</summary>
public sealed class WorkerCheatsLoadStep(WorkerCheats cheats) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.FinishInitialization, 130, Register)];

    private void Register(FactoryLoadingContext context)
    {
        cheats.ChestCardsDistributionController = context.Find<ChestCardsDistributionController>();
        cheats.WorkerBundleController = context.Find<FactoryWorkersAssembly>()?.BundleController;
        cheats.SetAbilityActivationBundles(context.Get<FactoryWorkerAbilitiesAssembly>().Bundles);
        Disposable.Create(cheats.Clear).AddTo(context.Disposer);
    }
}
