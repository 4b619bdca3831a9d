using _Scripts.Entities.Factories.Init;
using _Scripts.Entities.GameScene;
using _Scripts.Services.Startup;
using Engine.Injection;

namespace _Scripts.Entities.Map;

/// <summary>Binds the factory scene's hints of the next factory and its map button: their config, factories and load step.</summary>
public sealed class FactoryPurchaseHintsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<ChangeFactoryConfig>()) c.BindInstance(ChangeFactoryConfig.Load(c.Resolve<Engine.Runtime.GameHost>().Assets));
        c.BindInterfacesAndSelfTo<ChangeFactoryFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<OpenMapButtonFactory>().AsSingle();
        c.BindFactoryLoadStep<FactoryPurchaseHintsLoadStep>();
    }
}
