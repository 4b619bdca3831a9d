using _Scripts.Core.Composition;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>
/// Binds a scene's camera services: the pointer and late-update streams of the host, the factory camera's authored travel, scroll and zoom settings, and
/// the camera movement, force-touch and fast-scroll factories. Needs the scene's PanelSystemModel and event bus. The factory floor binds
/// what a factory load builds of its camera.
/// </summary>
public sealed class CameraInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<IPointerInput>()) c.Bind<IPointerInput>().To<EnginePointerInput>().AsSingle();
        if (c.Unbound<ILateUpdateSource>()) c.Bind<ILateUpdateSource>().To<HostLateUpdateSource>().AsSingle();
        if (c.Unbound<CameraMovementConfig>()) c.Bind<CameraMovementConfig>().FromMethod(ctx => CameraMovementConfig.Load(Assets(ctx.Container))).AsSingle();
        if (c.Unbound<ScrollConfig>()) c.Bind<ScrollConfig>().FromMethod(ctx => ScrollConfig.Load(Assets(ctx.Container)).Copy()).AsSingle();
        if (c.Unbound<CameraZoomConfig>()) c.Bind<CameraZoomConfig>().FromMethod(ctx => CameraZoomConfig.Load(Assets(ctx.Container))).AsSingle();
        c.BindInterfacesAndSelfTo<CameraMovementFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<ForceTouchFactory>().AsSingle();
        if (c.Unbound<FastScrollFactory>()) c.BindInterfacesAndSelfTo<FastScrollFactory>().AsSingle();
    }

    private static Engine.Assets.AssetLoader Assets(DiContainer container) => container.Resolve<GameHost>().Assets;
}
