/*
 * Groups the level rows by skill id and then by level, so one cell is found by skill, level and
 * parameter number. Initialize fills the nested dictionaries and must run before the lookups;
 * until then they throw, except HasEntry, which answers false. Row is the shared path for
 * parameters and costs and builds on Levels, which GetMaxEntry also uses directly.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using Engine.Injection;

namespace _Scripts.Entities.Skills.Init;

/// <summary>The skill levels table by skill id and level; a skill or level the table lacks fails the lookup.</summary>
public abstract class AbstractSkillLevelsImporter : AbstractImporter, IInitializable, ISkillLevelsData
{
    private readonly SkillLevelsEntity? _entity;
    /// <summary>
    /// The inner dictionary is sorted by level whatever the row order of the table; GetMaxEntry
    /// depends on that.
    /// </summary>
    private Dictionary<int, SortedDictionary<int, SkillLevelsEntity.Param>>? _params;

    protected AbstractSkillLevelsImporter(SkillLevelsEntity entity) => _entity = entity;

    public void Initialize()
    {
        var entity = _entity ?? throw new NullReferenceException("_entity is Null");
        _params = new Dictionary<int, SortedDictionary<int, SkillLevelsEntity.Param>>();
        foreach (var row in entity.Params)
        {
            if (!_params.TryGetValue(row.SkillID, out var levels))
                _params[row.SkillID] = levels = new SortedDictionary<int, SkillLevelsEntity.Param>();
            if (!levels.TryAdd(row.SkillLevel, row))
                throw new ArgumentException($"Tier {row.SkillID} contains duplicate level: {row.SkillLevel}");
        }
    }

    private SortedDictionary<int, SkillLevelsEntity.Param> Levels(int skillId)
    {
        var all = _params ?? throw new NullReferenceException("_params is Null");
        return all.TryGetValue(skillId, out var levels) ? levels : throw new KeyNotFoundException($"The skill levels table has no skill {skillId}");
    }

    private SkillLevelsEntity.Param Row(int skillId, int level) =>
        Levels(skillId).TryGetValue(level, out var row) ? row : throw new KeyNotFoundException($"The skill levels table has no level {level} of skill {skillId}");

    public double GetParam(int param, int skillID, int skillLevel)
    {
        // This check leaves 4 as the one value that can reach the discard arm of the switch below.
        if (param is < 1 or > 4) throw new ArgumentOutOfRangeException(nameof(param), param, null);
        var row = Row(skillID, skillLevel);
        return param switch { 1 => row.Param1, 2 => row.Param2, 3 => row.Param3, _ => row.Param4 };
    }

    /// <summary>
    /// Positions are shifted by one against GetParam: index 0 holds Param1 and index 3 holds
    /// Param4. The array is new on each call, so changing it leaves the table alone.
    /// </summary>
    public double[] GetParamsAsArray(int skillId, int level)
    {
        var row = Row(skillId, level);
        return [row.Param1, row.Param2, row.Param3, row.Param4];
    }

    public double GetCostInSkillPoints(int skillID, int skillLevel) => Row(skillID, skillLevel).SkillPointsCost;

    /// <summary>
    /// The one lookup that doesn't throw: a missing skill, a missing level and a table not yet
    /// initialized all give false, so callers can probe for a next level.
    /// </summary>
    public bool HasEntry(int skillId, int level) => _params is { } all && all.TryGetValue(skillId, out var levels) && levels.ContainsKey(level);

    /// <summary>
    /// Levels 1, 2 and 5 give 5, the highest key and not the row count. An inner dictionary is
    /// created only together with its first row, so Last always finds a key.
    /// </summary>
    public int GetMaxEntry(int skillId) => Levels(skillId).Keys.Last();
}
