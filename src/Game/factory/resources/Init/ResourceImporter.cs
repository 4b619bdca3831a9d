/*
 * Merges the rows of the resource tables and the slot-resource tables into in-memory lookups and
 * answers queries from them. Initialize must run once before any query, because it alone fills the
 * row dictionary, the ordered row list and the per-factory slot groups. Queries about one resource
 * go through GetResourceObject, which builds the object on first request and caches it. Slot
 * queries go through FindGroup, and the warehouse queries scan the ordered list. Most factory
 * lookups first map event factories with ToDataFactory.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Resources.Init;

/// <summary>
/// Reads the resource tables (sell value, owning factory, warehouse flag) and the slot-resource tables (the resource
/// made in each slot of a factory). The lists hold the regular table first and its event twin second; their rows
/// are merged, and a key repeated anywhere is a data error that fails <see cref="Initialize"/>.
/// </summary>
public sealed class ResourceImporter : AbstractResourceImporter
{
    private readonly List<ResourceEntity> _resourceEntities;
    private readonly List<SlotResourceEntity> _slotResourceEntities;
    private readonly Dictionary<int, ResourceEntity.Param> _resourceRows = new();
    /// <summary>
    /// Holds the same rows as the dictionary but in table order, regular before event, which the
    /// warehouse queries rely on for their first match and list order.
    /// </summary>
    private readonly List<ResourceEntity.Param> _resourceRowsInOrder = new();
    private readonly List<KeyValuePair<Factory, Dictionary<int, SlotResourceEntity.Param>>> _slotRowsByFactory = new();
    private readonly Dictionary<Resource, ResourceObject> _cache = new();

    public ResourceImporter(List<ResourceEntity> resourceEntities, List<SlotResourceEntity> slotResourceEntities)
    {
        _resourceEntities = resourceEntities ?? throw new ArgumentNullException(nameof(resourceEntities), "resourceEntities is null.");
        _slotResourceEntities = slotResourceEntities ?? throw new ArgumentNullException(nameof(slotResourceEntities), "slotResourceEntities is null.");
    }

    /// <summary>
    /// Appends to the lookups without clearing them, so a second run over the same rows throws on
    /// the first repeated id.
    /// </summary>
    public override void Initialize()
    {
        foreach (var table in _resourceEntities)
        {
            // A repeated id inside one table fails here, before anything of that table is merged.
            var rows = table.Params.ToDictionary(r => r.Id);
            foreach (var row in table.Params)
            {
                // Catches an id shared between two tables, which the per-table check above cannot
                // see.
                if (!_resourceRows.TryAdd(row.Id, row))
                    throw new ArgumentException($"An item with the same key has already been added. Key: {row.Id}");
                _resourceRowsInOrder.Add(rows[row.Id]);
            }
        }

        foreach (var row in _slotResourceEntities.SelectMany(t => t.Params))
        {
            // The factory is kept as the row states it, so a lookup has to pass that same value to
            // find the group.
            var factory = (Factory)row.Factory;
            var group = FindGroup(factory);
            if (group == null)
            {
                group = new Dictionary<int, SlotResourceEntity.Param>();
                _slotRowsByFactory.Add(new(factory, group));
            }

            // Add throws when a slot repeats within one factory, even if the two rows come from
            // different tables; the same slot number in two factories is fine.
            group.Add(row.Slot, row);
        }
    }

    /// <summary>
    /// Returns the same instance for repeated requests. A resource without a row throws and leaves
    /// nothing in the cache, so asking again throws again.
    /// </summary>
    public override IResourceObject GetResourceObject(Resource resource)
    {
        if (_cache.TryGetValue(resource, out var cached)) return cached;
        if (!_resourceRows.TryGetValue((int)resource, out var row))
            throw new KeyNotFoundException($"The resource table has no row for {resource}.");
        var built = new ResourceObject(row.SellValue, row.Id, row.IsAvialableInWarehouse, resource, (Factory)row.Factory, row.RealSellValue);
        _cache[resource] = built;
        return built;
    }

    /// <summary>
    /// This getter and those below share the cached object, so they also throw KeyNotFoundException
    /// for a resource without a row.
    /// </summary>
    public override double GetSellValue(Resource resource) => GetResourceObject(resource).SellValue;
    public override double GetRealSellValueLabelAmount(Resource resource) => GetResourceObject(resource).RealSellValueLabelAmount;
    public override int GetId(Resource resource) => GetResourceObject(resource).Id;
    public override bool GetIsAvailableInWarehouse(Resource resource) => GetResourceObject(resource).IsAvailableInWarehouse;
    public override Factory GetFactory(Resource resource) => GetResourceObject(resource).Factory;

    public override Resource GetSlotResource(Factory factory, int slotNumber)
    {
        // Event factories all resolve to the first event factory's group, so the same slot number
        // gives the same resource in each of them.
        var group = FindGroup(factory.ToDataFactory())
                    ?? throw new InvalidOperationException($"The slot-resource table has no rows for {factory}.");
        if (!group.TryGetValue(slotNumber, out var row))
            throw new KeyNotFoundException($"The slot-resource table has no slot {slotNumber} in {factory}.");
        return (Resource)row.Resource;
    }

    /// <summary>Whether the slot-resource table names a resource for that slot (for checking saved slots).</summary>
    public bool HasSlotResource(Factory factory, int slotNumber) =>
        FindGroup(factory.ToDataFactory())?.ContainsKey(slotNumber) == true;

    public override List<int> GetSlotsByResource(Factory factory, List<Resource> outputResources)
    {
        // A factory without rows throws, while a factory whose slots make none of the given
        // resources yields an empty list.
        var group = FindGroup(factory) ?? throw new KeyNotFoundException($"The slot-resource table has no rows for {factory}.");
        return group.Values.Where(r => outputResources.Contains((Resource)r.Resource)).Select(r => r.Slot).ToList();
    }

    /// <summary>The factory's first warehouse-supplied resource in table order, shown as the factory's emblem.</summary>
    public Resource GetImportResourceForFactory(Factory factory)
    {
        var target = factory.ToDataFactory();
        // First throws InvalidOperationException when the factory has no warehouse-supplied row;
        // the list method below returns an empty list in that case.
        var row = _resourceRowsInOrder.First(r => r.IsAvialableInWarehouse && (Factory)r.Factory == target);
        return (Resource)row.Id;
    }

    public List<Resource> GetAllImportResourcesForFactory(Factory factory)
    {
        var target = factory.ToDataFactory();
        return _resourceRowsInOrder.Where(r => r.IsAvialableInWarehouse && (Factory)r.Factory == target)
            .Select(r => (Resource)r.Id).ToList();
    }

    /// <summary>
    /// Scans linearly and returns null when no group matches, leaving each caller to choose between
    /// throwing and answering false.
    /// </summary>
    private Dictionary<int, SlotResourceEntity.Param>? FindGroup(Factory factory)
    {
        foreach (var pair in _slotRowsByFactory)
            if (pair.Key == factory) return pair.Value;
        return null;
    }
}
