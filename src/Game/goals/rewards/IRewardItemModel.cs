namespace _Scripts.Entities.Rewards;

/// <summary>One reward item (stand-in for the rewards subsystem's contract): its kind, sub-kind and amount.</summary>
public interface IRewardItemModel
{
    RewardProcessorType Type { get; }
    int SubType { get; }
    double Amount { get; }
}
