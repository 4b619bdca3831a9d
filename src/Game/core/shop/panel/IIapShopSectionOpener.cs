namespace _Scripts.Entities.Shop;

/// <summary>Opens the in-app shop at a section: for features below the shop that lead the player there (the shop implements it).</summary>
public interface IIapShopSectionOpener
{
    void Open(IapShopSection iapShopSection);
}
