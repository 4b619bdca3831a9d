using _Scripts.Core.Models;
using _Scripts.Core.Services.EventBus;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// Points at buying the second factory while it can be bought, is affordable and not owned; completes with the
/// purchase. A start is not undone when the cash drops again. On the map it also focuses the camera on that factory.
/// </summary>
public sealed class BuyFactoryTutorialController : AbstractTutorialController
{
    private readonly ReadOnlyReactiveProperty<bool> _canBuy;
    private readonly ReadOnlyReactiveProperty<bool> _canAfford;
    private readonly IOwnershipModel _ownership;
    private readonly Action? _focusOnFactory;

    public BuyFactoryTutorialController(TutorialBaseModel model, IEventBus eventBus, ReadOnlyReactiveProperty<bool> canAfford, IOwnershipModel factoryOwnership,
        ReadOnlyReactiveProperty<bool> canBuyFactory, Action? focusOnFactory = null)
        : base(model, eventBus)
    {
        _canAfford = canAfford ?? throw new ArgumentNullException(nameof(canAfford));
        _ownership = factoryOwnership ?? throw new ArgumentNullException(nameof(factoryOwnership));
        _canBuy = canBuyFactory ?? throw new ArgumentNullException(nameof(canBuyFactory));
        _focusOnFactory = focusOnFactory;
        canBuyFactory.Subscribe(_ => UpdateState()).AddTo(Disposer);
        canAfford.Subscribe(_ => UpdateState()).AddTo(Disposer);
        factoryOwnership.IsPurchased.Where(p => p).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }

    private void UpdateState()
    {
        if (IsCompleted || !_canBuy.CurrentValue || !_canAfford.CurrentValue || _ownership.IsPurchased.CurrentValue) return;
        StartWithUserActionExpected();
        _focusOnFactory?.Invoke();
    }
}
