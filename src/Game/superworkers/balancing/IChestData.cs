namespace _Scripts.Entities.SuperWorkers.Balancing;

/// <summary>What a chest kind holds at most and shows: its number of different super workers and of cards.</summary>
public interface IChestData
{
    int GetUniqueAmount(int chestId);
    int GetTotalNumberOfCards(int chestId);
}
