using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Services.Online.Notifications;
using Engine.Injection;

namespace _Scripts.Entities.Goals.FreeSuperCash;

/// <summary>The game scene's free super cash: its notification, the factory of its reward, controller and button, and its factory load step.</summary>
public sealed class FreeSuperCashInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<FreeSuperCashNotificationScheduler>()) c.Bind<FreeSuperCashNotificationScheduler>().AsSingle();
        c.BindInterfacesAndSelfTo<RegularRewardFactory>().AsSingle();
        c.BindFactoryLoadStep<FreeSuperCashLoadStep>();
    }
}
