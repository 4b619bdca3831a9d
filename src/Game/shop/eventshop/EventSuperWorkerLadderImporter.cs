using _Scripts.Core.Balancing.Tables;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.SuperWorkers.Balancing;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>The event super worker's price ladder: each rung's price in event tickets and the cards it gives. A repeated rung fails at creation, a missing one when asked.</summary>
public sealed class EventSuperWorkerLadderImporter : ICostData, IChestData
{
    private readonly Dictionary<int, EventSuperWorkerLadderEntity.Param> _rungs = new();

    public EventSuperWorkerLadderImporter(EventSuperWorkerLadderEntity ladder)
    {
        ArgumentNullException.ThrowIfNull(ladder);
        foreach (var row in ladder.Params) _rungs.Add(row.Id, row);
    }

    public double GetCost(int id) => _rungs[id].Cost;
    public int GetTotalNumberOfCards(int chestId) => _rungs[chestId].CardsGiven;
    public int GetUniqueAmount(int chestId) => throw new NotImplementedException("The event super worker's ladder gives one super worker's cards.");
}
