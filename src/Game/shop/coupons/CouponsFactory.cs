/*
 * Joins views, panel controllers and services into one working pair of panels. SetupViewPools has
 * to run first, since the two view getters throw without their pools. CreateCouponsPanel then
 * builds the claimed panel, hands its view and controller to the coupon view, and returns the
 * coupon panel's controller, which CouponLoadStep opens from the settings. SetUp does the part
 * both panels share: tying the view's visibility and its close buttons to a controller.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Coupons;

/// <summary>
/// Makes the coupon panel of a factory load from its pools: the claimed panel, and the coupon panel (behind the dark
/// fader) with its redeem controller paying in super cash. Both close on their close buttons.
/// </summary>
public sealed class CouponsFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
    PanelFactory panels, VisibleFactory visibleFactory, IConnectivityService connectivity, CouponService service, CouponsConfig config)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    /// <summary>
    /// Null until SetupViewPools has run.
    /// </summary>
    private ViewPool<CouponRedeemView>? _panels;
    private ViewPool<CouponClaimedView>? _claimed;

    protected override void SetupViewPools()
    {
        _panels = CreateViewPool(parent => CouponPanelTemplates.CouponPanel.Instantiate(parent));
        _claimed = CreateViewPool(parent => CouponPanelTemplates.ClaimedPanel.Instantiate(parent));
    }

    public CouponRedeemView CreatePanelView() => GetView(_panels ?? throw new InvalidOperationException("The coupons factory is used before its pools were set up."));

    public CouponClaimedView CreateClaimedView() => GetView(_claimed ?? throw new InvalidOperationException("The coupons factory is used before its pools were set up."));

    /// <summary>The claimed panel, then the coupon panel over it; returns the coupon panel's controller, which opens it.</summary>
    public PanelController CreateCouponsPanel(PanelSystemModel panelSystem, SuperCashController superCash, ILogger logger, CompositeDisposable disposer)
    {
        // Built first because the coupon view below needs this controller and view to show a
        // granted amount.
        var claimed = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var claimedView = CreateClaimedView();
        SetUp(claimedView, claimed.Model, claimed.Controller);
        claimedView.Initialize(disposer);

        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        var view = CreatePanelView();
        SetUp(view, panel.Model, panel.Controller);
        // These must be set before Initialize: the view's Setup throws without an event bus, and
        // it subscribes to connectivity only if that is already there.
        view.EventBus = EventBus;
        view.CouponService = service;
        view.Connectivity = connectivity;
        view.CouponPanel = panel.Controller;
        view.ClaimedPanel = claimed.Controller;
        // Made anew for each call because it pays into the super cash controller of that load; the
        // disposer ends it with the load.
        view.RedeemController = new CouponRedeemController(superCash, config, logger).AddTo(disposer);
        view.ClaimedView = claimedView;
        view.Initialize(disposer);
        return panel.Controller;
    }

    private void SetUp(AbstractView view, IVisibleModel model, PanelController controller)
    {
        // An existing VisibleView is reused, so a view that already has one does not get a second.
        visibleFactory.SetupVisibleView(view.SceneObject.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>(), model, controller);
        // The true includes inactive children, so close buttons hidden at this moment are wired as
        // well.
        foreach (var close in view.SceneObject.GetComponentsInChildren<CloseVisibleView>(true))
        {
            // The templates bind only the button; the controller and the bus are supplied here,
            // ahead of Initialize.
            close.VisibleController = controller;
            close.EventBus = EventBus;
            close.Initialize(new CompositeDisposable());
        }
    }
}
