using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.FactoryFloor.Confirmation.Init;

/// <summary>Makes the two ways the purchase overlay treats a purchase the player cannot afford.</summary>
public sealed class ConfirmPurchaseStrategyFactory
{
    public IConfirmPurchaseStrategy CreateSetDisabledOnUnaffordablePurchaseStrategy() => new SetDisabledOnUnaffordablePurchaseStrategy();

    public IConfirmPurchaseStrategy CreateOfferBuyMissingCurrencyPurchaseStrategy(VisibleController offer) => new OfferBuyMissingCurrencyPurchaseStrategy(offer);
}
