using _Scripts.Services.Startup;
using _Scripts.Entities.GameScene;
using _Scripts.Services.Notifications;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.RegularRewards;

/// <summary>The game scene's free super cash: its notification, its config and its factory load step.</summary>
public sealed class FreeSuperCashInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<FreeSuperCashNotificationScheduler>()) c.Bind<FreeSuperCashNotificationScheduler>().AsSingle();
        if (c.Unbound<FreeSuperCashConfig>())
            c.Bind<FreeSuperCashConfig>().FromMethod(ctx => FreeSuperCashConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        c.BindFactoryLoadStep<FreeSuperCashLoadStep>();
    }
}
