using _Scripts.Entities.GameScene;
using Engine.Injection;
using _Scripts.Services.Startup;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>The factory scene's super-worker screen, what's-new panel and super-worker tutorials: their factories and load steps.</summary>
public sealed class SuperWorkerScreenInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<Init.SuperWorkerFactory>()) c.BindInterfacesAndSelfTo<Init.SuperWorkerFactory>().AsSingle();
        c.BindFactoryLoadStep<SuperWorkerScreenLoadStep>();
        if (c.Unbound<Init.SuperWorkerWhatsNewFactory>()) c.BindInterfacesAndSelfTo<Init.SuperWorkerWhatsNewFactory>().AsSingle();
        c.BindFactoryLoadStep<SuperWorkerWhatsNewLoadStep>();
        c.BindFactoryLoadStep<SuperWorkerTutorialsLoadStep>();
    }
}
