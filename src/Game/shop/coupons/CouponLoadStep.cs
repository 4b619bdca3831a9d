using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Coupons;

/// <summary>
/// The coupons of a factory load (the settings frame, after the settings panel): the claimed panel, the coupon
/// panel with its redeem controller, and the settings' coupon row that opens it.
/// </summary>
public sealed class CouponLoadStep(
    CouponsFactory views,
    PanelFactory panels,
    PanelSystemModel panelSystem,
    VisibleFactory visibleFactory,
    IConnectivityService connectivity,
    CouponService service,
    CouponsConfig config,
    IEventBus eventBus,
    McBundle<SuperCashModel, SuperCashController> superCash) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Settings, 20, Build)];

    private void Build(FactoryLoadingContext context)
    {
        var d = context.Disposer;
        var claimed = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var claimedView = views.CreateClaimedView();
        SetUp(claimedView, claimed.Model, claimed.Controller);
        claimedView.Initialize(d);

        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        var view = views.CreatePanelView();
        SetUp(view, panel.Model, panel.Controller);
        view.EventBus = eventBus;
        view.CouponService = service;
        view.Connectivity = connectivity;
        view.CouponPanel = panel.Controller;
        view.ClaimedPanel = claimed.Controller;
        view.RedeemController = new CouponRedeemController(superCash.Controller, config, context.Logger).AddTo(d);
        view.ClaimedView = claimedView;
        view.Initialize(d);

        var button = context.Get<SettingsPanelView>().CouponButton;
        button?.OnClickAsObservable().Subscribe(_ => panel.Controller.Open()).AddTo(d);
    }

    private void SetUp(AbstractView view, IVisibleModel model, PanelController controller)
    {
        visibleFactory.SetupVisibleView(view.SceneObject.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>(), model, controller);
        foreach (var close in view.SceneObject.GetComponentsInChildren<CloseVisibleView>(true))
        {
            close.VisibleController = controller;
            close.EventBus = eventBus;
            close.Initialize(new CompositeDisposable());
        }
    }
}
