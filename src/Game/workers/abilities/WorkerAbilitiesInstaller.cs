using _Scripts.Entities.Workers.Abilities.Init;
using Engine.Injection;

namespace _Scripts.Entities.Workers.Abilities;

/// <summary>Binds the worker-ability factories into the game scene; the factory loading builds the abilities through them.</summary>
public sealed class WorkerAbilitiesInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<WorkerAbilityFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<WorkerAbilityExecutorFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<WorkerAbilityRendererFactory>().AsSingle();
    }
}
