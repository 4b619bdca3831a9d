using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Localization.Service;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Analytics;
using _Scripts.Services.Analytics.Privacy;
using _Scripts.Services.Localization.Importer;
using _Scripts.Services.Localization.Service;
using Engine.Injection;

namespace _Scripts.Services.Startup.SceneInstallers;

/// <summary>
/// The installer of the <c>Init</c> scene: the localization initializer (chooses and stores the language, then
/// sets the localization service up) and the scene's initializer, both created when the context starts, and the
/// consent step (<see cref="global::_Scripts.Services.Analytics.Privacy.DataPrivacyPromptModel"/>), whose completion starts the initializer.
/// </summary>
public sealed class InitSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ILanguageSetting>().To<StoredLanguageSetting>().AsSingle();
        Container.BindInterfacesAndSelfTo<LocalizationServiceInitializer>().AsSingle().Eager();
        Container.BindInterfacesAndSelfTo<InitSceneInitializer>().AsSingle().Eager();
        Container.BindInterfacesTo<DataPrivacyPromptModel>().FromMethod(ctx => new DataPrivacyPromptModel(ctx.Container.Resolve<IDataPrivacyProcessor>(),
            ctx.Container.Resolve<IDataPrivacyService>(), ctx.Container.Resolve<InitSceneInitializer>(), ctx.Container.Resolve<ConsentStartupOption>(),
            ctx.Container.Resolve<ILoggerFactory>().CreateLogger(AnalyticsInstaller.PrivacyLoggerName))).AsSingle().Eager();
    }
}
