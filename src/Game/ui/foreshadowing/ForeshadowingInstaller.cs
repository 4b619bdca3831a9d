using _Scripts.Services.Startup;
using Engine.Injection;

namespace _Scripts.Entities.Ui;

/// <summary>Binds the feature teasers' visuals and factory; needs the scene's tutorial factory.</summary>
public sealed class ForeshadowingInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<ForeshadowingVisualsConfig>()) c.BindInstance(ForeshadowingVisualsConfig.CreateDefault());
        c.BindInterfacesAndSelfTo<FeatureUnlockSlotFactory>().AsSingle();
    }
}
