using _Scripts.Core.SceneSwitching.Transfer;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Enums;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>Asks the game scene, when it is active again, to open the shop at a section.</summary>
public sealed class OpenShopSceneTransferBundle : AbstractSceneTransferBundle
{
    public bool ShouldOpenShop { get; private set; }
    public ShopType TargetShopType { get; private set; } = ShopType.IapShop;
    public IapShopSection TargetIapShopSection { get; private set; } = IapShopSection.SpecialOffersHeader;
    public EventShopSection TargetEventShopSection { get; private set; }

    public void SetToOpen(IapShopSection section)
    {
        ShouldOpenShop = true;
        TargetShopType = ShopType.IapShop;
        TargetIapShopSection = section;
    }

    public void SetToOpen(EventShopSection section)
    {
        ShouldOpenShop = true;
        TargetShopType = ShopType.EventShop;
        TargetEventShopSection = section;
    }

    /// <summary>Back to "open nothing"; the event-shop section is kept.</summary>
    public void Reset()
    {
        ShouldOpenShop = false;
        TargetShopType = ShopType.IapShop;
        TargetIapShopSection = IapShopSection.SpecialOffersHeader;
    }
}
