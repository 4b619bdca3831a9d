using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using Engine.Injection;

namespace _Scripts.Entities.FactoryFloor.Shell;

/// <summary>
/// What a factory load of the game scene builds of the UI shell over the floor: the HUD, the banner, the panel system,
/// the resource icons, the panel background and the bonus panels that the HUD's cash and idle-cash displays open. The shell's factories themselves are the scene's
/// (<see cref="global::_Scripts.Entities.Ui.UiShellInstaller"/>).
/// </summary>
public sealed class FloorShellInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindFactoryLoadStep<HudLoadStep>();
        c.BindFactoryLoadStep<PopUpBannerLoadStep>();
        c.BindFactoryLoadStep<PanelSystemLoadStep>();
        c.BindFactoryLoadStep<ResourceIconsLoadStep>();
        c.BindFactoryLoadStep<PanelBackgroundLoadStep>();
        c.BindInterfacesAndSelfTo<SalesModifierViewFactory>().AsSingle();
        c.BindFactoryLoadStep<SalesModifierCalculationLoadStep>();
    }
}
