using _Scripts.Core.Goals.Rewards;

namespace _Scripts.Entities.Goals.Rewards;

/// <summary>Something that holds reward items (an objective, a prestige level, ...).</summary>
public interface IRewardCollectionModel
{
    IReadOnlyList<IRewardItemModel> RewardItems { get; }
}
