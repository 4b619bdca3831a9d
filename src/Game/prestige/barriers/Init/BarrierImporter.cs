using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Purchases;
using Engine.Injection;

namespace _Scripts.Entities.Prestige.Barriers.Init;

/// <summary>
/// The barrier table of regular factories: unlock time, required workstation and cash cost by barrier id, and the
/// super-gem reward by prestige level.
/// </summary>
public sealed class BarrierImporter(BarrierEntity barriers, BarriersSuperGemRewardAmountEntity superGems)
    : AbstractImporter, IInitializable, IBarrierData, IDurationData, IAmountData, ICostData
{
    private readonly Dictionary<int, BarrierEntity.Param> _rows = new();
    private readonly Dictionary<int, BarriersSuperGemRewardAmountEntity.Param> _superGems = new();

    public void Initialize()
    {
        _rows.Clear();
        _superGems.Clear();
        foreach (var row in barriers.Params) _rows.Add(row.BarrierId, row);
        foreach (var row in superGems.Params) _superGems.Add(row.PrestigeLevel, row);
    }

    /// <summary>Whether the table has the barrier (a save game may hold one a later table took out).</summary>
    public bool Has(int barrierId) => _rows.ContainsKey(barrierId);

    public double GetDurationInSeconds(int barrierId) => Row(barrierId).Duration;

    public int GetRequiredWorkstation(int barrierId) => Row(barrierId).RequiredWorkstation;

    public double GetCost(int barrierId) => _rows[barrierId].BarrierCost;

    public double GetAmount(int prestigeLevel) => _superGems[prestigeLevel].SuperGemRewardAmount;

    private BarrierEntity.Param Row(int barrierId) =>
        _rows.TryGetValue(barrierId, out var row) ? row : throw new KeyNotFoundException("Barrier not found! ID: " + barrierId);
}
