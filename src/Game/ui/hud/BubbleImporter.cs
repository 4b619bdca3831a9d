using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Ui.Enums;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>The bubble order from the bubble sorting table; a kind without a row fails its lookup, two rows of one kind fail at start-up.</summary>
public sealed class BubbleImporter(BubbleSortingEntity table) : AbstractBubbleImporter
{
    private readonly BubbleSortingEntity _table = table ?? throw new ArgumentNullException(nameof(table));
    private Dictionary<BubbleType, BubbleSortingEntity.Param> _rows = new();

    public override void Initialize()
    {
        var rows = new Dictionary<BubbleType, BubbleSortingEntity.Param>();
        foreach (var row in _table.Params)
            if (!rows.TryAdd((BubbleType)row.BubbleType, row))
                throw new InvalidOperationException($"BubbleSortingEntity has two rows for bubble type {(BubbleType)row.BubbleType}.");
        _rows = rows;
    }

    public override int GetSortingIndex(BubbleType bubbleType) =>
        _rows.TryGetValue(bubbleType, out var row) ? row.SortingIndex : throw new KeyNotFoundException($"No sorting index for bubble type {bubbleType}.");
}
