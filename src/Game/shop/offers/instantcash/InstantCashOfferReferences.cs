using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Map.IdleCash;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Ui.Panels;

namespace _Scripts.Entities.Shop.Offers.InstantCash;

/// <summary>What an offer bought with super cash needs: the income it pays out, the currencies, the confirmation and the item controllers.</summary>
public sealed record InstantCashOfferReferences(
    IBoostedIdleModel BoostedIdleModel,
    ICurrencyModel CashModel,
    District CashDistrict,
    ICurrencyController SuperCashController,
    ICurrencyModel SuperCashModel,
    ConfirmationPurchaseController ConfirmationPurchaseController,
    ReturnablePanelController? NeedMoreSuperCashPanelController,
    InstantCashItemReceiveController InstantCashItemReceiveController,
    InstantCashItemCollectionController InstantCashItemCollectionController);
