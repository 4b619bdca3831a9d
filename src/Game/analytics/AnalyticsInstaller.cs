/*
 * Registers in the container how the game's privacy, consent, analytics, crash information and ad
 * tracking objects are built. InstallBindings binds the privacy chain itself and then calls the
 * three private installers, the one for ad tracking last because it looks for the binding the
 * analytics one makes. The factory lambdas fetch what they need from the container when they run,
 * so objects bound elsewhere, such as the host, the key-value store or the logger factory, must be
 * resolvable by then. Privacy service and config are handed to nearly all analytics objects, and
 * single instances carry the state they share.
 */
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Composition;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Session;
using _Scripts.Entities.FactoryFloor.Analytics;
using _Scripts.Services.Analytics.DataPlatform;
using _Scripts.Services.Analytics.Milestones;
using _Scripts.Services.Analytics.Privacy;
using _Scripts.Services.Analytics.Providers;
using _Scripts.Services.Analytics.Service;
using _Scripts.Services.Analytics.Wrapper;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Savegame.Io;
using Engine.Injection;
using Engine.Runtime;
using Engine.Storage;
using R3;

namespace _Scripts.Services.Analytics;

/// <summary>
/// The project context's privacy and analytics: the checked <see cref="global::_Scripts.Services.Analytics.Privacy.DataPrivacyConfig"/>, the stored choices and
/// their service, the game's consent management with its layer, the consent flow (logger "DataPrivacy"), the
/// settings' privacy entry and how this run meets the flow (<see cref="global::_Scripts.Services.Analytics.Privacy.ConsentStartupOption"/>: asked in the window, denied on the headless host, unless bound before).
/// Tests may bind any of them first.
/// </summary>
public sealed class AnalyticsInstaller : Installer
{
    public const string PrivacyLoggerName = "DataPrivacy";

    /// <summary>
    /// Each Unbound check lets a binding made earlier stand, so a substitute has to be bound before
    /// this installer runs. The checks ask for one type each, mostly an interface: with
    /// IConsentManagement already bound, for example, LocalConsentManagement is skipped while the
    /// processor below is still bound and receives the substitute.
    /// </summary>
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<ConsentStartupOption>())
            c.Bind<ConsentStartupOption>().FromMethod(ctx => ctx.Container.Resolve<GameHost>() is HeadlessHost ? ConsentStartupOption.Deny : ConsentStartupOption.Ask).AsSingle();
        // The check asks for the interface, but the binding also registers the concrete type. Code
        // that resolves DataPrivacyConfig itself finds nothing from here when only
        // IDataPrivacyConfig was bound before.
        if (c.Unbound<IDataPrivacyConfig>())
            c.BindInterfacesAndSelfTo<DataPrivacyConfig>().FromMethod(ctx => DataPrivacyConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        // Storage and service go together: a service bound earlier also leaves the storage unbound
        // here, since this service is what reads it.
        if (c.Unbound<IDataPrivacyService>())
        {
            c.Bind<IDataPrivacyStorage>().FromMethod(ctx => new DataPrivacyStorage(ctx.Container.Resolve<IKeyValueStore>(), PrivacyLogger(ctx.Container))).AsSingle();
            c.BindInterfacesAndSelfTo<DataPrivacyService>().FromMethod(ctx => new DataPrivacyService(ctx.Container.Resolve<IDataPrivacyStorage>(),
                ctx.Container.Resolve<IDataPrivacyConfig>(), PrivacyLogger(ctx.Container))).AsSingle().Eager();
        }
        if (c.Unbound<IDataPrivacyAppState>())
            c.Bind<IDataPrivacyAppState>().FromMethod(ctx => new DefaultDataPrivacyAppState(ctx.Container.Resolve<IDebugService>(), ctx.Container.Resolve<IConnectivityService>())).AsSingle();
        // The presenter gets a callback instead of a scene, so constructing it neither resolves
        // the UI system nor reads the persistent scene; both wait until the presenter calls for
        // its parent.
        if (c.Unbound<IConsentLayerPresenter>())
            c.BindInterfacesAndSelfTo<ConsentLayerPresenter>().FromMethod(ctx =>
            {
                var host = ctx.Container.Resolve<GameHost>();
                var container = ctx.Container;
                // The layer may open before any scene has asked for the UI system: it is started here so the layer is laid out and takes input.
                return new ConsentLayerPresenter(() =>
                {
                    container.Resolve<Engine.UI.UiSystem>();
                    return host.Scenes.PersistentScene;
                }, LocalizationService.GetLocalizedTerm);
            }).AsSingle();
        if (c.Unbound<IConsentManagement>())
            c.Bind<IConsentManagement>().FromMethod(ctx => new LocalConsentManagement(ctx.Container.Resolve<IDataPrivacyConfig>(),
                ctx.Container.Resolve<IDataPrivacyService>(), ctx.Container.Resolve<IConsentLayerPresenter>())).AsSingle();
        // The processor sits at the end of the privacy chain: resolving it also resolves the
        // service, the config, the app state and the consent management, which in turn takes the
        // layer presenter.
        if (c.Unbound<IDataPrivacyProcessor>())
            c.BindInterfacesAndSelfTo<DataPrivacyProcessor>().FromMethod(ctx =>
            {
                var r = ctx.Container;
                var host = r.Resolve<GameHost>();
                return new DataPrivacyProcessor(r.Resolve<IDataPrivacyService>(), r.Resolve<IDataPrivacyConfig>(), PrivacyLogger(r), r.Resolve<IDataPrivacyAppState>(),
                    new DataPrivacyAgeGateLocalization(), r.Resolve<IConsentManagement>(), () =>
                    {
                        // Resolved for its effect alone, the result being dropped: as with the
                        // consent layer, the UI system has to exist before the age gate is built
                        // under the persistent scene.
                        r.Resolve<Engine.UI.UiSystem>();
                        return DataPrivacyTemplates.BuildAgeGate(host.Scenes.PersistentScene);
                    });
            }).AsSingle();
        if (c.Unbound<IDataPrivacySettingsModel>())
            c.BindInterfacesAndSelfTo<DataPrivacySettingsModel>().FromMethod(ctx => new DataPrivacySettingsModel(ctx.Container.Resolve<IDataPrivacyProcessor>(),
                ctx.Container.Resolve<IConnectivityService>(), ctx.Container.Resolve<FrameProvider>())).AsSingle();
        InstallAnalytics(c);
        InstallSavegameSetup(c);
        InstallAdAvailability(c);
    }

    /// <summary>The analytics service, its five providers in their fixed order, the data platform's parts and the advertising id.</summary>
    private static void InstallAnalytics(DiContainer c)
    {
        if (c.Unbound<DataPlatformConfig>()) c.Bind<DataPlatformConfig>().FromMethod(ctx => DataPlatformConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        if (c.Unbound<IDataPlatformWeb>()) c.BindInterfacesAndSelfTo<HttpDataPlatformWeb>().AsSingle();
        if (c.Unbound<IDataPlatformLogger>())
            c.Bind<IDataPlatformLogger>().FromMethod(ctx => new DataPlatformLogger(ctx.Container.Resolve<ILoggerFactory>().CreateLogger(DataPlatformLogger.Category))).AsSingle();
        // Keys bound in the container win over those read from the host's data folder. They are
        // copied into the two headers when the intake is created, so a key that changes later in
        // the run does not reach this dictionary.
        if (c.Unbound<IAnalyticsIntake>())
            c.BindInterfacesAndSelfTo<BackendAnalyticsIntake>().FromMethod(ctx =>
            {
                var keys = ctx.Container.HasBinding<DataPlatformKeys>() ? ctx.Container.Resolve<DataPlatformKeys>() : DataPlatformKeys.Read(ctx.Container.Resolve<GameHost>().Data.Root);
                var headers = new Dictionary<string, string> { ["X-Developer-Key"] = keys.AttributionDeveloperKey, ["X-Store-Key"] = keys.StoreKey };
                return new BackendAnalyticsIntake(ctx.Container.Resolve<IBackendAddress>(), ctx.Container.Resolve<IDataPlatformWeb>(), headers, ctx.Container.Resolve<IDataPlatformLogger>());
            }).AsSingle();
        // With an analytics service bound earlier, the providers, the wrapper, the ad id and the
        // progress metadata stay unbound, while the config, web, logger and intake above remain
        // available. Later installers therefore have to cope with the missing bindings.
        if (!c.Unbound<IAnalyticsService>()) return;
        // One instance is shared: the data platform's session factory takes it below, and the
        // savegame setup passes the same object on.
        c.Bind<ProgressMetadataService>().AsSingle();
        c.Bind<IMobileAdIdService>().FromMethod(ctx => new LocalAdIdService(ctx.Container.Resolve<IKeyValueStore>(), ctx.Container.Resolve<IDataPrivacyService>(),
            ctx.Container.Resolve<IDataPrivacyConfig>())).AsSingle();
        c.Bind<SocialNetworkAnalyticsProvider>().FromMethod(ctx => new SocialNetworkAnalyticsProvider(ctx.Container.Resolve<IAnalyticsIntake>(),
            ctx.Container.Resolve<IDataPrivacyService>(), ctx.Container.Resolve<IDataPrivacyConfig>(), ctx.Container.Resolve<ILoggerFactory>().CreateLogger(AnalyticsLoggerName))).AsSingle();
        // The single instance matters here: the wrapper below takes ConversionData from this
        // provider, and the service's provider list holds the same one. With two instances the
        // wrapper would be given the data of a provider that the service does not hold.
        c.BindInterfacesAndSelfTo<AttributionProvider>().FromMethod(ctx =>
        {
            var r = ctx.Container;
            var buildInfo = r.Resolve<IBuildInfoProvider>();
            return new AttributionProvider(r.Resolve<IAnalyticsIntake>(), r.Resolve<IDataPrivacyService>(), r.Resolve<IDataPrivacyConfig>(), r.Resolve<IDebugService>().IsDebugBuild,
                buildInfo.IsDevelopmentBackend, r.Resolve<IDevicePlatformService>().DeviceId, r.Resolve<ILoggerFactory>().CreateLogger(AnalyticsLoggerName));
        }).AsSingle();
        c.BindInterfacesAndSelfTo<AppAnalyticsProvider>().FromMethod(ctx => new AppAnalyticsProvider(ctx.Container.Resolve<IAnalyticsIntake>(),
            ctx.Container.Resolve<IDataPrivacyService>(), ctx.Container.Resolve<IDataPrivacyConfig>())).AsSingle();
        c.Bind<BackendAnalyticsProvider>().FromMethod(ctx =>
        {
            var r = ctx.Container;
            // Lazy puts off resolving the sign-in service until the provider first asks for the
            // status, so building the provider does not build it. The service is then kept, but
            // its status is read anew at each call, so a later sign-in is noticed.
            var auth = new Lazy<IBackendAuthService>(() => r.Resolve<IBackendAuthService>());
            return new BackendAnalyticsProvider(r.Resolve<IAnalyticsIntake>(), () => auth.Value.CurrentStatus != BackendAuthState.None,
                r.Resolve<IDataPrivacyService>(), r.Resolve<IDataPrivacyConfig>(), r.Resolve<ILoggerFactory>().CreateLogger(AnalyticsLoggerName));
        }).AsSingle();
        c.BindInterfacesAndSelfTo<QmwAnalyticsWrapper>().FromMethod(ctx =>
        {
            var r = ctx.Container;
            var host = r.Resolve<GameHost>();
            var store = r.Resolve<IKeyValueStore>();
            var attribution = r.Resolve<AttributionProvider>();
            var connectivity = r.Resolve<IConnectivityService>();
            var buildInfo = r.Resolve<IBuildInfoProvider>();
            var config = r.Resolve<DataPlatformConfig>();
            var attributionId = store.GetString(AttributionIdKey, "");
            // A missing or empty id is replaced by a new GUID in the hyphenated 36-character form
            // and stored at once, so the next start reads the same id back. The assignment inside
            // the call also sets the local that the session factory receives.
            if (attributionId.Length == 0) store.SetString(AttributionIdKey, attributionId = Guid.NewGuid().ToString("D"));
            var systemInfo = r.Resolve<ISystemInfoService>();
            var dataRoot = r.Resolve<GameHost>().Data.Root;
            // Keys and device metadata are passed as functions, so they are read when the factory
            // calls them and not while the wrapper is built. The connectivity function inside the
            // metadata goes further and gives the current state at each call. Work handed to the
            // posting callback is queued on the host's dispatcher instead of running in place.
            var factory = new DataPlatformSessionFactory(config, () => r.HasBinding<DataPlatformKeys>() ? r.Resolve<DataPlatformKeys>() : DataPlatformKeys.Read(dataRoot), dataRoot, store, connectivity,
                r.Resolve<IBackendPersistence>(), r.Resolve<StoredSettingsManager>(), r.Resolve<IDataPrivacyService>(), r.Resolve<IDataPrivacyConfig>(),
                r.Resolve<IDataPlatformWeb>(), work => host.Dispatcher.Post(_ => work(), null), r.Resolve<TimeProvider>(), r.Resolve<IDataPlatformLogger>(),
                r.Resolve<ProgressMetadataService>(),
                () => new DeviceMetadata(config.AppId, buildInfo.Platform.ToString(), DeviceResolution, r.Resolve<IDevicePlatformService>().DeviceId,
                    systemInfo.SystemLanguage, () => connectivity.IsConnected.CurrentValue),
                attribution.ConversionData, attributionId, systemInfo.FullVersionNumber);
            // The wrapper receives the factory's Create method and decides itself when to make a
            // session; the backend's base URL, by contrast, is read once, here.
            return new QmwAnalyticsWrapper(factory.Create, r.Resolve<IBackendAddress>().BaseUrl, r.Resolve<IDataPrivacyService>(), r.Resolve<IDataPrivacyConfig>(),
                store, attribution.ConversionData, r.Resolve<ILoggerFactory>().CreateLogger(AnalyticsLoggerName));
        }).AsSingle();
        c.BindInterfacesAndSelfTo<AnalyticsService>().FromMethod(ctx =>
        {
            var r = ctx.Container;
            // Binding a provider above is not enough for the service to get it: it must also stand
            // in this array, whose order is the order handed over. Resolving by concrete type
            // picks exactly these five.
            IAnalyticsProvider[] providers = [r.Resolve<SocialNetworkAnalyticsProvider>(), r.Resolve<QmwAnalyticsWrapper>(), r.Resolve<AppAnalyticsProvider>(),
                r.Resolve<AttributionProvider>(), r.Resolve<BackendAnalyticsProvider>()];
            return new AnalyticsService(providers, r.Resolve<ISessionService>(), r.Resolve<IEventBus>(), r.Resolve<ILoggerFactory>().CreateLogger(AnalyticsLoggerName),
                r.Resolve<IMobileAdIdService>(), r.Resolve<TimeProvider>(), r.Resolve<IDataPrivacyService>(), r.Resolve<IDataPrivacyConfig>(), r.Resolve<StoredSettingsManager>());
        }).AsSingle().Eager();
    }

    /// <summary>
    /// Shared by the analytics service, the wrapper, several providers and the crash information;
    /// the data platform logs under its own category.
    /// </summary>
    public const string AnalyticsLoggerName = "Analytics";

    /// <summary>
    /// Needs to run after InstallAnalytics, whose binding of the concrete AnalyticsService it looks
    /// for. If a test bound just IAnalyticsService, that type is absent and ad tracking is left
    /// out, as its factory could not resolve it.
    /// </summary>
    private static void InstallAdAvailability(DiContainer c)
    {
        if (!c.HasBinding<AnalyticsService>() || !c.Unbound<TrackEventAdsService>()) return;
        c.BindInterfacesAndSelfTo<TrackEventAdsService>().FromMethod(ctx => new TrackEventAdsService(ctx.Container.Resolve<IEventBus>(),
            ctx.Container.Resolve<IRewardedVideoService>(), ctx.Container.Resolve<IConnectivityService>(), ctx.Container.Resolve<AnalyticsService>(),
            ctx.Container.Resolve<TimeProvider>())).AsSingle();
    }

    /// <summary>
    /// Does not depend on InstallAnalytics having bound anything: the optional parts are looked up
    /// when the setup is created, not when it is registered.
    /// </summary>
    private static void InstallSavegameSetup(DiContainer c)
    {
        if (c.Unbound<CrashReportInformation>())
            c.BindInterfacesAndSelfTo<CrashReportInformation>().FromMethod(ctx =>
            {
                var r = ctx.Container;
                var data = r.Resolve<GameHost>().Data.Root;
                return new CrashReportInformation(r.Resolve<IBackendPersistence>(), new SavegamePathResolver(data), r.Resolve<ISystemInfoService>(),
                    r.Resolve<ILoggerFactory>().CreateLogger(AnalyticsLoggerName), r.Resolve<ICrashReporter>(), r.Resolve<IDataPrivacyService>(), r.Resolve<IDataPrivacyConfig>(), data);
            }).AsSingle();
        if (c.Unbound<AnalyticsSavegameSetup>())
            c.Bind<AnalyticsSavegameSetup>().FromMethod(ctx =>
            {
                var r = ctx.Container;
                // Progress metadata and wrapper become null when a replaced analytics service left
                // them unbound, so AnalyticsSavegameSetup must accept null for both. The crash
                // information is required, and is bound just above if nobody did so before.
                return new AnalyticsSavegameSetup(r.HasBinding<ProgressMetadataService>() ? r.Resolve<ProgressMetadataService>() : null,
                    r.HasBinding<QmwAnalyticsWrapper>() ? r.Resolve<QmwAnalyticsWrapper>() : null, r.Resolve<CrashReportInformation>());
            }).AsSingle();
    }

    /// <summary>The attribution service's own device id, made once per installation.</summary>
    public const string AttributionIdKey = "Attribution.DeviceId";

    /// <summary>The window's size, reported as the device resolution.</summary>
    public const string DeviceResolution = "540x960";

    /// <summary>
    /// Gives the privacy storage, service and processor the same log category, so their lines can
    /// be followed together.
    /// </summary>
    private static ILogger PrivacyLogger(DiContainer c) => c.Resolve<ILoggerFactory>().CreateLogger(PrivacyLoggerName);
}
