using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Services.Online.Notifications;
using Engine.Injection;

namespace _Scripts.Entities.Goals.DailyRewards;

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
