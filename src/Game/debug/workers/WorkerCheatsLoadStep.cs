using _Scripts.Entities.GameScene;
using _Scripts.Entities.SuperWorkers;
using _Scripts.Entities.Workers.Abilities;
using _Scripts.Entities.Workers.Init;
using R3;

namespace _Scripts.Services.Cheats;

/// <summary>Hands the worker cheats the loaded factory's chest distribution, worker bundles and ability bundles; the registration ends with the load.</summary>
public sealed class WorkerCheatsLoadStep(WorkerCheats cheats) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.FinishInitialization, 130, Register)];

    private void Register(FactoryLoadingContext context)
    {
        cheats.ChestCardsDistributionController = context.Find<ChestCardsDistributionController>();
        cheats.WorkerBundleController = context.Find<FactoryWorkersAssembly>()?.BundleController;
        cheats.SetAbilityActivationBundles(context.Get<_Scripts.Entities.Workers.Abilities.Init.FactoryWorkerAbilitiesAssembly>().Bundles);
        Disposable.Create(cheats.Clear).AddTo(context.Disposer);
    }
}
