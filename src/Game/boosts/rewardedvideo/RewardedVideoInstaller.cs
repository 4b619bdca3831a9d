using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Composition;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Boosts.AdCampaign;
using Engine.Injection;
using Engine.Runtime;
using Engine.Storage;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>
/// The rewarded video of the whole app (project context): the checked <see cref="global::_Scripts.Entities.Boosts.RewardedVideo.AdConfig"/>, the local test network
/// (the only ad path on this machine) with its <see cref="global::_Scripts.Entities.Boosts.RewardedVideo.LocalAdMediationConfig"/>, the stored consent, the
/// <see cref="global::_Scripts.Entities.Boosts.RewardedVideo.MediationAdNetwork"/> over them (logger "AdNetwork"), the four state machines and the
/// <see cref="global::_Scripts.Entities.Boosts.RewardedVideo.RewardedVideoService"/> (logger "RewardedVideo"), and the research scene's part of the rewarded video
/// (<see cref="global::_Scripts.Entities.Boosts.RewardedVideo.RewardedVideoResearchScenePart"/>). Tests may bind their own network or service first.
/// </summary>
public sealed class RewardedVideoInstaller : Installer
{
    public const string LoggerName = "RewardedVideo";
    public const string AdNetworkLoggerName = "AdNetwork";

    /// <summary>Debug builds: the stored setting that tells the local network how to fail.</summary>
    public const string DebugFailureKey = "DebugLocalAdFailure";

    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<AdConfig>()) c.Bind<AdConfig>().FromMethod(ctx => AdConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<LocalAdMediationConfig>())
            c.Bind<LocalAdMediationConfig>().FromMethod(ctx => LocalAdMediationConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<AdCampaignConfig>())
            c.Bind<AdCampaignConfig>().FromMethod(ctx => AdCampaignConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<IDataPrivacyService>())
            c.BindInterfacesAndSelfTo<StoredConsentStandin>().FromMethod(ctx => new StoredConsentStandin(ctx.Container.Resolve<IKeyValueStore>())).AsSingle();
        if (c.Unbound<IAdMediationService>())
            c.BindInterfacesAndSelfTo<LocalAdMediationService>().FromMethod(ctx =>
            {
                var local = new LocalAdMediationService(ctx.Container.Resolve<LocalAdMediationConfig>(), ctx.Container.Resolve<TimeProvider>());
#if DEBUG_TOOLS
                // Debug builds only: the stored setting DebugLocalAdFailure ("NoFill" or "DisplayFailure") makes the local network fail.
                if (Enum.TryParse<LocalAdFailure>(ctx.Container.Resolve<IKeyValueStore>().GetString(DebugFailureKey, ""), out var failure)) local.Failure = failure;
#endif
                return local;
            }).AsSingle();
        // The research scene's countdown and test video panels, installed into that scene's context as it loads.
        if (c.UnboundInHierarchy<RewardedVideoResearchScenePart>()) c.BindInterfacesAndSelfTo<RewardedVideoResearchScenePart>().AsSingle();
        if (c.Unbound<IRewardedVideoAdNetwork>())
            c.BindInterfacesAndSelfTo<MediationAdNetwork>().FromMethod(ctx =>
            {
                var r = ctx.Container;
                return new MediationAdNetwork(r.Resolve<ILoggerFactory>().CreateLogger(AdNetworkLoggerName), r.Resolve<IDispatcher>(), r.Resolve<IConnectivityService>(),
                    r.Resolve<IDataPrivacyService>(), r.Resolve<IDataPrivacyConfig>(), r.Resolve<IDataPrivacyProcessor>(), r.Resolve<IAdMediationService>(),
                    r.Resolve<IDevicePlatformService>(), AdNetworkSettings.Read(r.Resolve<IKeyValueStore>()), r.Resolve<AdConfig>(), r.Resolve<TimeProvider>());
            }).AsSingle();
        if (!c.Unbound<IRewardedVideoService>()) return;
        c.BindInterfacesAndSelfTo<LoadingVideoStateMachine>().FromMethod(ctx => new LoadingVideoStateMachine(ctx.Container.Resolve<IRewardedVideoAdNetwork>(),
            ctx.Container.Resolve<IConnectivityService>(), ctx.Container.Resolve<TimeProvider>(), ctx.Container.Resolve<AdConfig>())).AsSingle();
        c.BindInterfacesAndSelfTo<StartVideoStateMachine>().FromMethod(ctx => new StartVideoStateMachine(ctx.Container.Resolve<IRewardedVideoAdNetwork>(),
            ctx.Container.Resolve<TimeProvider>(), ctx.Container.Resolve<AdConfig>())).AsSingle();
        c.BindInterfacesAndSelfTo<EndVideoStateMachine>().FromMethod(ctx => new EndVideoStateMachine(ctx.Container.Resolve<IRewardedVideoAdNetwork>(),
            ctx.Container.Resolve<TimeProvider>(), ctx.Container.Resolve<IDispatcher>(), ctx.Container.Resolve<AdConfig>())).AsSingle();
        c.BindInterfacesAndSelfTo<RewardResultStateMachine>().FromMethod(ctx => new RewardResultStateMachine(ctx.Container.Resolve<IRewardedVideoAdNetwork>(),
            ctx.Container.Resolve<TimeProvider>(), ctx.Container.Resolve<AdConfig>())).AsSingle();
        c.BindInterfacesAndSelfTo<RewardedVideoService>().FromMethod(ctx =>
        {
            var r = ctx.Container;
            return new RewardedVideoService(r.Resolve<IRewardedVideoAdNetwork>(), r.Resolve<IConnectivityService>(), r.Resolve<IDispatcher>(),
                r.Resolve<ILoggerFactory>().CreateLogger(LoggerName), r.Resolve<ILoadingVideoStateMachine>(), r.Resolve<IStartVideoStateMachine>(),
                r.Resolve<IEndVideoStateMachine>(), r.Resolve<IRewardResultStateMachine>(), r.Resolve<IEventBus>(), r.Resolve<AdConfig>());
        }).AsSingle();
    }
}
