using _Scripts.Entities.Shop;

namespace _Scripts.Entities.SalesModifiers;

/// <summary>
/// Stand-in for the shop's purchase service until it exists: a requested purchase waits for a confirmation; a
/// confirmed one delivers the item to its processor, a cancelled or failed one delivers nothing. It can be told to
/// fail every confirmation.
/// </summary>
public sealed class StorePurchaseServiceStandin : IStorePurchaseService
{
    private readonly Dictionary<ItemId, IStoreItemProcessor> _processors = new();
    private readonly List<ItemId> _pending = new();

    public bool FailPurchases { get; set; }
    public IReadOnlyList<ItemId> Pending => _pending;

    public void RegisterItemProcessor(ItemId itemId, IStoreItemProcessor processor) => _processors[itemId] = processor ?? throw new ArgumentNullException(nameof(processor));

    public void RequestPurchase(ItemId itemId)
    {
        if (!_processors.ContainsKey(itemId)) throw new InvalidOperationException($"No processor is registered for the store item {itemId}.");
        _pending.Add(itemId);
    }

    /// <summary>The player confirms the oldest pending purchase; answers whether it was delivered.</summary>
    public bool Confirm()
    {
        if (_pending.Count == 0) return false;
        var item = _pending[0];
        _pending.RemoveAt(0);
        if (FailPurchases) return false;
        _processors[item].Purchase();
        return true;
    }

    public void Cancel()
    {
        if (_pending.Count > 0) _pending.RemoveAt(0);
    }
}
