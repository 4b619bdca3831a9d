using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Quit;
using _Scripts.Entities.FactoryFloor.RateUs;
using _Scripts.Entities.Ui.Quit;
using _Scripts.Entities.Ui.Settings;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.FactoryFloor.Settings;

/// <summary>
/// Binds the game scene's settings, rate-us and quit factories, the settings gear's config and their factory load steps;
/// needs the scene's VisibleFactory, back-button service and the project services above.
/// </summary>
public sealed class SettingsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<SettingsFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<RateUsFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<QuitAppFactory>().AsSingle();
        if (c.Unbound<SettingsButtonConfig>())
            c.Bind<SettingsButtonConfig>().FromMethod(ctx => SettingsButtonConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        c.BindFactoryLoadStep<QuitAppLoadStep>();
        c.BindFactoryLoadStep<SettingsLoadStep>();
        c.BindFactoryLoadStep<RateUsLoadStep>();
    }
}
