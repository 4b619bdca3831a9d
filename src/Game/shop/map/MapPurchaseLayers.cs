using _Scripts.Entities.SuperWorkers.Upgrade;

namespace _Scripts.Entities.Shop.Map;

/// <summary>
/// Drawing orders of the map's purchase pieces. The map opens the VIP offer over the super-worker panels (whose worker
/// panel lies high), so the offer, the store's loading foreground and the purchase sheet lie above them, in that order.
/// </summary>
public static class MapPurchaseLayers
{
    public const int VipOfferPanel = SuperWorkerUpgradeTemplates.PanelSortingOrder + 10;
    public const int LoadingForeground = VipOfferPanel + 5;
    public const int PurchaseSheet = LoadingForeground + 5;
}
