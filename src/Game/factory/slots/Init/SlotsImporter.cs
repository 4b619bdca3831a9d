/*
 * Serves slot costs and upgrade steps from rows keyed by slot number. Initialize loads the regular
 * table, and each factory switch replaces the rows with the event table or, for a regular factory
 * or a missing event table, the regular one. Until one of them has run, no slot is found and the
 * cost lookups throw.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Managers;

namespace _Scripts.Entities.FactoryFloor.Slots.Init;

/// <summary>
/// Reads the slot table: the cash cost of unlocking each slot and the cost of its manager. Every slot is a big
/// upgrade (a new workstation). Event factories read the event twin.
/// </summary>
public sealed class SlotsImporter : AbstractImporter, ICostData, IEntryCheckData, IBigUpgradeData, ISlotManagerData
{
    private readonly SlotEntity _entity;
    private readonly SlotEntity? _eventEntity;
    private Dictionary<int, SlotEntity.Param> _rows = new();

    public SlotsImporter(SlotEntity entity, SlotEntity? eventEntity = null)
    {
        _entity = entity ?? throw new ArgumentNullException(nameof(entity), "entity is null.");
        _eventEntity = eventEntity;
    }

    public void Initialize() => Read(_entity);

    protected override void OnSwitchFactory() => Read(CurrentFactory.IsEventFactory() && _eventEntity != null ? _eventEntity : _entity);

    /// <summary>
    /// A repeated slot number makes ToDictionary throw, and the rows read before then stay in
    /// place.
    /// </summary>
    private void Read(SlotEntity entity) => _rows = entity.Params.ToDictionary(r => r.Number);

    public double GetCost(int id) => Row(id).Cost;
    public double GetManagerCost(int slot) => Row(slot).ManagerCost;
    public bool HasEntry(int id) => _rows.ContainsKey(id);
    /// <summary>
    /// A row count, which equals the highest slot number only while the table numbers its slots
    /// from 1 without gaps.
    /// </summary>
    public int MaxEntry => _rows.Count;
    public bool IsBigUpgrade(int level) => true;
    /// <summary>
    /// Not capped at MaxEntry: in a table of 10 slots, level 10 still gives 11.
    /// </summary>
    public int NextBigUpgrade(int level) => level + 1;
    public int LastBigUpgrade(int level) => level;
    public BigUpgradeType GetRewardText(int level) => BigUpgradeType.NewWorkstation;

    private SlotEntity.Param Row(int number) =>
        _rows.TryGetValue(number, out var row) ? row : throw new KeyNotFoundException($"The slot table has no slot {number}.");
}
