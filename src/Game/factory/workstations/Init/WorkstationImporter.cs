using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Levels;

namespace _Scripts.Entities.FactoryFloor.Workstations.Init;

/// <summary>
/// Reads the workstation table: per slot and level the cost, batch size and cycle time, and from slot 1's rows the
/// big-upgrade levels that every workstation shares. Event factories read the event twin; moving between two regular
/// factories keeps the rows. Big-upgrade questions about levels the table lacks answer "no big upgrade".
/// </summary>
public sealed class WorkstationImporter : AbstractImporter, IBigUpgradeData
{
    /// <summary>The highest level a workstation can reach.</summary>
    public const int MaxWorkstationLevel = 800;

    /// <summary>The slot whose rows carry the big-upgrade flags for every slot.</summary>
    private const int BigUpgradeSlot = 1;

    private readonly WorkstationEntity _entity;
    private readonly WorkstationEntity? _eventEntity;
    private Dictionary<int, Dictionary<int, WorkstationEntity.Param>> _rows = new();

    public WorkstationImporter(WorkstationEntity entity, WorkstationEntity? eventEntity = null)
    {
        _entity = entity ?? throw new ArgumentNullException("_entity", "_entity is null.");
        _eventEntity = eventEntity;
        _switchOnlyForEventFactories = true;
    }

    public void Initialize() => SetParams(_entity);

    protected override void OnSwitchFactory() =>
        SetParams(CurrentFactory.IsEventFactory() && _eventEntity != null ? _eventEntity : _entity);

    private void SetParams(WorkstationEntity entity)
    {
        var rows = new Dictionary<int, Dictionary<int, WorkstationEntity.Param>>();
        foreach (var row in entity.Params)
        {
            if (!rows.TryGetValue(row.Slot, out var levels)) rows[row.Slot] = levels = new Dictionary<int, WorkstationEntity.Param>();
            try
            {
                levels.Add(row.Level, row);
            }
            catch (ArgumentException e)
            {
                throw new ArgumentException(string.Format("Tier {0} contains duplicate level: {1}", row.Slot, row.Level), e);
            }
        }

        _rows = rows;
    }

    public double GetCost(int slot, int level) => Row(slot, level).Cost;
    public double GetProductionTime(int slot, int level) => Row(slot, level).ProductionTime;
    public double GetOutputBatchSize(int slot, int level) => Row(slot, level).OutputBatchSize;
    public bool HasLevel(int slot, int level) => _rows.TryGetValue(slot, out var levels) && levels.ContainsKey(level);
    public int MaxLevel(int slot) => _rows.TryGetValue(slot, out var levels) ? levels.Count : 0;
    public bool HasSlot(int slot) => _rows.ContainsKey(slot);

    /// <summary>Whether reaching the level is a big upgrade; a level without a row of slot 1 is none.</summary>
    public bool IsBigUpgrade(int level) => TryBigUpgradeRow(level, out var row) && row.BigUpdate;

    public BigUpgradeType GetRewardText(int level) => TryBigUpgradeRow(level, out var row) ? (BigUpgradeType)row.RewardText : 0;

    /// <summary>The lowest big-upgrade level above <paramref name="level"/> that the table has, up to 800; −1 when none.</summary>
    public int NextBigUpgrade(int level)
    {
        var last = Math.Min(MaxWorkstationLevel, MaxLevel(BigUpgradeSlot));
        for (var l = Math.Max(level + 1, 1); l <= last; l++)
            if (IsBigUpgrade(l)) return l;
        return -1;
    }

    /// <summary>The highest big-upgrade level from <paramref name="level"/> down to 1; 1 when none.</summary>
    public int LastBigUpgrade(int level)
    {
        for (var l = Math.Min(level, Math.Min(MaxWorkstationLevel, MaxLevel(BigUpgradeSlot))); l >= 1; l--)
            if (IsBigUpgrade(l)) return l;
        return 1;
    }

    private bool TryBigUpgradeRow(int level, out WorkstationEntity.Param row)
    {
        row = null!;
        return _rows.TryGetValue(BigUpgradeSlot, out var levels) && levels.TryGetValue(level, out row!);
    }

    private WorkstationEntity.Param Row(int slot, int level)
    {
        if (!_rows.TryGetValue(slot, out var levels))
            throw new KeyNotFoundException($"The workstation table has no slot {slot}.");
        if (!levels.TryGetValue(level, out var row))
            throw new KeyNotFoundException($"The workstation table has no level {level} for slot {slot}.");
        return row;
    }
}
