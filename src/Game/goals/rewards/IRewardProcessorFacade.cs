namespace _Scripts.Entities.Rewards;

/// <summary>Grants reward items of every kind, each through its kind's processor.</summary>
public interface IRewardProcessorFacade
{
    void Process(IRewardItemModel item);
    void Process(IEnumerable<IRewardItemModel> items);
}
