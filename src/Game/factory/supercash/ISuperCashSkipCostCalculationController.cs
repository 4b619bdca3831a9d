namespace _Scripts.Entities.FactoryFloor.SuperCash;

/// <summary>Prices skipping a waiting time in super cash.</summary>
public interface ISuperCashSkipCostCalculationController
{
    int GetSkipSuperCashPrice(double seconds);
}
