using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Panel;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// The first item of an inventory tab, shown whenever the tab is selected (also when the tab holds nothing): a tap
/// closes the inventory and opens the shop at the section that sells the tab's items.
/// </summary>
public sealed class ConsumableItemOpenShopItemView : AbstractView
{
    public Button? OpenShopButton { get; set; }
    public Text? Label { get; set; }

    public IIapShopSectionOpener? Shop { get; set; }
    public IVisibleController? BoostInventoryVisibleController { get; set; }
    public IapShopSection OpenToShopSection { get; set; }

    protected override void Setup()
    {
        var shop = Shop ?? throw new InvalidOperationException(SceneObject.Name + ": the shop link has no shop.");
        OpenShopButton?.OnClickAsObservable().Subscribe(_ =>
        {
            BoostInventoryVisibleController?.Close(CloseSource.UiInteraction);
            shop.Open(OpenToShopSection);
        }).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Label != null) Label.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Shop);
    }

    protected override void OnDispose() { }
}
