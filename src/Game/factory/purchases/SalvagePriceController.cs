using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>Sets a price once from a cost and the current super cash; later changes are not followed.</summary>
public sealed class SalvagePriceController : AbstractController
{
    public SalvagePriceController(VariablePriceModel variablePriceModel, ICurrencyModel superCashModel, double cost)
    {
        ArgumentNullException.ThrowIfNull(variablePriceModel);
        ArgumentNullException.ThrowIfNull(superCashModel);
        variablePriceModel.UpdatePrice(cost, superCashModel.Amount.CurrentValue);
    }
}
