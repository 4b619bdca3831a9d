using _Scripts.Core.Goals.Rewards;

namespace _Scripts.Entities.Goals.Rewards;

/// <summary>Reward data without rewards: the same empty list for every id.</summary>
public sealed class EmptyRewardData : IRewardData
{
    private readonly IReadOnlyList<IRewardItemModel> _empty = new List<IRewardItemModel>();

    public IReadOnlyList<IRewardItemModel> GetRewardItems(int id) => _empty;
}
