using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Settings;
using R3;

namespace _Scripts.Entities.Shop.Coupons;

/// <summary>
/// The coupons of a factory load (the settings frame, after the settings panel): the claimed panel, the coupon
/// panel with its redeem controller, and the settings' coupon row that opens it.
/// </summary>
public sealed class CouponLoadStep(
    CouponsFactory views,
    PanelSystemModel panelSystem,
    McBundle<SuperCashModel, SuperCashController> superCash) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Settings, 20, Build)];

    private void Build(FactoryLoadingContext context)
    {
        var d = context.Disposer;
        var panel = views.CreateCouponsPanel(panelSystem, superCash.Controller, context.Logger, d);
        var button = context.Get<SettingsPanelView>().CouponButton;
        button?.OnClickAsObservable().Subscribe(_ => panel.Open()).AddTo(d);
    }
}
