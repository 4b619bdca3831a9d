namespace _Scripts.Entities.Shop;

/// <summary>Which shop a child scene asks the game scene to open (stand-in until the shop exists).</summary>
public enum ShopType
{
    IapShop = 0,
    EventShop = 1,
}
