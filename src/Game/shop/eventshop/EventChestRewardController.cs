using _Scripts.Core.Mvc;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Items;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>
/// Buys the event shop's thunder chest with event tickets, without a confirmation and without the store: only when
/// its price could be spent does a thunder chest open at once.
/// </summary>
public sealed class EventChestRewardController(ICurrencyController tickets, ChestCardsDistributionController distribution, ChestShopItemModel model)
    : AbstractController
{
    private readonly ICurrencyController _tickets = tickets ?? throw new ArgumentNullException(nameof(tickets));
    private readonly ChestCardsDistributionController _distribution = distribution ?? throw new ArgumentNullException(nameof(distribution));
    private readonly ChestShopItemModel _model = model ?? throw new ArgumentNullException(nameof(model));

    public void Purchase()
    {
        if (_tickets.TrySpend(_model.ConfirmCost, CurrencySpendLocation.UnTracked)) _distribution.OpenChest(ChestType.Thunder, false);
    }
}
