using _Scripts.Entities.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.SalesModifiers;

namespace _Scripts.Entities.FactoryFloor.Selling;

/// <summary>
/// The market's sale factor: income boost × (sales modifiers for sales × raise-prices factor), read at the moment
/// of the sale. A district without a raise-prices skill sells at a price factor of 1; so does a skill whose factor
/// is not a positive number (a level-0 parameter of 0 would otherwise zero every sale).
/// </summary>
public sealed class SaleFactor
{
    private readonly SalesModifierCalculationController _salesModifiers;
    private readonly IRaisePricesSkill? _raisePrices;
    private readonly IIncomeBoostSource? _incomeBoost;

    public SaleFactor(SalesModifierCalculationController salesModifiers, IRaisePricesSkill? raisePrices, IIncomeBoostSource? incomeBoost)
    {
        _salesModifiers = salesModifiers ?? throw new ArgumentNullException(nameof(salesModifiers));
        _raisePrices = raisePrices;
        _incomeBoost = incomeBoost;
    }

    public IRaisePricesSkill? RaisePrices => _raisePrices;
    public IIncomeBoostSource? IncomeBoost => _incomeBoost;

    public double SalesBoostFactor => _salesModifiers.GetSalesModifierFor(SalesModifierTypeOfSale.Sales);

    public double SkillBoostFactor
    {
        get
        {
            var value = _raisePrices?.Param1.CurrentValue ?? 1;
            return value > 0 && double.IsFinite(value) ? value : 1;
        }
    }

    public double IncomeBoostFactor => Math.Max(1, _incomeBoost?.IncomeBoostFactor.CurrentValue ?? 1);

    public double GetTotalBoostFactor() => IncomeBoostFactor * (SalesBoostFactor * SkillBoostFactor);
}
