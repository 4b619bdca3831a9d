using _Scripts.Core.Composition;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Map.World;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.Economy;
using _Scripts.Services.Online.Friends;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Online.Statistics;
using Engine.Injection;

namespace _Scripts.Services.Online.Social;

/// <summary>
/// The project-wide social services over the backend client, one each for the run: the social network with its login
/// dialog's bridge and the account link, the statistics queue, the friends' connection and service, the backend event
/// stream and the economy queries, each bound only when the context has none yet; and the social part of the map scene.
/// </summary>
public sealed class SocialServicesInstaller : Installer
{
    public const string SocialLoggerId = "SocialLogin";
    public const string LeaderboardLoggerId = "LeaderBoard";
    public const string FriendsLoggerId = "Friends";

    public override void InstallBindings()
    {
        var c = Container;
        ILogger Logger(InjectContext ctx, string id) => ctx.Container.Resolve<ILoggerFactory>().CreateLogger(id);
        c.BindInterfacesAndSelfTo<SocialLoginDialogBridge>().AsSingle();
        if (c.Unbound<ISocialNetworkService>())
            c.BindInterfacesAndSelfTo<SocialNetworkService>().FromMethod(ctx => new SocialNetworkService(ctx.Container.Resolve<BackendClient>(),
                ctx.Container.Resolve<SocialLoginDialogBridge>(), ctx.Container.Resolve<StoredSettingsManager>(), Logger(ctx, SocialLoggerId))).AsSingle();
        if (c.Unbound<ISocialAccountLinkService>())
            c.BindInterfacesAndSelfTo<SocialAccountLinkService>().FromMethod(ctx =>
            {
                var social = ctx.Container.Resolve<SocialNetworkService>();
                var links = new SocialAccountLinkService(ctx.Container.Resolve<BackendClient>(), social, ctx.Container.Resolve<TimeProvider>(), Logger(ctx, SocialLoggerId));
                social.AttachLinks(links);
                return links;
            }).AsSingle().Eager();
        if (c.Unbound<ILeaderboardService>())
            c.BindInterfacesAndSelfTo<LeaderboardService>().FromMethod(ctx => new LeaderboardService(ctx.Container.Resolve<BackendClient>(),
                ctx.Container.Resolve<ISocialAccountLinkService>(), ctx.Container.Resolve<IBackendAuthService>(), ctx.Container.Resolve<IConnectivityService>(),
                ctx.Container.Resolve<TimeProvider>(), Logger(ctx, LeaderboardLoggerId))).AsSingle();
        if (c.Unbound<IFriendsBackendConnection>()) c.BindInterfacesAndSelfTo<FriendsBackendConnection>().AsSingle();
        if (c.Unbound<IFriendsService>())
            c.BindInterfacesAndSelfTo<FriendsService>().FromMethod(ctx => new FriendsService(ctx.Container.Resolve<IFriendsBackendConnection>(),
                ctx.Container.Resolve<ISocialAccountLinkService>(), ctx.Container.Resolve<IConnectivityService>(), ctx.Container.Resolve<StoredSettingsManager>(),
                ctx.Container.Resolve<ITimeService>(), Logger(ctx, FriendsLoggerId))).AsSingle();
        c.BindInterfacesAndSelfTo<BackendEventStream>().AsSingle();
        if (c.Unbound<IEconomyConnection>()) c.BindInterfacesAndSelfTo<EconomyConnection>().AsSingle();
        // The social part of every map scene.
        c.Bind<IMapScenePart>().To<SocialMapScenePart>().AsSingle();
    }
}
