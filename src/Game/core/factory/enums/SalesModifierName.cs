namespace _Scripts.Core.FactoryFloor.Enums;

/// <summary>The sources of a sales modifier.</summary>
public enum SalesModifierName
{
    PermanentIdleCashBoost = 1,
    PermanentSalesBoost = 2,
    AdCampaign = 3,
    Prestige = 4,
    Skill = 5,
    Social = 6,
    Vip = 7,
}
