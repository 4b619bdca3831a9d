using _Scripts.Entities.Levels;

namespace _Scripts.Entities.SuperWorkers.Init;

/// <summary>The card price of each level of the super workers of one rarity.</summary>
public interface ICardsLevelImporter : ICostData, IEntryCheckData, IBigUpgradeData
{
    WorkerRarity GetRarity();
}
