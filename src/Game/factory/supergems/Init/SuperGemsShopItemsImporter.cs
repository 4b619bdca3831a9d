using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.SuperGems.Enums;

namespace _Scripts.Entities.FactoryFloor.SuperGems.Init;

/// <summary>The super-gem packages by id: gems received, super cash paid and the bonus shown on the ribbon.</summary>
public sealed class SuperGemsShopItemsImporter : AbstractImporter, ICostData
{
    private readonly SuperGemsShopItemsEntity _table;
    private Dictionary<int, SuperGemsShopItemsEntity.Param>? _rows;

    public SuperGemsShopItemsImporter(SuperGemsShopItemsEntity table) => _table = table ?? throw new ArgumentNullException(nameof(table));

    /// <summary>Indexes the rows by id; a duplicate id fails.</summary>
    public void Initialize() => _rows = _table.Params.ToDictionary(r => r.Id);

    private SuperGemsShopItemsEntity.Param Row(int id)
    {
        if (_rows == null) Initialize();
        return _rows!.TryGetValue(id, out var row) ? row : throw new KeyNotFoundException("No super-gem package with id " + id);
    }

    public double GetCost(int identifier) => Row(identifier).Cost;

    public double GetAmount(SuperGemsShopItem item) => Row((int)item).Amount;

    public double GetFreePercentage(SuperGemsShopItem item) => Row((int)item).PercentFree;
}
