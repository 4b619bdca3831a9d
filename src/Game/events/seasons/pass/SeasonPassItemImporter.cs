using _Scripts.Entities.Shop;
using Entities;

namespace _Scripts.Entities.LiveEvents;

/// <summary>The season-pass items of the store, by item id; a repeated id fails.</summary>
public sealed class SeasonPassItemImporter(IapSeasonPassEntity table)
{
    public IReadOnlyDictionary<ItemId, IapItemType> Items { get; } =
        (table ?? throw new ArgumentNullException(nameof(table))).Params.ToDictionary(p => (ItemId)p.Id, _ => IapItemType.SeasonPass);
}
