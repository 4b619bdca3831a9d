/*
 * Computes whole-number skip prices from waiting times and supplies the bounds and ratio that
 * CashToSuperCashCostCalculationController uses for cash amounts. Skip prices depend on the power,
 * factor, adjustment and bounds from the data source, while the ratio model serves cash prices.
 * Nothing is cached here, so each price reads its sources again.
 */
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.FactoryFloor.SuperCash;

/// <summary>
/// Prices waiting times in super cash: seconds ^ power × factor − adjustment, clamped to the price bounds. A
/// negative remaining time counts as none left.
/// </summary>
public class TimeToSuperCashCostCalculationController : AbstractController, ISuperCashSkipCostCalculationController
{
    private readonly SuperCashCalculationModel _superCashCalculationModel;
    private readonly ISuperCashCalculationData _superCashCalculationData;

    public TimeToSuperCashCostCalculationController(SuperCashCalculationModel model, ISuperCashCalculationData data)
    {
        _superCashCalculationModel = model ?? throw new ArgumentNullException(nameof(model));
        _superCashCalculationData = data ?? throw new ArgumentNullException(nameof(data));
    }

    public int MinSuperCashPrice => (int)Math.Truncate(_superCashCalculationData.GetMinSuperCashCost());
    public int MaxSuperCashPrice => (int)Math.Truncate(_superCashCalculationData.GetMaxSuperCashCost());
    /// <summary>
    /// Super cash per second of income: a super-cash ratio of 2 and a seconds ratio of 120 give
    /// 1/60, so 600 seconds' worth costs 10 before clamping.
    /// </summary>
    public double RatioConverter => _superCashCalculationModel.SuperCashRatio.CurrentValue / _superCashCalculationModel.SecondsRatio.CurrentValue;
    public double ResearchSuperCashPower => _superCashCalculationData.GetResearchSuperCashPower();
    public double ResearchSuperCashFactor => _superCashCalculationData.GetResearchSuperCashFactor();
    public double ResearchSuperCashAdjustment => _superCashCalculationData.GetResearchSuperCashAdjustment();

    public int GetSkipSuperCashPrice(double seconds)
    {
        var s = double.IsNaN(seconds) ? seconds : Math.Max(0, seconds);
        // With power 0.5, factor 10 and adjustment 5, 3600 seconds give 60 × 10 − 5 = 595 before
        // clamping; zero seconds give −5, which a minimum of 20 raises to 20.
        return GetClampedSuperCashAmount(Math.Pow(s, ResearchSuperCashPower) * ResearchSuperCashFactor - ResearchSuperCashAdjustment);
    }

    public int GetClampedSuperCashAmount(double amount) => SuperCashCalculationUtil.Clamp(amount, MinSuperCashPrice, MaxSuperCashPrice);
}
