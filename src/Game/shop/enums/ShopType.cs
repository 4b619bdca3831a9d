namespace _Scripts.Entities.Shop.Enums;

/// <summary>The two shops of the shop panel: the in-app shop and the event shop.</summary>
public enum ShopType
{
    IapShop = 0,
    EventShop = 1,
}
