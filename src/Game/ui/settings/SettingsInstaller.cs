using Engine.Injection;

namespace _Scripts.Entities.Ui;

/// <summary>Binds the game scene's settings, rate-us and quit factories; needs the scene's VisibleFactory, back-button service and the project services above.</summary>
public sealed class SettingsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<SettingsFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<RateUsFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<QuitAppFactory>().AsSingle();
    }
}
