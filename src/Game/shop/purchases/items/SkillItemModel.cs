using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Items;

/// <summary>Sets one skill to its maximum level.</summary>
public sealed class SkillItemModel(ItemId id, int skillId) : AbstractItemModel(id, IapItemType.Skill)
{
    public int SkillId { get; } = skillId;
}
