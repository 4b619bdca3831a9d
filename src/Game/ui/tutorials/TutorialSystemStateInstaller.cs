/*
 * Registers the scene's tutorial services as single instances, so models, views and controllers
 * share one arrow count.
 */
using _Scripts.Core.Composition;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>Binds a scene's tutorial arrow count (model and controller) and its tutorial factory.</summary>
public sealed class TutorialSystemStateInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<TutorialSystemStateModel>().AsSingle();
        c.BindInterfacesAndSelfTo<TutorialSystemStateController>().AsSingle();
        // An existing TutorialConfig binding wins; otherwise the config is loaded through
        // GameHost's assets, so GameHost must be resolvable.
        if (c.Unbound<TutorialConfig>()) c.Bind<TutorialConfig>().FromMethod(ctx => TutorialConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        c.BindInterfacesAndSelfTo<TutorialFactory>().AsSingle();
    }
}
