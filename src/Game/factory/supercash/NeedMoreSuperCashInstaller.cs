using _Scripts.Entities.GameScene;
using _Scripts.Entities.SuperCash.Init;
using _Scripts.Services.Startup;
using Engine.Injection;

namespace _Scripts.Entities.SuperCash;

/// <summary>Binds the game scene's need-more-super-cash panel: its factory and its load step.</summary>
public sealed class NeedMoreSuperCashInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<NeedMoreSupercashFactory>()) c.BindInterfacesAndSelfTo<NeedMoreSupercashFactory>().AsSingle();
        c.BindFactoryLoadStep<NeedMoreSuperCashLoadStep>();
    }
}
