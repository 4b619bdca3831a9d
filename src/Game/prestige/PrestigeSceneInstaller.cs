using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Entities.Prestige.Panels.Init;
using _Scripts.Entities.Prestige.Tutorials;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Prestige;

/// <summary>Prestige in the <c>Game</c> scene: this scene's prestige factory, the checked <see cref="global::_Scripts.Entities.Prestige.Panels.PrestigeConfig"/>, the views' factory and the factory load step.</summary>
public sealed class PrestigeSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindPrestigeFactory();
        if (c.Unbound<PrestigeConfig>()) c.Bind<PrestigeConfig>().FromMethod(ctx => PrestigeConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<PrestigeViewFactory>()) c.BindInterfacesAndSelfTo<PrestigeViewFactory>().AsSingle();
        if (c.Unbound<PrestigeTutorialFactory>()) c.Bind<PrestigeTutorialFactory>().AsSingle();
        c.BindFactoryLoadStep<PrestigeLoadStep>();
    }
}
