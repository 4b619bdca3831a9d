using _Scripts.Services.Localization;
using Engine.Injection;

namespace _Scripts.Services.Startup;

/// <summary>
/// The installer of the <c>Init</c> scene: the localization initializer (chooses and stores the language, then
/// sets the localization service up) and the scene's start-up step, both created when the context starts.
/// </summary>
public sealed class InitSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ILanguageSetting>().To<StoredLanguageSetting>().AsSingle();
        Container.BindInterfacesAndSelfTo<LocalizationServiceInitializer>().AsSingle().Eager();
        Container.BindInterfacesAndSelfTo<InitSceneStartup>().AsSingle().Eager();
    }
}
