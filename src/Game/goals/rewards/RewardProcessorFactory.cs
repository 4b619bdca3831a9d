using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Boosts.Rewards;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.SuperWorkers.Chests;

namespace _Scripts.Entities.Goals.Rewards;

/// <summary>
/// Builds the reward processors of a scene, in the order SuperCash, SkillPoint, Boost, Chest, EventTicket, Skill,
/// SuperGem, SeasonPoint, InstantCash, and the facade over them. A service the scene does not have (no chest queue,
/// no season points) leaves its kind without a processor, so such a reward fails naming its kind.
/// </summary>
public sealed class RewardProcessorFactory(IEventBus eventBus) : IRewardProcessorFactory
{
    private readonly IEventBus _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));

    public List<IRewardProcessor> CreateRewardProcessors(ICurrencyController superCash, ICurrencyController skillPoints,
        IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> boosts, ChestCardsDistributionController? chests, ICurrencyController eventTickets,
        IReadOnlyDictionary<int, LevelController> skillLevels, ICurrencyController superGems, ICurrencyController? seasonPoints,
        InstantCashItemReceiveController? instantCash)
    {
        var processors = new List<IRewardProcessor>
        {
            new SuperCashRewardProcessor(superCash, _eventBus),
            new SkillPointRewardProcessor(skillPoints, _eventBus),
            new ConsumableBoostRewardProcessor(boosts, _eventBus),
        };
        if (chests != null) processors.Add(new ChestRewardProcessor(chests));
        processors.Add(new EventTicketRewardProcessor(eventTickets, _eventBus));
        processors.Add(new SkillRewardProcessor(skillLevels));
        processors.Add(new SuperGemRewardProcessor(superGems, _eventBus));
        if (seasonPoints != null) processors.Add(new SeasonPointRewardProcessor(seasonPoints));
        if (instantCash != null) processors.Add(new InstantCashRewardProcessor(instantCash));
        return processors;
    }

    public RewardProcessorFacade CreateRewardProcessorFacade(IEnumerable<IRewardProcessor> processors) => new(processors);

    IRewardProcessorFacade IRewardProcessorFactory.CreateRewardProcessorFacade(IEnumerable<IRewardProcessor> processors) => CreateRewardProcessorFacade(processors);
}
