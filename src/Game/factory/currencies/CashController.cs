using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>
/// Earns and spends one district's cash. Other currencies that earn and spend the same way derive from it (a super
/// worker's cards); only one over a district's <see cref="CashModel"/> is that district's cash.
/// </summary>
public class CashController : DefaultCurrencyController
{
    public CashController(ICurrencyModel currencyModel) : base(currencyModel) =>
        District = (currencyModel as CashModel)?.District;

    /// <summary>The district whose cash this is; none for a currency that only works like cash.</summary>
    public District? District { get; }
}
