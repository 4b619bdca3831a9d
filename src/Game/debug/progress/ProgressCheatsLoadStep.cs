using _Scripts.Entities.GameScene;
using _Scripts.Entities.Idle;
using _Scripts.Entities.Map;
using _Scripts.Entities.Workstations.Init;
using R3;

namespace _Scripts.Services.Cheats;

/// <summary>Hands the progress cheats the loaded game's factory ownerships, the open factory's recipes and its idle cheats; the registration ends with the load.</summary>
public sealed class ProgressCheatsLoadStep(ProgressCheats cheats, Engine.Injection.DiContainer container) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.FinishInitialization, 150, Register)];

    private void Register(FactoryLoadingContext context)
    {
        cheats.Register(context.Find<ChangeFactoryLoadStep>()?.FactoryOwnershipModels, context.Find<ProductionFloorAssembly>()?.RecipeUpgrades,
            container.TryResolve<IdleCheats>());
        Disposable.Create(cheats.Clear).AddTo(context.Disposer);
    }
}
