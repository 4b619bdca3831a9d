namespace _Scripts.Entities.Skills.Tree;

/// <summary>What a card of the skill point shop sells skill points for.</summary>
public enum SkillPointShopCurrencyType
{
    FactoryCash = 0,
    SuperCash = 1,
}
