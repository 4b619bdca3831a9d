namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>
/// Every sales modifier that applies to a factory load's factory, in the order of addition: published empty by the
/// store boosters' step before the first modifier of frame 14, filled by the steps of frames 14 and 15 and read by the
/// sales, the idle cash and the shop.
/// </summary>
public sealed class FactorySalesModifiers
{
    public List<SalesModifierModel> SaleModifierModels { get; } = new();
}
