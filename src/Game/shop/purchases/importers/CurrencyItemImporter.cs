/*
 * Turns the rows of the currency bundle table into item models, and keeps the raw rows beside them
 * for direct lookups. The base class's Initialize calls ReadItems, which refills _rows and _order,
 * then hands back a lazy sequence that the base stores in Items. ItemIdUtils decides from the id
 * which model a row becomes, so the row itself carries no kind. Until Initialize has run, the
 * lookups find nothing and the list of identifiers is empty.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Shop.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Importers;

/// <summary>
/// The currency-like items of the shop (<see cref="global::_Scripts.Core.Balancing.Tables.CurrencyBundleEntity"/>): currencies, trophies, boosts and chests,
/// each made by the kind its id has. A row of another kind, a repeated id or a missing table stops the start.
/// </summary>
public sealed class CurrencyItemImporter : AbstractItemImporter
{
    /// <summary>
    /// May be null at construction; ReadItems is where a null table throws.
    /// </summary>
    private readonly CurrencyBundleEntity? _entity;
    private readonly IReadOnlyDictionary<int, int> _trophyTiers;
    private readonly Dictionary<ItemId, CurrencyBundleEntity.Param> _rows = new();
    private readonly List<ItemId> _order = new();

    /// <param name="trophyTiers">The tier of each trophy of the trophy table, by trophy number.</param>
    public CurrencyItemImporter(CurrencyBundleEntity? entity, IReadOnlyDictionary<int, int> trophyTiers)
    {
        _entity = entity;
        _trophyTiers = trophyTiers ?? throw new ArgumentNullException(nameof(trophyTiers));
    }

    /// <summary>
    /// Grouping by id first lets a trophy number occur twice: the first row's tier wins, where a
    /// plain ToDictionary would throw.
    /// </summary>
    public CurrencyItemImporter(CurrencyBundleEntity? entity, TrophiesEntity trophies)
        : this(entity, (trophies ?? throw new ArgumentNullException(nameof(trophies))).Params.GroupBy(p => p.Id).ToDictionary(g => g.Key, g => g.First().TrophyTier))
    {
    }

    protected override IEnumerable<AbstractItemModel> ReadItems()
    {
        if (_entity == null) throw new NullReferenceException("_factoryEntity is Null");
        // Both collections are emptied because Initialize may run again, and the Add below would
        // reject every id already held.
        _rows.Clear();
        _order.Clear();
        foreach (var row in _entity.Params)
        {
            var id = (ItemId)row.Id;
            _rows.Add(id, row);
            _order.Add(id);
        }
        // Runs only while the base class enumerates it, after all rows are stored; a repeated id
        // has therefore already thrown in the loop before any kind is checked.
        return _order.Select(id =>
        {
            var row = _rows[id];
            return ItemIdUtils.ToIapItemType(id) switch
            {
                IapItemType.Currency => (AbstractItemModel)new CurrencyItemModel(id, (RewardType)row.CurrencyType, row.CurrencyAmount, (Factory)row.CurrencyFactory),
                IapItemType.Trophy => Trophy(id, row),
                IapItemType.Boost => new ConsumableBoostItemModel(id, ItemIdUtils.ToConsumableBoostType(id), row.CurrencyAmount),
                IapItemType.Chest => new IapItemModel(id, IapItemType.Chest),
                var other => throw new ArgumentOutOfRangeException(nameof(CurrencyBundleEntity), other, $"Item {id} of kind {other} does not belong in the currency item table."),
            };
        });
    }

    public IReadOnlyList<ItemId> GetAllIdentifiers() => _order;
    /// <summary>
    /// Reads the raw row, so an id outside the table throws KeyNotFoundException.
    /// </summary>
    public int CurrencyAmount(ItemId id) => _rows[id].CurrencyAmount;
    public Factory CurrencyFactory(ItemId id) => (Factory)_rows[id].CurrencyFactory;
    public RewardType CurrencyType(ItemId id) => (RewardType)_rows[id].CurrencyType;
    public AbstractItemModel GetItemModel(ItemId id) => Items[id];

    private TrophyItemModel Trophy(ItemId id, CurrencyBundleEntity.Param row)
    {
        var trophy = ItemIdUtils.GetTrophyFromItemId(id);
        // A trophy item needs its tier from the other table; without this check the failure would
        // not name the item.
        if (!_trophyTiers.TryGetValue((int)trophy, out var tier))
            throw new KeyNotFoundException($"The trophy table has no row for trophy {trophy} of item {id}.");
        return new TrophyItemModel(id, trophy, (TrophyRarity)tier, row.CurrencyAmount);
    }
}
