using _Scripts.Services.Startup;
using _Scripts.Entities.GameScene;
using _Scripts.Services.Notifications;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.RegularRewards;

/// <summary>The game scene's free super cash: its notification and its factory load step.</summary>
public sealed class FreeSuperCashInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<FreeSuperCashNotificationScheduler>()) c.Bind<FreeSuperCashNotificationScheduler>().AsSingle();
        c.BindFactoryLoadStep<FreeSuperCashLoadStep>();
    }
}
