using R3;

namespace _Scripts.Entities.Boosts.Consumables.Views;

/// <summary>How a boost item view is set up where it is shown (the shop shows its purchase button, hides the rest).</summary>
public interface IBoostItemSetupStrategy
{
    void Setup(ConsumableBoostItemView view, CompositeDisposable disposer);
}
