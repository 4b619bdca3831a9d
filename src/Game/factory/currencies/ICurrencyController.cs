using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>Earns and spends one currency.</summary>
public interface ICurrencyController
{
    void Earn(double amount, CurrencyGainLocation gainLocation);

    /// <summary>Deducts the amount when it can be paid and answers whether it was.</summary>
    bool TrySpend(double amount, CurrencySpendLocation spendLocation);
}
