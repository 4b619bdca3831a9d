using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Items;

/// <summary>A source of package items: its item models by id, complete once the importer has started.</summary>
public interface IItemImporter
{
    void Initialize();

    IReadOnlyDictionary<ItemId, AbstractItemModel> Items { get; }
}
