using _Scripts.Core.Shop.Enums;

namespace _Scripts.Core.Shop.Panel;

/// <summary>Opens the in-app shop at a section: for features below the shop that lead the player there (the shop implements it).</summary>
public interface IIapShopSectionOpener
{
    void Open(IapShopSection iapShopSection);
}
