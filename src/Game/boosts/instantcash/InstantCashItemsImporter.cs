using Entities;

namespace _Scripts.Entities.Boosts.Init;

/// <summary>The instant-cash table by item kind; the same in every factory.</summary>
public sealed class InstantCashItemsImporter : IInstantCashItemData
{
    private readonly Dictionary<int, InstantCashItemsEntity.Param> _byId;

    public InstantCashItemsImporter(InstantCashItemsEntity table)
    {
        ArgumentNullException.ThrowIfNull(table);
        _byId = table.Params.ToDictionary(p => p.Id);
    }

    public double GetInstantTimeSeconds(InstantCashItemType type) => _byId[(int)type].InstantTimeSeconds;
}
