using _Scripts.Core.SuperWorkers.Enums;

namespace _Scripts.Entities.SuperWorkers.Balancing;

/// <summary>The cards of the k-th super worker of a rarity in one seed row of a seeded chest.</summary>
public interface IChestContent
{
    int GetCommonAmountFromChest(ChestType chestType, int seedId, int position);
    int GetRareAmountFromChest(ChestType chestType, int seedId, int position);
    int GetEpicAmountFromChest(ChestType chestType, int seedId, int position);
    int GetLegendaryAmountFromChest(ChestType chestType, int seedId, int position);
}
