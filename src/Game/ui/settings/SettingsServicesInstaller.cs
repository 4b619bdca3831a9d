using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Composition;
using _Scripts.Core.Lifecycle;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Ui.RateUs;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Ui.Settings;

/// <summary>
/// Project-wide services of the settings, rate-us and quit features: the URL opener (xdg-open on the desktop, a log
/// line without a window), the link addresses and the rate-us reward (authored files, checked when first resolved), and the stand-ins of restoring purchases,
/// consent settings and the application's quit. Each is bound only when the context has none yet.
/// </summary>
public sealed class SettingsServicesInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<SettingsConfig>())
            c.Bind<SettingsConfig>().FromMethod(ctx => SettingsConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<RateUsConfig>())
            c.Bind<RateUsConfig>().FromMethod(ctx => RateUsConfig.Load(ctx.Container.Resolve<GameHost>().Assets, ctx.Container.Resolve<SettingsConfig>())).AsSingle();
        if (c.Unbound<IUrlOpener>())
            c.Bind<IUrlOpener>().FromMethod(ctx => ctx.Container.Resolve<GameHost>() is HeadlessHost
                ? new LoggingUrlOpener(ctx.Container.Resolve<ILoggerFactory>())
                : new XdgUrlOpener(ctx.Container.Resolve<ILoggerFactory>())).AsSingle();
        if (c.Unbound<IDataPrivacySettingsModel>()) c.Bind<IDataPrivacySettingsModel>().To<NoConsentServiceStandIn>().AsSingle();
        if (c.Unbound<IApplicationServiceStandIn>()) c.Bind<IApplicationServiceStandIn>().To<HostApplicationServiceStandIn>().AsSingle();
    }
}
