using _Scripts.Core.Balancing;
using _Scripts.Entities.GameScene;
using _Scripts.Services.Persons;
using _Scripts.Services.Startup;
using _Scripts.Services.Statistics;
using Engine.Injection;
using Engine.Runtime;
using Entities;

namespace _Scripts.Entities.Social;

/// <summary>The game scene's social features: the config, the boost's balancing data, the views' factory, the statistic controllers' factory and the load step.</summary>
public sealed class SocialInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<SocialConfig>()) c.Bind<SocialConfig>().FromMethod(ctx => SocialConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<ISocialData>())
            c.Bind<ISocialData>().FromMethod(ctx =>
            {
                var importer = new SocialImporter(ctx.Container.Resolve<BalancingTableSet>().Get<MiscEntity>());
                importer.Initialize();
                return importer;
            }).AsSingle();
        c.BindInterfacesAndSelfTo<SocialFactory>().AsSingle();
        // The event-badges leaderboard is built by the live-event panel that hosts it.
        c.BindInterfacesAndSelfTo<EventBadgesLeaderboardFactory>().AsSingle();
        c.Bind<StatisticControllerFactory>().AsSingle();
        c.BindFactoryLoadStep<SocialLoadStep>();
    }
}
