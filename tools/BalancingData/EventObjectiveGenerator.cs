using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.SuperWorkers.Enums;

namespace BalancingData;

/// <summary>
/// The objectives of every event factory and the ticket doubler's shop item. Like the other generators it reads no clock
/// and draws no random numbers.
///
/// 1. Objectives (EventObjectivesEntity): ids from 1 in table order. Each badge tier from Participation to Elite comes as
///    one group: first its badge objective (the tier's first row, so the game takes it as the tier's badge), then the
///    workstation milestones listed under that tier. The badge objectives are the goals their texts name: all managers
///    (Participation), workstation 15 (Bronze), workstation 30 (Silver), everything at its maximum (Gold) and everything
///    at its maximum within a day (Elite). There are <see cref="Milestones"/>.Length workstation milestones (between 15
///    and 25), each a slot to fill (level 0) or a slot's level to reach, in the order a player meets them.
/// 2. Workstation requirements (EventObjectivesWSRequirementsEntity): one row for each WorkstationLevel objective, the
///    two workstation badges and every milestone.
/// 3. Rewards (EventObjectivesRewardsEntity): milestones pay only event tickets and season points, TicketsPerMilestone x
///    (1 + index / 4) tickets and SeasonPointsPerMilestone season points; badge objectives pay super cash, event tickets
///    and season points growing by tier, and the gold and elite badges a chest as well.
/// 4. IapTicketDoublerEntity: the one doubler item, 4001.
/// </summary>
public static class EventObjectiveGenerator
{
    public const int TicketsPerMilestone = 20;
    public const int SeasonPointsPerMilestone = 250;
    public const int TicketDoublerItemId = 4001;

    /// <summary>The milestones by tier: slot and level (0 = the slot only has to hold a workstation).</summary>
    public static readonly (EventBadgeTier Tier, int Slot, int Level)[] Milestones =
    [
        (EventBadgeTier.Participation, 2, 0), (EventBadgeTier.Participation, 3, 0), (EventBadgeTier.Participation, 1, 25),
        (EventBadgeTier.Participation, 5, 0), (EventBadgeTier.Participation, 1, 50),
        (EventBadgeTier.Bronze, 8, 0), (EventBadgeTier.Bronze, 10, 0), (EventBadgeTier.Bronze, 1, 100), (EventBadgeTier.Bronze, 12, 0),
        (EventBadgeTier.Silver, 18, 0), (EventBadgeTier.Silver, 2, 100), (EventBadgeTier.Silver, 22, 0), (EventBadgeTier.Silver, 1, 200),
        (EventBadgeTier.Silver, 26, 0),
        (EventBadgeTier.Gold, 1, 400), (EventBadgeTier.Gold, 10, 200), (EventBadgeTier.Gold, 20, 200), (EventBadgeTier.Gold, 1, 800),
        (EventBadgeTier.Elite, 15, 200), (EventBadgeTier.Elite, 30, 200),
    ];

    /// <summary>Each badge's goal and, for the two workstation badges, its slot.</summary>
    public static readonly (EventBadgeTier Tier, EventFactoryObjectiveRequirementType Type, int Slot)[] Badges =
    [
        (EventBadgeTier.Participation, EventFactoryObjectiveRequirementType.AllManagers, 0),
        (EventBadgeTier.Bronze, EventFactoryObjectiveRequirementType.WorkstationLevel, 15),
        (EventBadgeTier.Silver, EventFactoryObjectiveRequirementType.WorkstationLevel, 30),
        (EventBadgeTier.Gold, EventFactoryObjectiveRequirementType.MaxAll, 0),
        (EventBadgeTier.Elite, EventFactoryObjectiveRequirementType.Elite, 0),
    ];

    public static SortedDictionary<string, string> GenerateFiles()
    {
        var (objectives, requirements, rewards) = Tables();
        return new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            ["EventObjectivesEntity.json"] = BalancingTableWriter.Write(objectives),
            ["EventObjectivesWSRequirementsEntity.json"] = BalancingTableWriter.Write(requirements),
            ["EventObjectivesRewardsEntity.json"] = BalancingTableWriter.Write(rewards),
            ["IapTicketDoublerEntity.json"] = BalancingTableWriter.Write(TicketDoubler()),
        };
    }

    public static (EventObjectivesEntity, EventObjectivesWSRequirementsEntity, EventObjectivesRewardsEntity) Tables()
    {
        var objectives = new EventObjectivesEntity();
        var requirements = new EventObjectivesWSRequirementsEntity();
        var rewards = new EventObjectivesRewardsEntity();
        var id = 1;
        var milestone = 0;
        foreach (var badge in Badges)
        {
            var tier = (int)badge.Tier;
            objectives.Params.Add(new EventObjectivesEntity.Param { Id = id, RequirementType = (int)badge.Type, BadgeTier = tier });
            if (badge.Type == EventFactoryObjectiveRequirementType.WorkstationLevel)
                requirements.Params.Add(new EventObjectivesWSRequirementsEntity.Param { EventObjectiveId = id, RequiredWorkstation = badge.Slot, RequiredLevel = 0 });
            Reward(rewards, id, RewardProcessorType.SuperCash, 0, 10 * tier * tier);
            Reward(rewards, id, RewardProcessorType.EventTicket, 0, 50 * tier);
            Reward(rewards, id, RewardProcessorType.SeasonPoint, 0, 500 * tier);
            if (badge.Tier >= EventBadgeTier.Gold) Reward(rewards, id, RewardProcessorType.Chest, (int)(badge.Tier == EventBadgeTier.Gold ? ChestType.Medium : ChestType.Large), 1);
            id++;
            foreach (var (_, slot, level) in Milestones.Where(m => m.Tier == badge.Tier))
            {
                objectives.Params.Add(new EventObjectivesEntity.Param
                    { Id = id, RequirementType = (int)EventFactoryObjectiveRequirementType.WorkstationLevel, BadgeTier = tier });
                requirements.Params.Add(new EventObjectivesWSRequirementsEntity.Param { EventObjectiveId = id, RequiredWorkstation = slot, RequiredLevel = level });
                Reward(rewards, id, RewardProcessorType.EventTicket, 0, TicketsPerMilestone * (1 + milestone / 4));
                Reward(rewards, id, RewardProcessorType.SeasonPoint, 0, SeasonPointsPerMilestone);
                milestone++;
                id++;
            }
        }
        return (objectives, requirements, rewards);
    }

    public static IapTicketDoublerEntity TicketDoubler()
    {
        var t = new IapTicketDoublerEntity();
        t.Params.Add(new IapTicketDoublerEntity.Param { Id = TicketDoublerItemId });
        return t;
    }

    private static void Reward(EventObjectivesRewardsEntity t, int id, RewardProcessorType type, int subType, int amount) =>
        t.Params.Add(new EventObjectivesRewardsEntity.Param { EventObjectiveId = id, RewardType = (int)type, RewardSubType = subType, Amount = amount });
}
