using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.SuperCash.Init;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Skills.SuperCash;

/// <summary>
/// The need-more-super-cash panel of a scene without a shop: a returnable panel whose shop button closes it, asks the
/// game scene to open the shop at its super-cash section and goes back there.
/// </summary>
public sealed class NeedMoreSuperCashAcrossScenes(PanelFactory panels, PanelSystemModel panelSystem, NeedMoreSupercashFactory views, IOpenShopAcrossScenes shop)
{
    public (ReturnablePanelController Panel, NeedMoreSupercashView View) Build(SceneManagementFacade facade, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(facade);
        ArgumentNullException.ThrowIfNull(disposer);
        var model = new VisibleModel(stackable: true).AddTo(disposer);
        var panel = panels.CreateReturnablePanelController(model, panelSystem, useCloseButton: false, useDarkFader: false);
        var view = views.CreateNeedMoreSupercashScreenOverlayView(model, panel, () =>
        {
            shop.OpenWhenBackInGame(IapShopSection.SuperCashHeader);
            facade.ToGame();
        });
        return (panel, view);
    }
}
