/*
 * Holds one observable amount for each resource that belongs to a factory and merges their changes
 * into a single signal. The constructor picks the resources, and the set stays fixed afterwards;
 * only the amounts change. Callers write through the property returned by GetAmount, and each such
 * change reaches the savegame, if one was given, as well as OnAmountChanged.
 */
using _Scripts.Core.Collections;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Resources;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace _Scripts.Entities.FactoryFloor.Storages;

/// <summary>
/// Amounts per resource of one factory's resources (any event factory holds factory 1000's), in ascending resource
/// order. There is no capacity; unloading never goes below 0 (<see cref="global::_Scripts.Entities.FactoryFloor.Storages.StorageController"/>).
/// </summary>
public sealed class StorageModel : AbstractModel
{
    private readonly IResourceData _resourceData;
    /// <summary>
    /// Holds the same objects as the ordered list: this one serves lookup by resource, the list
    /// gives a stable order for iteration and totals.
    /// </summary>
    private readonly Dictionary<Resource, StoredResourceAmount> _amounts = new();
    private readonly List<StoredResourceAmount> _ordered = new();
    private readonly Subject<Unit> _onAmountChanged = new();

    /// <summary>An empty storage holding no resource at all.</summary>
    public StorageModel(IResourceData resourceData)
    {
        _resourceData = resourceData ?? throw new ArgumentNullException(nameof(resourceData));
        _onAmountChanged.AddTo(Disposer);
    }

    /// <summary>The storage of a factory's resources, saved when <paramref name="savegame"/> is given.</summary>
    public StorageModel(IResourceData resourceData, Factory factory, StorageSavegame? savegame)
        : this(resourceData)
    {
        var dataFactory = factory.ToDataFactory();
        foreach (var resource in EnumIteratorCache.Resources)
        {
            // Resources of other factories are left out entirely, so Holds is false for them and
            // GetAmount throws.
            if (resourceData.GetFactory(resource) != dataFactory) continue;
            var amount = savegame != null ? new StoredResourceAmount(resource, savegame) : new StoredResourceAmount(resource, 0);
            amount.AddTo(Disposer);
            _amounts.Add(resource, amount);
            _ordered.Add(amount);
        }

        // Skip(1) drops the value each property emits on subscribing, so only later changes are
        // signalled.
        foreach (var amount in _ordered)
            amount.Amount.Skip(1).Subscribe(_ => _onAmountChanged.OnNext(Unit.Default)).AddTo(Disposer);
    }

    public IReadOnlyList<StoredResourceAmount> ResourceAmounts => _ordered;

    /// <summary>Fires on every change of any amount.</summary>
    public Observable<Unit> OnAmountChanged => _onAmountChanged;

    public bool Holds(Resource resource) => _amounts.ContainsKey(resource);

    /// <summary>
    /// Returns the live property, not a copy, so setting its value changes the storage. Check Holds
    /// first when the resource may belong to another factory.
    /// </summary>
    public ReactiveProperty<double> GetAmount(Resource resource) =>
        _amounts.TryGetValue(resource, out var amount)
            ? amount.Amount
            : throw new ArgumentOutOfRangeException(nameof(resource), resource, "The storage does not hold this resource.");

    /// <summary>
    /// Empties one resource and returns what it held; the value has to be read before it is set to
    /// 0.
    /// </summary>
    public double FlushAmount(Resource resource)
    {
        var amount = GetAmount(resource);
        var value = amount.Value;
        amount.Value = 0;
        return value;
    }

    public void SetAllAmounts(double amount)
    {
        // Each entry whose value differs signals separately, so one call can fire OnAmountChanged
        // many times; StorageView debounces for such bursts.
        foreach (var entry in _ordered) entry.Amount.Value = amount;
    }

    public double GetTotalAmount()
    {
        var total = 0.0;
        foreach (var entry in _ordered) total += entry.Amount.Value;
        return total;
    }

    public bool IsAvailableAtWarehouse(Resource resource) => _resourceData.GetIsAvailableInWarehouse(resource);

    public List<StoredResourceAmount> GetResourceAmountsAvailableAtWarehouse() =>
        _ordered.Where(a => IsAvailableAtWarehouse(a.Resource)).ToList();

    /// <summary>
    /// Returns a snapshot that includes resources with an amount of 0; later changes to the storage
    /// do not show in it.
    /// </summary>
    public Dictionary<Resource, double> GetResourceAmounts(bool returnOnlyResourcesFromWarehouse)
    {
        var result = new Dictionary<Resource, double>();
        foreach (var entry in _ordered)
            if (!returnOnlyResourcesFromWarehouse || IsAvailableAtWarehouse(entry.Resource))
                result.Add(entry.Resource, entry.Amount.Value);
        return result;
    }
}
