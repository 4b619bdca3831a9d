using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.FactoryFloor.Foreshadowing;

/// <summary>Binds the feature teasers' visuals (read from their config file, checked field by field), factory and load step; needs the scene's tutorial factory.</summary>
public sealed class ForeshadowingInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<ForeshadowingVisualsConfig>())
            c.Bind<ForeshadowingVisualsConfig>().FromMethod(ctx => ForeshadowingVisualsConfigReader.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        c.BindInterfacesAndSelfTo<FeatureUnlockSlotFactory>().AsSingle();
        c.BindFactoryLoadStep<FeatureTeasersLoadStep>();
    }
}
