namespace _Scripts.Entities.FactoryFloor.Enums;

/// <summary>Which income a sales modifier multiplies.</summary>
public enum SalesModifierTypeOfSale
{
    IdleCash = 1,
    Sales = 2,
    IdleCashAndSales = 3,
}
