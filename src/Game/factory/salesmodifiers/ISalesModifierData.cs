using _Scripts.Entities.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>Where a sales modifier's base factor, durations, type of sale and category come from, by its name's value.</summary>
public interface ISalesModifierData
{
    double MaxDuration(int identifier);
    double TimePerExtension(int identifier);
    double SalesFactor(int identifier);
    SalesModifierTypeOfSale TypeOfSale(int identifier);
    SalesModifierCategory Category(int identifier);
    SalesModifierType Type(int identifier);
}
