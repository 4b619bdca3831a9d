using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.Social.Boost;
using _Scripts.Services.Online.Social.Leaderboard;
using _Scripts.Services.Online.Social.Panel;
using _Scripts.Services.Online.Statistics;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Services.Online.Social;

/// <summary>The game scene's social features: the config, the boost's balancing data, the views' factory, the statistic controllers' factory and the load step.</summary>
public sealed class SocialInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        BindConfigAndData(c);
        c.BindInterfacesAndSelfTo<SocialFactory>().AsSingle();
        // The event-badges leaderboard is built by the live-event panel that hosts it.
        c.BindInterfacesAndSelfTo<EventBadgesLeaderboardFactory>().AsSingle();
        c.Bind<StatisticControllerFactory>().AsSingle();
        c.BindFactoryLoadStep<SocialLoadStep>();
    }

    /// <summary>The social config and the boost's balancing data, unless the context already has them (a test's fakes).</summary>
    public static void BindConfigAndData(DiContainer c)
    {
        if (c.Unbound<SocialConfig>()) c.Bind<SocialConfig>().FromMethod(ctx => SocialConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<ISocialData>())
            c.Bind<ISocialData>().FromMethod(ctx =>
            {
                var importer = new SocialImporter(ctx.Container.Resolve<BalancingTableSet>().Get<MiscEntity>());
                importer.Initialize();
                return importer;
            }).AsSingle();
    }
}
