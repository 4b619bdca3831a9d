namespace _Scripts.Core.Goals.Enums;

/// <summary>The kind of a reward item, as stored in the reward columns of the tables.</summary>
public enum RewardProcessorType
{
    SuperCash = 0,
    SkillPoint = 1,
    Chest = 2,
    Boost = 3,
    EventTicket = 4,
    Skill = 5,
    SuperGem = 6,
    SeasonPoint = 7,
    InstantCash = 8,
}
