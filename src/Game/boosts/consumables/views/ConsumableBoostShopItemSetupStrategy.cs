using R3;

namespace _Scripts.Entities.Boosts.Consumables.Views;

/// <summary>A boost item in a shop: its purchase button shows, its assign and info buttons do not.</summary>
public sealed class ConsumableBoostShopItemSetupStrategy : IBoostItemSetupStrategy
{
    public void Setup(ConsumableBoostItemView view, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.SetPurchaseButtonActive(true);
        view.SetAssignButtonActive(false);
        view.SetInfoButtonActive(false);
    }
}
