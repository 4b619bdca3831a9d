using _Scripts.Core;
using _Scripts.Entities.SuperCash;
using _Scripts.Entities.SuperCash.Init;
using _Scripts.Services.SceneManagement;
using R3;

namespace _Scripts.Entities.Startup;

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
            shop.OpenWhenBackInGame(_Scripts.Entities.Shop.IapShopSection.SuperCashHeader);
            facade.ToGame();
        });
        return (panel, view);
    }
}
