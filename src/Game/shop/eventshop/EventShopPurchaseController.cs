using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using R3;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>
/// Buys an event-shop item with event tickets, without a confirmation: only when the price could be spent are its
/// rewards granted, in list order, and then the success callback runs. Keeps the item's affordability on the tickets.
/// </summary>
public sealed class EventShopPurchaseController : AbstractController
{
    private readonly EventShopItemModel _model;
    private readonly ICurrencyController _tickets;
    private readonly IRewardProcessorFacade _rewards;

    public EventShopPurchaseController(EventShopItemModel model, ICurrencyModel ticketsModel, ICurrencyController tickets, IRewardProcessorFacade rewards)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _tickets = tickets ?? throw new ArgumentNullException(nameof(tickets));
        _rewards = rewards ?? throw new ArgumentNullException(nameof(rewards));
        ArgumentNullException.ThrowIfNull(ticketsModel);
        ticketsModel.Amount.Subscribe(OnCurrencyAmountChanged).AddTo(Disposer);
    }

    public void OnCurrencyAmountChanged(double amount) => _model.SetCanAfford(amount >= _model.ConfirmCost);

    public void Purchase(Action? onSuccess = null)
    {
        if (!_tickets.TrySpend(_model.ConfirmCost, CurrencySpendLocation.UnTracked)) return;
        _rewards.Process(_model.RewardItems);
        onSuccess?.Invoke();
    }
}
