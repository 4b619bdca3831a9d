using _Scripts.Entities.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>Data of a modifier without a table row: factor and durations 1, a fixed type of sale, category and type.</summary>
public sealed class EmptySalesModifierData(SalesModifierTypeOfSale typeOfSale, SalesModifierCategory category, SalesModifierType type) : ISalesModifierData
{
    public double MaxDuration(int identifier) => 1;
    public double TimePerExtension(int identifier) => 1;
    public double SalesFactor(int identifier) => 1;
    public SalesModifierTypeOfSale TypeOfSale(int identifier) => typeOfSale;
    public SalesModifierCategory Category(int identifier) => category;
    public SalesModifierType Type(int identifier) => type;
}
