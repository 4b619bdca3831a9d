using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Panel;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Ui.Panels;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>
/// Opens the shop panel (no external close button, no dark fader, no delayed close) and selects its shop and
/// section. Opening asks the store to refresh its products first, also when the panel already shows.
/// </summary>
public sealed class ShopController : PanelController, IIapShopSectionOpener
{
    private readonly IIapService _iapService;

    public ShopController(IEventBus eventBus, ShopModel shopModel, IIapService iapService, PanelSystemModel panelSystemModel, IBackButtonService? backButtonService)
        : base(eventBus, shopModel, panelSystemModel, backButtonService, useExternalCloseButton: false, useDarkFader: false, useDelayedCloseButton: false)
    {
        ShopModel = shopModel;
        _iapService = iapService ?? throw new ArgumentNullException(nameof(iapService));
    }

    public ShopModel ShopModel { get; }

    public override void Open()
    {
        RefreshStore();
        base.Open();
    }

    public void Open(IapShopSection iapShopSection)
    {
        Open();
        SetShopActive(ShopType.IapShop);
        ShopModel.SetActiveIapSection(iapShopSection);
    }

    public void Open(EventShopSection eventShopSection)
    {
        Open();
        SetShopActive(ShopType.EventShop);
        ShopModel.SetActiveEventSection(eventShopSection);
    }

    public void SetIapShopSectionActive(IapShopSection section) => ShopModel.SetActiveIapSection(section);
    public void SetEventShopSectionActive(EventShopSection section) => ShopModel.SetActiveEventSection(section);
    public void SetShopActive(ShopType shopType) => ShopModel.SetActiveShop(shopType);

    private void RefreshStore() => _iapService.DownloadAndUpdateIapData();
}
