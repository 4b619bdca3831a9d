using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;

namespace _Scripts.Entities.Goals.Rewards;

/// <summary>Base of the reward processors: the kind it grants.</summary>
public abstract class AbstractRewardProcessor(RewardProcessorType type) : IRewardProcessor
{
    public virtual RewardProcessorType Type { get; } = type;

    public abstract void Process(IRewardItemModel itemModel);

    /// <summary>The amount cut toward zero to a whole number of items.</summary>
    protected static int Truncated(double amount) => (int)Math.Truncate(amount);
}
