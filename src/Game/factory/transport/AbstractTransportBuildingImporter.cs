/*
 * Answers every level question of a transport building from one dictionary of rows keyed by level.
 * Initialize fills it from the regular rows and OnSwitchFactory rebuilds it for the current
 * factory; until one of them has run it is empty and the indexed lookups throw. The searches for
 * transporter steps and big upgrades walk this dictionary level by level. The manager's price
 * comes from a separate key table, read once in the constructor and untouched by a factory switch.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Managers;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// The level rows of a transport building (warehouse or market) and the price of its manager: cost, transporter
/// count and big upgrades by level. Event factories read the event twin of the table; moving between two regular
/// factories re-reads nothing.
/// </summary>
public abstract class AbstractTransportBuildingImporter : AbstractImporter, ICostData, IEntryCheckData, IBigUpgradeData, ITransporterSpawnerData, IManagerData
{
    public const int MaxBuildingLevel = 2400;

    private readonly IReadOnlyList<TransportBuildingRow> _regular;
    private readonly IReadOnlyList<TransportBuildingRow>? _event;
    private readonly Dictionary<string, double> _misc = new();
    private readonly string _managerCostKey;
    private Dictionary<int, TransportBuildingRow> _rows = new();

    protected AbstractTransportBuildingImporter(IReadOnlyList<TransportBuildingRow> regular, IReadOnlyList<TransportBuildingRow>? eventRows,
        MiscEntity miscEntity, string managerCostKey)
    {
        _regular = regular;
        _event = eventRows;
        _managerCostKey = managerCostKey;
        // Regular factories share the same rows, so a switch between two of them would only
        // rebuild an identical dictionary.
        _switchOnlyForEventFactories = true;
        foreach (var row in miscEntity.Params)
            _misc.Add(row.MiscKey ?? "", row.MiscValue);
    }

    /// <summary>
    /// ToDictionary throws when two rows carry the same level.
    /// </summary>
    public void Initialize() => _rows = _regular.ToDictionary(r => r.Level);

    /// <summary>
    /// An event factory without event rows falls back to the regular ones.
    /// </summary>
    protected override void OnSwitchFactory() =>
        _rows = (CurrentFactory.IsEventFactory() && _event != null ? _event : _regular).ToDictionary(r => r.Level);

    public double GetCost(int level) => _rows[level].Cost;
    public bool HasEntry(int level) => _rows.ContainsKey(level);
    /// <summary>
    /// This is a row count, equal to the highest level only while levels run from 1 without gaps.
    /// </summary>
    public int MaxEntry => _rows.Count;
    public int GetNumberOfTransporters(int level) => _rows[level].NumberOfTransporters;
    public double GetCapacity(int level) => _rows[level].TransporterCapacity;
    public double GetMovingSpeed(int level) => _rows[level].TransporterMovingSpeed;
    public double GetLoadingSpeed(int level) => _rows[level].TransporterLoadingSpeed;

    /// <summary>
    /// With counts 1, 1, 2 at levels 1 to 3, level 1 gives 3. Without a later change the result is
    /// one past the last row.
    /// </summary>
    public int NextLevelWhichAddsTransporter(int level)
    {
        var n = GetNumberOfTransporters(level);
        var l = level + 1;
        while (_rows.TryGetValue(l, out var row) && row.NumberOfTransporters == n) l++;
        return l;
    }

    /// <summary>
    /// Stops at the nearest lower level with another count: with 1, 1, 2, 2 at levels 1 to 4, level
    /// 4 gives 2. It gives 0 when rows start at 1 and none differs.
    /// </summary>
    public int PreviousLevelWhichAddsTransporter(int level)
    {
        var n = GetNumberOfTransporters(level);
        var l = level - 1;
        while (_rows.TryGetValue(l, out var row) && row.NumberOfTransporters == n) l--;
        return l;
    }

    public int NextTransporterIncrease(int level)
    {
        var n = GetNumberOfTransporters(level);
        var next = NextLevelWhichAddsTransporter(level);
        // A missing row means the search ran past the table, so no increase is left.
        return _rows.TryGetValue(next, out var row) ? row.NumberOfTransporters - n : 0;
    }

    public double GetManagerCost() => _misc[_managerCostKey];

    public bool IsBigUpgrade(int level) => _rows[level].IsBigUpgrade;

    public BigUpgradeType GetRewardText(int level) => (BigUpgradeType)_rows[level].RewardText;

    /// <summary>
    /// The search excludes the given level and returns -1 when nothing follows. Each level it tests
    /// needs a row, since IsBigUpgrade throws without one.
    /// </summary>
    public int NextBigUpgrade(int level)
    {
        if (level >= MaxBuildingLevel) return -1;
        for (var l = level + 1; l <= MaxBuildingLevel; l++)
            if (IsBigUpgrade(l)) return l;
        return -1;
    }

    /// <summary>
    /// The given level itself counts here, and 1 is the answer when no big upgrade is found.
    /// </summary>
    public int LastBigUpgrade(int level)
    {
        for (var l = level; l >= 1; l--)
            if (IsBigUpgrade(l)) return l;
        return 1;
    }
}
