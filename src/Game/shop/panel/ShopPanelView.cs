using _Scripts.Core.Mvc;
using _Scripts.Entities.Shop.EventShop;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Panel;

/// <summary>The shop panel: its tabs, the in-app shop, the event shop's page and the close button; shown while its panel is open.</summary>
public sealed class ShopPanelView : AbstractView
{
    public Button? CloseButton { get; set; }
    public ShopTabsHudView? Tabs { get; set; }
    public ActiveShopView? ActiveShop { get; set; }
    public IapShopView? IapShop { get; set; }
    public IapShopFastScrollView? FastScroll { get; set; }
    public EventShopView? EventShop { get; set; }
    /// <summary>The row of the shop's own currency counters.</summary>
    public Engine.UI.RectTransform? Counters { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? Panel { get; set; }

    protected override void Setup()
    {
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the shop panel has no visible model.");
        visible.Visible.Subscribe(SceneObject.SetActive).AddTo(Disposer!);
        CloseButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
