namespace _Scripts.Core.FactoryFloor.Currencies.Enums;

/// <summary>What a currency display shows; 0 and 1 are not used.</summary>
public enum CurrencyViewType
{
    Money = 2,
    SuperCash = 3,
    SkillPoint = 4,
    Prestige = 5,
    EventTickets = 6,
    IdleCash = 7,
    EventBadges = 8,
    SuperGems = 9,
}
