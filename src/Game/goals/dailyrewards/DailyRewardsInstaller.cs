using _Scripts.Entities.GameScene;
using _Scripts.Services.Notifications;
using _Scripts.Services.Startup;
using Engine.Injection;

namespace _Scripts.Entities.DailyRewards;

/// <summary>The game scene's daily rewards: their notification, their factory and their factory load step.</summary>
public sealed class DailyRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<DailyRewardNotificationScheduler>()) c.Bind<DailyRewardNotificationScheduler>().AsSingle();
        c.Bind<DailyRewardsFactory>().AsSingle();
        c.BindFactoryLoadStep<DailyRewardsLoadStep>();
    }
}
