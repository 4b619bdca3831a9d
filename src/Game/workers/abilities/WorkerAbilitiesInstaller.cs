using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Workers.Abilities.Init;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Workers.Abilities;

/// <summary>Binds the worker-ability factories into the game scene, the activate-all button's place and the abilities' load step, which builds them through the factories.</summary>
public sealed class WorkerAbilitiesInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<WorkerAbilityFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<WorkerAbilityExecutorFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<WorkerAbilityRendererFactory>().AsSingle();
        if (c.Unbound<ActivateAllAbilitiesButtonConfig>())
            c.Bind<ActivateAllAbilitiesButtonConfig>().FromMethod(ctx => ActivateAllAbilitiesButtonConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        c.BindFactoryLoadStep<WorkerAbilitiesLoadStep>();
    }
}
