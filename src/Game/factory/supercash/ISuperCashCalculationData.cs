namespace _Scripts.Entities.FactoryFloor.SuperCash;

/// <summary>The conversion constants of super-cash prices, read from the miscellaneous table.</summary>
public interface ISuperCashCalculationData
{
    double GetSuperCashRatio();
    double GetSecondsRatio();
    double GetMaxSuperCashCost();
    double GetMinSuperCashCost();
    double GetResearchSuperCashPower();
    double GetResearchSuperCashFactor();
    double GetResearchSuperCashAdjustment();
}
