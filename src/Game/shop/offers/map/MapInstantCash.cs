using _Scripts.Core.Boosts.Enums;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Map.Idle;

namespace _Scripts.Entities.Shop.Offers.Map;

/// <summary>
/// The map's instant cash of one visit, published by its "Instant cash" step: the current factory's boosted idle income
/// as the map reads it and one item model per stored kind, which the super-cash pricing and the rewards received read.
/// </summary>
public sealed class MapInstantCash(IdleModel? currentIdle)
{
    /// <summary>The current factory's boosted idle income; none for an event factory or before the boost history stands.</summary>
    public IdleModel? CurrentIdle { get; } = currentIdle;

    public Dictionary<InstantCashItemType, InstantCashItemModel> Models { get; } = new();
    public InstantCashItemCollectionController? Collection { get; internal set; }

    /// <summary>The seconds one item of <paramref name="type"/> pays; 0 for a kind the save game does not hold.</summary>
    public double Seconds(InstantCashItemType type) => Models.GetValueOrDefault(type)?.TimeAmountSeconds.CurrentValue ?? 0;
}
