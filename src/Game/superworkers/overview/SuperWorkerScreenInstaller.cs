using _Scripts.Entities.GameScene;
using Engine.Injection;
using _Scripts.Services.Startup;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>The factory scene's worker panel, super-worker screen, what's-new panel and super-worker tutorials: their factories and load steps.</summary>
public sealed class SuperWorkerScreenInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // The worker panel that the workers' load step builds through its IWorkerPanelBuilder.
        if (c.Unbound<Init.SuperWorkerUpgradeFactory>()) c.BindInterfacesAndSelfTo<Init.SuperWorkerUpgradeFactory>().AsSingle();
        c.Bind<_Scripts.Entities.Workers.IWorkerPanelBuilder>().To<SuperWorkerPanelBuilder>().AsSingle();
        if (c.Unbound<Init.SuperWorkerFactory>()) c.BindInterfacesAndSelfTo<Init.SuperWorkerFactory>().AsSingle();
        c.BindFactoryLoadStep<SuperWorkerScreenLoadStep>();
        if (c.Unbound<Init.SuperWorkerWhatsNewFactory>()) c.BindInterfacesAndSelfTo<Init.SuperWorkerWhatsNewFactory>().AsSingle();
        c.BindFactoryLoadStep<SuperWorkerWhatsNewLoadStep>();
        c.BindFactoryLoadStep<SuperWorkerTutorialsLoadStep>();
    }
}
