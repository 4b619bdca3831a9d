namespace _Scripts.Entities.FactoryFloor.IdleCash;

/// <summary>The share of active income that a factory earns while it is not open.</summary>
public interface IIdleCashData
{
    double GetIdleCashFactor();
}
