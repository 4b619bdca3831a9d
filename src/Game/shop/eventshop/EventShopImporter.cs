using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Skills;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>
/// The event shop's two tables: each item's price in event tickets (by inventory id) and the rewards it grants
/// (grouped by inventory id in table order). Item 3's price is that of one skill point; the skill offers are the
/// items that grant a skill, the chest offer the first item that grants a chest. A repeated item id fails at creation.
/// </summary>
public sealed class EventShopImporter : ICostData, ISkillPointCostData
{
    public const int SkillPointInventoryId = 3;

    private readonly Dictionary<int, EventShopInventoryEntity.Param> _inventory;
    private readonly Dictionary<int, List<IRewardItemModel>> _rewards = new();
    private readonly List<EventShopRewardsEntity.Param> _rewardRows;

    public EventShopImporter(EventShopInventoryEntity inventory, EventShopRewardsEntity rewards)
    {
        ArgumentNullException.ThrowIfNull(inventory);
        ArgumentNullException.ThrowIfNull(rewards);
        _inventory = new Dictionary<int, EventShopInventoryEntity.Param>();
        foreach (var row in inventory.Params) _inventory.Add(row.Id, row);
        _rewardRows = rewards.Params.ToList();
        foreach (var row in _rewardRows)
        {
            if (!_rewards.TryGetValue(row.InventoryId, out var items)) _rewards[row.InventoryId] = items = [];
            items.Add(new RewardItemModel((RewardProcessorType)row.RewardType, row.RewardSubType, row.Amount));
        }
    }

    public double GetCost(int id) => _inventory[id].Cost;

    public IReadOnlyList<IRewardItemModel> GetRewardItems(int id) => _rewards[id];

    /// <summary>The price of <paramref name="amount"/> skill points in the event shop (the district does not change it).</summary>
    public double GetSkillPointCost(int amount, District currentDistrict) => amount * _inventory[SkillPointInventoryId].Cost;

    public IReadOnlyList<int> GetSkillShopItemIds() =>
        _rewardRows.Where(r => r.RewardType == (int)RewardProcessorType.Skill).Select(r => r.InventoryId).Distinct().ToList();

    public int GetChestShopItemId() => _rewardRows.First(r => r.RewardType == (int)RewardProcessorType.Chest).InventoryId;
}
