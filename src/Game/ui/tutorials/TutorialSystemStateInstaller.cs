using _Scripts.Services.Startup;
using Engine.Injection;

namespace _Scripts.Entities.Ui;

/// <summary>Binds a scene's tutorial arrow count (model and controller) and its tutorial factory.</summary>
public sealed class TutorialSystemStateInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<TutorialSystemStateModel>().AsSingle();
        c.BindInterfacesAndSelfTo<TutorialSystemStateController>().AsSingle();
        if (c.Unbound<TutorialConfig>()) c.BindInstance(new TutorialConfig());
        c.BindInterfacesAndSelfTo<TutorialFactory>().AsSingle();
    }
}
