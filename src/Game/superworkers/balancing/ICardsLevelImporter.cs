using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Levels;

namespace _Scripts.Entities.SuperWorkers.Balancing;

/// <summary>The card price of each level of the super workers of one rarity.</summary>
public interface ICardsLevelImporter : ICostData, IEntryCheckData, IBigUpgradeData
{
    WorkerRarity GetRarity();
}
