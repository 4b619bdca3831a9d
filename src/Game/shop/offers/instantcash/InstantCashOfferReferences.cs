using _Scripts.Entities.Boosts;
using _Scripts.Entities.Confirmation;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Map;
using _Scripts.Entities.Ui;

namespace _Scripts.Entities.Shop;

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
