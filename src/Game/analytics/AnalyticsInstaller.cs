using _Scripts.Services.Connectivity;
using _Scripts.Services.Startup;
using _Scripts.Services.DataPrivacy;
using _Scripts.Services.Device;
using _Scripts.Services.Localization;
using Engine.Assets;
using Engine.Injection;
using Engine.Runtime;
using Engine.Storage;
using QMW.Logging;
using R3;

namespace _Scripts.Services.Analytics;

/// <summary>
/// The project context's privacy and analytics: the checked <see cref="DataPrivacyConfig"/>, the stored choices and
/// their service, the game's consent management with its layer, the consent flow (logger "DataPrivacy"), the
/// settings' privacy entry and how this run meets the flow (<see cref="ConsentStartupOption"/>: asked in the window, denied on the headless host, unless bound before).
/// Tests may bind any of them first.
/// </summary>
public sealed class AnalyticsInstaller : Installer
{
    public const string PrivacyLoggerName = "DataPrivacy";

    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<ConsentStartupOption>())
            c.Bind<ConsentStartupOption>().FromMethod(ctx => ctx.Container.Resolve<GameHost>() is HeadlessHost ? ConsentStartupOption.Deny : ConsentStartupOption.Ask).AsSingle();
        if (c.Unbound<IDataPrivacyConfig>())
            c.BindInterfacesAndSelfTo<DataPrivacyConfig>().FromMethod(ctx => DataPrivacyConfig.Load(ctx.Container.Resolve<AssetLoader>())).AsSingle();
        if (c.Unbound<IDataPrivacyService>())
        {
            c.Bind<IDataPrivacyStorage>().FromMethod(ctx => new DataPrivacyStorage(ctx.Container.Resolve<IKeyValueStore>(), PrivacyLogger(ctx.Container))).AsSingle();
            c.BindInterfacesAndSelfTo<DataPrivacyService>().FromMethod(ctx => new DataPrivacyService(ctx.Container.Resolve<IDataPrivacyStorage>(),
                ctx.Container.Resolve<IDataPrivacyConfig>(), PrivacyLogger(ctx.Container))).AsSingle().Eager();
        }
        if (c.Unbound<IDataPrivacyAppState>())
            c.Bind<IDataPrivacyAppState>().FromMethod(ctx => new DefaultDataPrivacyAppState(ctx.Container.Resolve<IDebugService>(), ctx.Container.Resolve<IConnectivityService>())).AsSingle();
        if (c.Unbound<IConsentLayerPresenter>())
            c.BindInterfacesAndSelfTo<ConsentLayerPresenter>().FromMethod(ctx =>
            {
                var host = ctx.Container.Resolve<GameHost>();
                return new ConsentLayerPresenter(() => host.Scenes.PersistentScene, LocalizationService.GetLocalizedTerm);
            }).AsSingle();
        if (c.Unbound<IConsentManagement>())
            c.Bind<IConsentManagement>().FromMethod(ctx => new LocalConsentManagement(ctx.Container.Resolve<IDataPrivacyConfig>(),
                ctx.Container.Resolve<IDataPrivacyService>(), ctx.Container.Resolve<IConsentLayerPresenter>())).AsSingle();
        if (c.Unbound<IDataPrivacyProcessor>())
            c.BindInterfacesAndSelfTo<DataPrivacyProcessor>().FromMethod(ctx =>
            {
                var r = ctx.Container;
                var host = r.Resolve<GameHost>();
                return new DataPrivacyProcessor(r.Resolve<IDataPrivacyService>(), r.Resolve<IDataPrivacyConfig>(), PrivacyLogger(r), r.Resolve<IDataPrivacyAppState>(),
                    new DataPrivacyAgeGateLocalization(), r.Resolve<IConsentManagement>(), () => DataPrivacyTemplates.BuildAgeGate(host.Scenes.PersistentScene));
            }).AsSingle();
        if (c.Unbound<IDataPrivacySettingsModel>())
            c.BindInterfacesAndSelfTo<DataPrivacySettingsModel>().FromMethod(ctx => new DataPrivacySettingsModel(ctx.Container.Resolve<IDataPrivacyProcessor>(),
                ctx.Container.Resolve<IConnectivityService>(), ctx.Container.Resolve<FrameProvider>())).AsSingle();
    }

    private static ILogger PrivacyLogger(DiContainer c) => c.Resolve<ILoggerFactory>().CreateLogger(PrivacyLoggerName);
}
