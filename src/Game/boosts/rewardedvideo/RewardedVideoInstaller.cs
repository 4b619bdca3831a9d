using _Scripts.Services.Connectivity;
using _Scripts.Services.EventBus;
using Engine.Injection;
using Engine.Runtime;
using QMW.Logging;
using _Scripts.Services.Startup;

namespace _Scripts.Entities.Boosts;

/// <summary>
/// The rewarded video of the whole app (project context): the local countdown video over the connectivity service
/// and the game's clock, with its checked <see cref="RewardedVideoStandinConfig"/> and the logger "RewardedVideo".
/// </summary>
public sealed class RewardedVideoInstaller : Installer
{
    public const string LoggerName = "RewardedVideo";

    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<RewardedVideoStandinConfig>())
            c.Bind<RewardedVideoStandinConfig>().FromMethod(ctx => RewardedVideoStandinConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<IRewardedVideoService>())
            c.BindInterfacesAndSelfTo<CountdownRewardedVideoStandin>().FromMethod(ctx => new CountdownRewardedVideoStandin(ctx.Container.Resolve<IEventBus>(),
                ctx.Container.Resolve<IConnectivityService>(), ctx.Container.Resolve<TimeProvider>(), ctx.Container.Resolve<RewardedVideoStandinConfig>(),
                ctx.Container.Resolve<ILoggerFactory>().CreateLogger(LoggerName))).AsSingle();
    }
}
