using _Scripts.Services.Startup;
using Engine.Injection;

namespace _Scripts.Entities.Ui;

/// <summary>
/// Binds a scene's camera services: the pointer and late-update streams of the host, the camera movement config, and
/// the camera movement, force-touch and fast-scroll factories. Needs the scene's PanelSystemModel and event bus.
/// </summary>
public sealed class CameraInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<IPointerInput>()) c.Bind<IPointerInput>().To<EnginePointerInput>().AsSingle();
        if (c.Unbound<ILateUpdateSource>()) c.Bind<ILateUpdateSource>().To<HostLateUpdateSource>().AsSingle();
        if (c.Unbound<CameraMovementConfig>()) c.BindInstance(new CameraMovementConfig { HighestPosY = 0f, LowestPosY = -120f, InitialCameraYOffset = 3f });
        c.BindInterfacesAndSelfTo<CameraMovementFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<ForceTouchFactory>().AsSingle();
        if (c.Unbound<FastScrollFactory>()) c.BindInterfacesAndSelfTo<FastScrollFactory>().AsSingle();
    }
}
