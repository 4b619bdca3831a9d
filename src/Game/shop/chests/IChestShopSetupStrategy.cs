using R3;

namespace _Scripts.Entities.Shop.Chests;

/// <summary>What a chest item's button does and says: the in-app shop's strategy or the event shop's.</summary>
public interface IChestShopSetupStrategy
{
    void Setup(ChestShopItemView view, CompositeDisposable disposer);
    void Localize();
}
