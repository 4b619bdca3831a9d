using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Purchases;

namespace _Scripts.Entities.Boosts.Consumables.Init;

/// <summary>
/// The boost table and its two price tables as lookups by boost kind. A kind with an event-ticket price is bought
/// with event tickets (even when it also has a super-cash price), one with only a super-cash price with super cash,
/// and one with neither is not for sale (cost 0: it only comes as a reward, from a bundle or a mystery boost).
/// </summary>
public sealed class ConsumableBoostDataImporter : IConsumableBoostData, IDurationData, ICostData, IPurchaseTypeData
{
    private readonly BoostItemsEntity? _items;
    private readonly BoostsForSuperCashPurchasesEntity? _superCash;
    private readonly BoostsForEventTicketsPurchasesEntity? _eventTickets;
    private Dictionary<int, BoostItemsEntity.Param> _byId = new();
    private Dictionary<int, BoostsForSuperCashPurchasesEntity.Param> _superCashById = new();
    private Dictionary<int, BoostsForEventTicketsPurchasesEntity.Param> _eventTicketsById = new();

    public ConsumableBoostDataImporter(BoostItemsEntity? boostItemsEntity, BoostsForSuperCashPurchasesEntity? boostsForSuperCashPurchasesEntity,
        BoostsForEventTicketsPurchasesEntity? boostsForEventTicketsPurchasesEntity)
    {
        _items = boostItemsEntity;
        _superCash = boostsForSuperCashPurchasesEntity;
        _eventTickets = boostsForEventTicketsPurchasesEntity;
    }

    /// <summary>Builds the lookups; a missing table fails naming it, two rows of one id fail with the duplicate key.</summary>
    public void Initialize()
    {
        if (_items == null) throw new ArgumentNullException(nameof(BoostItemsEntity), "boostItemsEntity is Null is null.");
        if (_superCash == null) throw new ArgumentNullException(nameof(BoostsForSuperCashPurchasesEntity), "boostsForSuperCashPurchasesEntity is Null is null.");
        if (_eventTickets == null) throw new ArgumentNullException(nameof(BoostsForEventTicketsPurchasesEntity), "boostsForEventTicketsPurchasesEntity is Null is null.");
        _byId = _items.Params.ToDictionary(p => p.Id);
        _superCashById = _superCash.Params.ToDictionary(p => p.Id);
        _eventTicketsById = _eventTickets.Params.ToDictionary(p => p.Id);
    }

    public bool HasBoost(int boostType) => _byId.ContainsKey(boostType);

    public double GetBoostFactor(int boostType) => _byId[boostType].BoostFactor;

    public double GetBoostRarity(int boostType) => _byId[boostType].Rarity;

    public double GetDurationInSeconds(int dataIdentifier) => _byId[dataIdentifier].Duration;

    public BundlePurchaseType GetBundlePurchaseType(int id) =>
        _eventTicketsById.ContainsKey(id) ? BundlePurchaseType.EventTicketPurchase
        : _superCashById.ContainsKey(id) ? BundlePurchaseType.SupercashPurchase
        : BundlePurchaseType.Unset;

    public double GetCost(int id) => GetBundlePurchaseType(id) switch
    {
        BundlePurchaseType.Unset => 0,
        BundlePurchaseType.SupercashPurchase => _superCashById[id].Price,
        BundlePurchaseType.EventTicketPurchase => _eventTicketsById[id].Price,
        _ => throw new InvalidOperationException("No cost found for id: " + id),
    };

    /// <summary>The kinds sold one way, in their table's order; <see cref="BundlePurchaseType.Unset"/>: the boost table's kinds in neither price table.</summary>
    public IReadOnlyList<int> GetIdsForBundlePurchaseType(BundlePurchaseType purchaseType) => purchaseType switch
    {
        BundlePurchaseType.SupercashPurchase => _superCashById.Keys.ToList(),
        BundlePurchaseType.EventTicketPurchase => _eventTicketsById.Keys.ToList(),
        BundlePurchaseType.Unset => _byId.Keys.Where(id => !_superCashById.ContainsKey(id) && !_eventTicketsById.ContainsKey(id)).ToList(),
        _ => throw new ArgumentException($"Invalid BundlePurchaseType {purchaseType}", nameof(purchaseType)),
    };
}
