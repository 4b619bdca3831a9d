using _Scripts.Entities.Skills.SkillPoints;

namespace _Scripts.Entities.Map.SkillTree;

/// <summary>
/// The map's cash purchases of 1 and 10 skill points, one of each per regular district in district order: the skill
/// tree's building and button shine while a 10-point purchase is affordable.
/// </summary>
public sealed class MapSkillPointOffers
{
    public List<CashSkillPointPurchaseModel> OneSkillPointModels { get; } = [];
    public List<CashSkillPointPurchaseModel> TenSkillPointsModels { get; } = [];
}
