using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SuperCash.Init;
using Engine.Injection;

namespace _Scripts.Entities.FactoryFloor.SuperCash;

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
