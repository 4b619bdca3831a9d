/*
 * Prices a cash amount by the time boosted idle income would need to earn it, using the price
 * bounds and conversion ratio inherited from the base class.
 */
using _Scripts.Core.Map.IdleCash;

namespace _Scripts.Entities.FactoryFloor.SuperCash;

/// <summary>Prices cash amounts in super cash by the current factory's boosted idle income.</summary>
public sealed class CashToSuperCashCostCalculationController : TimeToSuperCashCostCalculationController
{
    private readonly IBoostedIdleModel _idleCashCalculationModel;

    public CashToSuperCashCostCalculationController(IBoostedIdleModel idleCashCalculationModel, SuperCashCalculationModel model,
        ISuperCashCalculationData data)
        : base(model, data)
    {
        _idleCashCalculationModel = idleCashCalculationModel ?? throw new ArgumentNullException(nameof(idleCashCalculationModel));
    }

    /// <summary>
    /// At 10 cash per second and a ratio of 0.5, 6000 cash gives 600 × 0.5 = 300 before the bounds
    /// apply; an income of zero or less gives the maximum.
    /// </summary>
    public int SuperCashCostForUnlock(double cashCost) =>
        SuperCashCalculationUtil.GetSuperCashCost(cashCost, _idleCashCalculationModel.BoostedIdleCashPerSecond.CurrentValue,
            MinSuperCashPrice, MaxSuperCashPrice, RatioConverter);
}
