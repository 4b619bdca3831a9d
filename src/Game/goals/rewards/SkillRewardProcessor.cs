using _Scripts.Entities.Levels;

namespace _Scripts.Entities.Rewards;

/// <summary>Grants a skill: sets it to its maximum level.</summary>
public sealed class SkillRewardProcessor(IReadOnlyDictionary<int, LevelController> skillLevels) : AbstractRewardProcessor(RewardProcessorType.Skill)
{
    private readonly IReadOnlyDictionary<int, LevelController> _skillLevels = skillLevels ?? throw new ArgumentNullException(nameof(skillLevels));

    public override void Process(IRewardItemModel itemModel)
    {
        ArgumentNullException.ThrowIfNull(itemModel);
        _skillLevels[itemModel.SubType].SetToMaxLevel();
    }
}
