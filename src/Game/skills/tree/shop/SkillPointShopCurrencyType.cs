namespace _Scripts.Entities.Skills.Tree.Shop;

/// <summary>What a card of the skill point shop sells skill points for.</summary>
public enum SkillPointShopCurrencyType
{
    FactoryCash = 0,
    SuperCash = 1,
}
