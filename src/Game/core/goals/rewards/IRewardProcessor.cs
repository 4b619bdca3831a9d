using _Scripts.Core.Goals.Enums;

namespace _Scripts.Core.Goals.Rewards;

/// <summary>Grants the reward items of one kind.</summary>
public interface IRewardProcessor
{
    RewardProcessorType Type { get; }
    void Process(IRewardItemModel itemModel);
}
