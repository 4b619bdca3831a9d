namespace _Scripts.Entities.Rewards;

/// <summary>Something that holds reward items (an objective, a prestige level, ...).</summary>
public interface IRewardCollectionModel
{
    IReadOnlyList<IRewardItemModel> RewardItems { get; }
}
