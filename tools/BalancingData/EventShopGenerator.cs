using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;

namespace BalancingData;

/// <summary>
/// Builds the event shop's tables, all priced in event tickets. No random numbers: the committed files are exactly its output.
///
/// 1. Inventory (EventShopInventoryEntity): item 1 and item 2 are the two permanent event skills (the red and the
///    yellow bell of the event factories), item 3 is the price of one skill point (the event shop's skill-point
///    offers cost amount x this), item 4 is the thunder chest.
///
/// 2. Rewards (EventShopRewardsEntity): what each item grants: items 1 and 2 their skill (reward kind Skill, the
///    skill id as sub-kind: 9001 and 9002), item 3 one skill point, item 4 one thunder chest (kind Chest, sub-kind 3).
///
/// 3. Ladder (EventSuperWorkerLadderEntity): the event super worker's chest, rungs 1 to LadderRungs. Rung 1 is priced
///    by the cost params instead (its Cost is only shown before the offer has a super worker); rung k costs
///    LadderFirstCost x LadderCostGrowth^(k − 2) tickets from rung 2 on, rounded to a multiple of 10, and gives
///    LadderFirstCards + LadderCardsStep x (k − 1) cards.
///
/// 4. Cost params (EventSuperWorkerCostParamsEntity): the first purchase of a theme costs
///    EventSuperWorkerBaseCost + EventSuperWorkerMultiplierCost x the event super workers the player already has.
/// </summary>
public static class EventShopGenerator
{
    public const int SkillCost = 400;
    public const int SkillPointCost = 15;
    public const int ThunderChestCost = 600;
    public const int ThunderChestType = 3;
    public static readonly int[] EventSkillIds = [9001, 9002];

    public const int LadderRungs = 15;
    public const double LadderFirstCost = 150;
    public const double LadderCostGrowth = 1.15;
    public const int LadderFirstCards = 5;
    public const int LadderCardsStep = 1;
    public const int BaseCost = 100;
    public const int MultiplierCost = 50;

    public static SortedDictionary<string, string> GenerateFiles()
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, table) in GenerateTables())
            files.Add(name + ".json", BalancingTableWriter.Write(table));
        return files;
    }

    public static IEnumerable<(string Name, IBalancingTable Table)> GenerateTables()
    {
        yield return ("EventShopInventoryEntity", new EventShopInventoryEntity
        {
            Params =
            [
                new() { Id = 1, Cost = SkillCost }, new() { Id = 2, Cost = SkillCost },
                new() { Id = 3, Cost = SkillPointCost }, new() { Id = 4, Cost = ThunderChestCost },
            ],
        });
        yield return ("EventShopRewardsEntity", new EventShopRewardsEntity
        {
            Params =
            [
                new() { InventoryId = 1, RewardType = 5, RewardSubType = EventSkillIds[0], Amount = 1 },
                new() { InventoryId = 2, RewardType = 5, RewardSubType = EventSkillIds[1], Amount = 1 },
                new() { InventoryId = 3, RewardType = 1, RewardSubType = 0, Amount = 1 },
                new() { InventoryId = 4, RewardType = 2, RewardSubType = ThunderChestType, Amount = 1 },
            ],
        });
        yield return ("EventSuperWorkerLadderEntity", new EventSuperWorkerLadderEntity
        {
            Params = Enumerable.Range(1, LadderRungs).Select(k => new EventSuperWorkerLadderEntity.Param
            {
                Id = k,
                Cost = k == 1 ? BaseCost : Math.Round(LadderFirstCost * Math.Pow(LadderCostGrowth, k - 2) / 10) * 10,
                CardsGiven = LadderFirstCards + LadderCardsStep * (k - 1),
            }).ToList(),
        });
        yield return ("EventSuperWorkerCostParamsEntity", new EventSuperWorkerCostParamsEntity
        {
            Params = [new() { Key = "EventSuperWorkerBaseCost", Value = BaseCost }, new() { Key = "EventSuperWorkerMultiplierCost", Value = MultiplierCost }],
        });
    }
}
