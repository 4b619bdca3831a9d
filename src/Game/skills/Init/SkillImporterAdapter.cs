using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Levels;

namespace _Scripts.Entities.Skills.Init;

/// <summary>
/// One skill's rows as its level model and its bell timers read them: the skill-point cost and existence of a
/// level, and the active time (Param3) and cooldown (Param4) of a level, both as maximum and as step.
/// </summary>
public sealed class SkillImporterAdapter : ICostData, IEntryCheckData
{
    private readonly int _id;
    private readonly ISkillLevelsData _levels;

    public SkillImporterAdapter(int id, ISkillLevelsData levels)
    {
        _id = id;
        _levels = levels ?? throw new ArgumentNullException(nameof(levels));
        ActiveTimedData = new SkillImporterAdapter.ParamTimedData(levels, id, 3);
        CooldownTimedData = new SkillImporterAdapter.ParamTimedData(levels, id, 4);
    }

    public ITimedData ActiveTimedData { get; }
    public ITimedData CooldownTimedData { get; }

    public double GetCost(int level) => _levels.GetCostInSkillPoints(_id, level);

    public bool HasEntry(int level) => _levels.HasEntry(_id, level);

    public int MaxEntry => _levels.GetMaxEntry(_id);

    private sealed class ParamTimedData(ISkillLevelsData levels, int id, int param) : ITimedData
    {
        public double MaxDuration(int dataIdentifier) => levels.GetParam(param, id, dataIdentifier);
        public double TimePerExtension(int dataIdentifier) => levels.GetParam(param, id, dataIdentifier);
    }
}
