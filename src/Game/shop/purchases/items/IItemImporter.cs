namespace _Scripts.Services.Iap;

/// <summary>A source of package items: its item models by id, complete once the importer has started.</summary>
public interface IItemImporter
{
    void Initialize();

    IReadOnlyDictionary<ItemId, AbstractItemModel> Items { get; }
}
