using _Scripts.Core.Goals.Enums;

namespace _Scripts.Core.Goals.Rewards;

/// <summary>One reward item: its kind, its sub-kind (read per kind) and its amount.</summary>
public interface IRewardItemModel
{
    RewardProcessorType Type { get; }
    int SubType { get; }
    double Amount { get; }
}
