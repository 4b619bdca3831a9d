using _Scripts.Services.Startup;
using Engine.Injection;

namespace _Scripts.Entities.Startup;

/// <summary>
/// The pieces the child scenes share with the factory load, bound in the scene's own context (so they serve that
/// scene and go with it): the need-more-super-cash panel across scenes.
/// </summary>
public sealed class SharedScenePiecesInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<_Scripts.Entities.SuperCash.Init.NeedMoreSupercashFactory>()) c.BindInterfacesAndSelfTo<_Scripts.Entities.SuperCash.Init.NeedMoreSupercashFactory>().AsSingle();
        if (c.Unbound<NeedMoreSuperCashAcrossScenes>()) c.Bind<NeedMoreSuperCashAcrossScenes>().AsSingle();
    }
}
