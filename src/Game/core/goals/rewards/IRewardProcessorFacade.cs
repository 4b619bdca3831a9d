using _Scripts.Core.Goals.Enums;

namespace _Scripts.Core.Goals.Rewards;

/// <summary>Grants reward items of every kind, each through its kind's processor.</summary>
public interface IRewardProcessorFacade
{
    void Process(IRewardItemModel item);
    void Process(IEnumerable<IRewardItemModel> items);

    /// <summary>Whether an item of <paramref name="type"/> has a processor here, so granting it cannot fail for want of one.</summary>
    bool CanProcess(RewardProcessorType type) => true;
}
