namespace _Scripts.Core.Shop.Enums;

/// <summary>What a currency item pays out.</summary>
public enum RewardType
{
    Cash = 1,
    SuperCash = 2,
    SkillPoints = 3,
    Prestige = 4,
    Trophy = 5,
    EventSkills = 6,
    Boost = 7,
    Chest = 8,
    SuperGem = 9,
    EventTickets = 10,
}
