using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.SuperWorkers.Overview.Init;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.SuperWorkers.Upgrade.Init;
using _Scripts.Entities.SuperWorkers.WhatsNew;
using _Scripts.Entities.SuperWorkers.WhatsNew.Init;
using _Scripts.Entities.Workers.Assignment;
using Engine.Injection;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>The factory scene's worker panel, super-worker screen, what's-new panel and super-worker tutorials: their factories and load steps.</summary>
public sealed class SuperWorkerScreenInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // The worker panel that the workers' load step builds through its IWorkerPanelBuilder.
        if (c.Unbound<SuperWorkerUpgradeFactory>()) c.BindInterfacesAndSelfTo<SuperWorkerUpgradeFactory>().AsSingle();
        c.Bind<IWorkerPanelBuilder>().To<SuperWorkerPanelBuilder>().AsSingle();
        if (c.Unbound<SuperWorkerFactory>()) c.BindInterfacesAndSelfTo<SuperWorkerFactory>().AsSingle();
        c.BindFactoryLoadStep<SuperWorkerScreenLoadStep>();
        if (c.Unbound<SuperWorkerWhatsNewFactory>()) c.BindInterfacesAndSelfTo<SuperWorkerWhatsNewFactory>().AsSingle();
        c.BindFactoryLoadStep<SuperWorkerWhatsNewLoadStep>();
        c.BindFactoryLoadStep<SuperWorkerTutorialsLoadStep>();
    }
}
