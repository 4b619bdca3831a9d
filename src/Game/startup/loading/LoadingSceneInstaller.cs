using _Scripts.Core.SceneSwitching;
using Engine.Injection;

namespace _Scripts.Services.Startup.Loading;

/// <summary>
/// The installer of the <c>LoadingScreen</c> scene: the screen itself (built when the context starts), its
/// spinner for the scene's initializer, and the initializer.
/// </summary>
public sealed class LoadingSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInstance(Scenes.LoadingScreen);
        c.BindInterfacesAndSelfTo<StartupLoadingScreen>().AsSingle().Eager();
        c.Bind<LoadingSpinner>().FromGetter<StartupLoadingScreen>(s => s.Spinner).WhenInjectedInto<LoadingSceneInitializer>();
        c.BindInterfacesAndSelfTo<LoadingSceneInitializer>().AsSingle().Eager();
    }
}
