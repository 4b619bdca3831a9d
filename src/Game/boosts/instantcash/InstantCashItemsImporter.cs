using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;

namespace _Scripts.Entities.Boosts.InstantCash;

/// <summary>The instant-cash table by item kind; the same in every factory.</summary>
public sealed class InstantCashItemsImporter : IInstantCashItemData
{
    private readonly Dictionary<int, InstantCashItemsEntity.Param> _byId;

    public InstantCashItemsImporter(InstantCashItemsEntity table)
    {
        ArgumentNullException.ThrowIfNull(table);
        _byId = table.Params.ToDictionary(p => p.Id);
    }

    /// <summary>Whether the table has the kind (a save game may hold a kind a later table took out).</summary>
    public bool Has(InstantCashItemType type) => _byId.ContainsKey((int)type);

    public double GetInstantTimeSeconds(InstantCashItemType type) => _byId[(int)type].InstantTimeSeconds;
}
