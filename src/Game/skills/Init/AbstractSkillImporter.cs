/*
 * Turns two balancing tables into dictionaries, skill rows by SkillId and numeric params by Name,
 * and answers the ISkillData getters from them. Initialize has to run first: both dictionaries are
 * null until then, and Row and Param throw on that. Skill getters go through Row and the two price
 * getters through Param, so an unknown id or name ends in a KeyNotFoundException instead of a
 * default value.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using Engine.Injection;

namespace _Scripts.Entities.Skills.Init;

/// <summary>The skills table by skill id and the skill params by name; a lookup of an id or key the tables lack fails.</summary>
public abstract class AbstractSkillImporter : AbstractImporter, IInitializable, ISkillData
{
    private readonly SkillsEntity _skillsEntity;
    private readonly SkillParamEntity _skillParamEntity;
    /// <summary>
    /// Initialize only adds rows and removes none. SkillImporter's listing of the keys in table
    /// order rests on that, since a Dictionary can reuse freed slots after a removal.
    /// </summary>
    protected Dictionary<int, SkillsEntity.Param>? _skillEntityParams;
    protected Dictionary<string, double>? _skillParamEntityParams;

    protected AbstractSkillImporter(SkillsEntity skillsEntity, SkillParamEntity skillParamEntity)
    {
        _skillsEntity = skillsEntity ?? throw new ArgumentNullException(nameof(skillsEntity));
        _skillParamEntity = skillParamEntity ?? throw new ArgumentNullException(nameof(skillParamEntity));
    }

    /// <summary>A repeated skill id or param name fails here, naming the table.</summary>
    public void Initialize()
    {
        _skillEntityParams = new Dictionary<int, SkillsEntity.Param>();
        foreach (var row in _skillsEntity.Params)
            if (!_skillEntityParams.TryAdd(row.SkillId, row))
                throw new ArgumentException($"SkillsEntity contains duplicate skill: {row.SkillId}");
        _skillParamEntityParams = new Dictionary<string, double>();
        // The null test comes first because TryAdd throws its own ArgumentNullException for a null
        // key, which would not name the table.
        foreach (var row in _skillParamEntity.Params)
            if (row.Name is null || !_skillParamEntityParams.TryAdd(row.Name, row.Value))
                throw new ArgumentException($"SkillParamEntity contains a missing or duplicate name: {row.Name}");
    }

    protected SkillsEntity.Param Row(int skill)
    {
        var rows = _skillEntityParams ?? throw new NullReferenceException("_skillEntityParams");
        return rows.TryGetValue(skill, out var row) ? row : throw new KeyNotFoundException($"The skills table has no skill {skill}");
    }

    private double Param(string name)
    {
        var rows = _skillParamEntityParams ?? throw new NullReferenceException("_skillParamEntityParams");
        return rows.TryGetValue(name, out var value) ? value : throw new KeyNotFoundException($"The skill params have no {name}");
    }

    public int GetParentId(int skill) => Row(skill).ParentId;
    public int GetEffectId(int skill) => Row(skill).EffectId;
    public int GetSkillPathId(int skill) => Row(skill).SkillPathId;
    public int GetMaxLevel(int skill) => Row(skill).MaxLevel;
    public int GetMaxSkillPoints(int skill) => Row(skill).MaxSkillPoints;
    public bool GetIsMajor(int skill) => Row(skill).IsMajor;
    /// <summary>
    /// The name is matched exactly, case included, and only when the price is asked for, so
    /// Initialize passes even when the row is absent.
    /// </summary>
    public double GetResetPrice() => Param("ResetPrice");
    public double GetSkillSuperCash() => Param("SkillSuperCash");
}
