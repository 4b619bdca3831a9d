/*
 * Turns a button's clicks into a call that opens the shop at OpenSection, with an optional check
 * of the open panel count made at each click.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Ui.Panels;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>A button that opens the shop at one section (a currency counter's shop button), unless panels block it.</summary>
public sealed class OpenIapShopSectionView : AbstractView
{
    public Button? OpenShopButton { get; set; }
    public bool BlockedByOpenPanels { get; set; }
    public IapShopSection OpenSection { get; set; } = IapShopSection.SuperCashHeader;
    public ShopController? ShopController { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }

    protected override void Setup() =>
        OpenShopButton?.OnClickAsObservable().Subscribe(_ =>
        {
            // Without blocking, the click goes through whatever the count. With it, a count of 0
            // or a missing panel model opens the shop, and a count of 1 or more ignores the click.
            if (!BlockedByOpenPanels || PanelSystemModel?.OpenPanelCount.CurrentValue is null or < 1) ShopController?.Open(OpenSection);
        }).AddTo(Disposer!);

    protected override void Localize() { }

    protected override void OnDispose() { }
}
