using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Levels;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>The store boosters' and the ad campaign's rows (factor, durations, type of sale, category), the same for every factory.</summary>
public sealed class SalesModifierItemImporter : ISalesModifierData, ITimedData, ICostData
{
    private readonly SalesModifierEntity _entity;
    private Dictionary<int, SalesModifierEntity.Param> _rows = new();

    public SalesModifierItemImporter(SalesModifierEntity? entity) =>
        _entity = entity ?? throw new NullReferenceException("_entity is Null");

    public void Initialize() => _rows = _entity.Params.ToDictionary(p => p.Identifier);

    /// <summary>Whether the table has the modifier (a save game may hold one a later table took out).</summary>
    public bool Has(int identifier) => _rows.ContainsKey(identifier);

    public double MaxDuration(int identifier) => _rows[identifier].SaleModifierMaxDuration;
    public double TimePerExtension(int identifier) => _rows[identifier].SaleModifierTime;
    public double SalesFactor(int identifier) => _rows[identifier].SaleModifierSaleFactor;
    public SalesModifierTypeOfSale TypeOfSale(int identifier) => (SalesModifierTypeOfSale)_rows[identifier].SaleModifierTypeOfSale;
    public SalesModifierCategory Category(int identifier) => (SalesModifierCategory)_rows[identifier].SaleModifierCategory;
    public SalesModifierType Type(int identifier) => (SalesModifierType)_rows[identifier].SaleModifierType;

    /// <summary>The boosters are priced by the store, not by this table.</summary>
    public double GetCost(int identifier) => 0;
}
