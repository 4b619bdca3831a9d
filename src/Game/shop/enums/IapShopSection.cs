namespace _Scripts.Entities.Shop;

/// <summary>The sections of the shop that a transfer can open (stand-in: only the default section until the shop exists).</summary>
public enum IapShopSection
{
    SpecialOffersHeader = 200,
}
