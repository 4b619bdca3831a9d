using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Events.Seasons.Pass;

/// <summary>The season-pass items of the store, by item id; a repeated id fails.</summary>
public sealed class SeasonPassItemImporter(IapSeasonPassEntity table)
{
    public IReadOnlyDictionary<ItemId, IapItemType> Items { get; } =
        (table ?? throw new ArgumentNullException(nameof(table))).Params.ToDictionary(p => (ItemId)p.Id, _ => IapItemType.SeasonPass);
}
