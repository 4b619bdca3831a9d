namespace _Scripts.Entities.FactoryFloor.Enums;

/// <summary>How a sales modifier is grouped for display.</summary>
public enum SalesModifierCategory
{
    GameplayFactors = 1,
    AdBoost = 2,
    Vip = 3,
}
