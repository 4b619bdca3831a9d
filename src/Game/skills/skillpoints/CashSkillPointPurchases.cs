using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Skills.SkillPoints;

/// <summary>The cash purchases of one and of ten skill points, one per regular district in district order.</summary>
public sealed record CashSkillPointPurchases(
    IReadOnlyList<McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>> One,
    IReadOnlyList<McBundle<CashSkillPointPurchaseModel, CashSkillPointPurchaseController>> Ten);
