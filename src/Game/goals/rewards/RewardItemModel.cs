namespace _Scripts.Entities.Rewards;

/// <summary>The plain reward item (stand-in for the rewards subsystem's class).</summary>
public sealed record RewardItemModel(RewardProcessorType Type, int SubType, double Amount) : IRewardItemModel;
