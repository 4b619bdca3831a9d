namespace _Scripts.Services.Iap;

/// <summary>Sets one skill to its maximum level.</summary>
public sealed class SkillItemModel(ItemId id, int skillId) : AbstractItemModel(id, IapItemType.Skill)
{
    public int SkillId { get; } = skillId;
}
