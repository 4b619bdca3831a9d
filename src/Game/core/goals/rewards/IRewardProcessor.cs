namespace _Scripts.Entities.Rewards;

/// <summary>Grants the reward items of one kind.</summary>
public interface IRewardProcessor
{
    RewardProcessorType Type { get; }
    void Process(IRewardItemModel itemModel);
}
