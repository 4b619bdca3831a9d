namespace _Scripts.Entities.Rewards;

/// <summary>The reward items of an id (stand-in for the rewards subsystem's contract).</summary>
public interface IRewardData
{
    IReadOnlyList<IRewardItemModel> GetRewardItems(int id);
}
