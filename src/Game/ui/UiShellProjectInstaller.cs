using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Composition;
using _Scripts.Core.Timing;
using _Scripts.Entities.Ui.Audio;
using _Scripts.Entities.Ui.Background;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.DeviceOffsets;
using _Scripts.Entities.Ui.Errors;
using _Scripts.Entities.Ui.Features;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Entities.Ui.Shell;
using _Scripts.Services.Localization.Formatting;
using Engine.Injection;

namespace _Scripts.Entities.Ui;

/// <summary>
/// The UI shell's services that live as long as the game: the factory-ready gate, the back key, the bubble
/// dismissals, the resource icons, the timed views' clock text, the bubble order and the shell's configuration assets, the delayed buttons'
/// delay switch among them. Install it into the project context.
/// </summary>
public sealed class UiShellProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<FactoryReadyGate>()) c.BindInterfacesAndSelfTo<FactoryReadyGate>().AsSingle().Eager();
        if (c.Unbound<BackButtonHolds>()) c.Bind<BackButtonHolds>().AsSingle();
        if (c.Unbound<HudBubbleDismissalStore>()) c.Bind<HudBubbleDismissalStore>().AsSingle();
        if (c.Unbound<ResourceIconsService>()) c.BindInterfacesAndSelfTo<ResourceIconsService>().AsSingle();
        if (c.Unbound<IDigitalClockText>()) c.Bind<IDigitalClockText>().To<DigitalClockText>().AsSingle();
        if (c.Unbound<IBubblesSortingData>()) c.BindInterfacesAndSelfTo<BubbleImporter>().AsSingle().Eager();
        BindConfig(c, new DeviceSpecificConfig());
        BindConfig(c, new PanelConfig());
        BindConfig(c, new AudioConfig());
        BindConfig(c, new FlyingParticlesConfig());
        BindConfig(c, new ResourceIconsConfig());
        BindConfig(c, new PopUpBannerConfig());
        BindConfig(c, new ErrorPopUpConfig());
        BindConfig(c, new HudConfig());
        BindConfig(c, new VisibleDelayConfig());
        if (c.Unbound<PopInNotificationConfig>())
            c.Bind<PopInNotificationConfig>().FromMethod(ctx => PopInNotificationConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        if (c.Unbound<PopUpGreetingConfig>())
            c.Bind<PopUpGreetingConfig>().FromMethod(ctx => PopUpGreetingConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
    }

    private static void BindConfig<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.Interfaces)] T>(DiContainer c, T config)
    {
        if (c.Unbound<T>()) c.BindInstance(config);
    }
}
