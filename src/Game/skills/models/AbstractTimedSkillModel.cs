using _Scripts.Core.Timing;
using _Scripts.Entities.Skills.Init;
using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>
/// A bell: its parameters are those of its level only while it is active, those of level 0 otherwise. A level
/// bought while it rests changes only the durations of its next activation.
/// </summary>
public abstract class AbstractTimedSkillModel : AbstractSkillModel
{
    private readonly ReactiveProperty<bool> _isActive = new(false);

    protected AbstractTimedSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData)
    {
        _isActive.AddTo(Disposer);
        var adapter = new SkillImporterAdapter(id, levelsData);
        ActiveTimedData = adapter.ActiveTimedData;
        CooldownTimedData = adapter.CooldownTimedData;
    }

    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;
    public ITimedData ActiveTimedData { get; }
    public ITimedData CooldownTimedData { get; }

    public override void UpdateLevel(int level)
    {
        if (_isActive.Value) LoadParams(level);
    }

    /// <summary>Sets the flag, then loads the current level's params when active and level 0's when not.</summary>
    public void SetActive(bool isActive, int currentLevel)
    {
        _isActive.Value = isActive;
        LoadParams(isActive ? currentLevel : 0);
    }
}
