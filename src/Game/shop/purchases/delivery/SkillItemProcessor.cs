using _Scripts.Entities.FactoryFloor.Levels;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>Delivers a skill bought in a package (the event skills of the event starter packages): the skill goes to its top level.</summary>
public sealed class SkillItemProcessor(LevelController skillLevel) : IItemProcessor
{
    private readonly LevelController _skillLevel = skillLevel ?? throw new ArgumentNullException(nameof(skillLevel));

    public void Purchase() => _skillLevel.SetToMaxLevel();
}
