using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.SuperWorkers.Chests;

namespace _Scripts.Entities.Boosts.Rewards;

/// <summary>
/// Makes the reward processors of a scene over the currencies, boosts, chests, skills and instant-cash items it has,
/// and the facade that grants each reward item through the processor of its kind. The consumable items' load step
/// builds the factory load's processors through it once the items stand; the rewards feature implements it.
/// </summary>
public interface IRewardProcessorFactory
{
    /// <summary>One processor for each kind the scene can grant; a missing service (no chest queue, no season points, no instant cash) leaves its kind without one.</summary>
    List<IRewardProcessor> CreateRewardProcessors(ICurrencyController superCash, ICurrencyController skillPoints,
        IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> boosts, ChestCardsDistributionController? chests, ICurrencyController eventTickets,
        IReadOnlyDictionary<int, LevelController> skillLevels, ICurrencyController superGems, ICurrencyController? seasonPoints,
        InstantCashItemReceiveController? instantCash);

    /// <summary>The facade over <paramref name="processors"/>.</summary>
    IRewardProcessorFacade CreateRewardProcessorFacade(IEnumerable<IRewardProcessor> processors);
}
