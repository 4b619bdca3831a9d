/*
 * Maxes out one skill per reward item, found by using the item's sub-type as the key into the
 * skill levels.
 */
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.FactoryFloor.Levels;

namespace _Scripts.Entities.Goals.Rewards;

/// <summary>Grants a skill: sets it to its maximum level.</summary>
public sealed class SkillRewardProcessor(IReadOnlyDictionary<int, LevelController> skillLevels) : AbstractRewardProcessor(RewardProcessorType.Skill)
{
    private readonly IReadOnlyDictionary<int, LevelController> _skillLevels = skillLevels ?? throw new ArgumentNullException(nameof(skillLevels));

    public override void Process(IRewardItemModel itemModel)
    {
        ArgumentNullException.ThrowIfNull(itemModel);
        // Amount is not read, so 1 and 5 do the same. An unknown skill id throws here.
        _skillLevels[itemModel.SubType].SetToMaxLevel();
    }
}
