namespace _Scripts.Core.Goals.Rewards;

/// <summary>The reward items of an id (a level, an objective, an event-shop item: the implementer's meaning).</summary>
public interface IRewardData
{
    IReadOnlyList<IRewardItemModel> GetRewardItems(int id);
}
