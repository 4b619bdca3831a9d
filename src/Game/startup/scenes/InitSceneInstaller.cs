using _Scripts.Services.DataPrivacy;
using _Scripts.Services.Localization;
using Engine.Injection;

namespace _Scripts.Services.Startup;

/// <summary>
/// The installer of the <c>Init</c> scene: the localization initializer (chooses and stores the language, then
/// sets the localization service up) and the scene's initializer, both created when the context starts, and the
/// consent step (<see cref="DataPrivacyPromptModel"/>), whose completion starts the initializer.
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
            ctx.Container.Resolve<QMW.Logging.ILoggerFactory>().CreateLogger(_Scripts.Services.Analytics.AnalyticsInstaller.PrivacyLoggerName))).AsSingle().Eager();
    }
}
