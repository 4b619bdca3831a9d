namespace _Scripts.Core.Shop.Enums;

/// <summary>How a package is paid.</summary>
public enum BundlePurchaseType
{
    Unset = 0,
    InAppPurchase = 1,
    SupercashPurchase = 2,
    EventTicketPurchase = 3,
}
