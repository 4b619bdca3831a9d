using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;

namespace _Scripts.Entities.Goals.Rewards;

/// <summary>
/// Grants reward items, each through the one processor of its kind. An item of a kind without a processor fails
/// and grants nothing; in a sequence, an item that fails stops it there (those before it stay granted).
/// </summary>
public class RewardProcessorFacade : IRewardProcessorFacade
{
    private readonly Dictionary<RewardProcessorType, IRewardProcessor> _processors;

    public RewardProcessorFacade(IEnumerable<IRewardProcessor> rewardProcessors)
    {
        ArgumentNullException.ThrowIfNull(rewardProcessors);
        _processors = rewardProcessors.ToDictionary(p => p.Type);
    }

    public bool CanProcess(RewardProcessorType type) => _processors.ContainsKey(type);

    public virtual void Process(IRewardItemModel item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (!_processors.TryGetValue(item.Type, out var processor))
            throw new ArgumentException($"No Reward Processor found for RewardType [{item.Type}]", nameof(item));
        processor.Process(item);
    }

    public virtual void Process(IEnumerable<IRewardItemModel> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        foreach (var item in items) Process(item);
    }
}
