using _Scripts.Entities.FactoryFloor.Levels;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>The price of one identifier of a cost table, set once; affordable on its own only when it is free.</summary>
public sealed class ConstantPriceModel : VariablePriceModel
{
    public ConstantPriceModel(ICostData costData, int identifier)
    {
        CostData = costData ?? throw new ArgumentNullException(nameof(costData));
        Identifier = identifier;
        UpdatePrice(costData.GetCost(identifier), 0);
    }

    public ICostData CostData { get; }
    public int Identifier { get; }
}
