using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Composition;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Background;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Canvases;
using _Scripts.Entities.Ui.DeviceOffsets;
using _Scripts.Entities.Ui.Errors;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Novelty;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Entities.Ui.Visible;
using Engine.Injection;

namespace _Scripts.Entities.Ui;

/// <summary>
/// The UI shell of one gameplay scene (game, map, event season, skill tree, prestige, recipe research): a new
/// panel system and the factories of panels, background, offsets, HUD and bubbles, banner, error pop-up, flying
/// particles, novelty badges, availability, sessions, the click reminder and the pop-in notifications. Factories the scene
/// installer already binds are left as they are. The factory floor binds what a factory load of the game
/// scene builds of the shell.
/// </summary>
public sealed class UiShellInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<PanelSystemModel>().AsSingle();
        Single<VisibleFactory>(c);
        Single<VisibleFeatureFactory>(c);
        Single<CameraCanvasHelperFactory>(c);
        Single<DeviceSpecificFactory>(c);
        Single<PanelFactory>(c);
        Single<PanelHelperFactory>(c);
        Single<PanelBackgroundFactory>(c);
        Single<FlyingParticlesFactory>(c);
        Single<PopUpBannerFactory>(c);
        Single<ErrorPopUpFactory>(c);
        Single<HudFactory>(c);
        Single<NoveltyReminderFactory>(c);
        Single<AvailabilityFactory>(c);
        Single<SessionFactory>(c);
        Single<WorkstationClickReminderFactory>(c);
        Single<PopInNotificationFactory>(c);
    }

    private static void Single<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.Interfaces)] T>(DiContainer c)
    {
        if (c.Unbound<T>()) c.BindInterfacesAndSelfTo<T>().AsSingle();
    }
}
