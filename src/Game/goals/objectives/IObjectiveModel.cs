using _Scripts.Entities.Goals.Rewards;
using R3;

namespace _Scripts.Entities.Goals.Objectives;

/// <summary>An objective: a stored id, a stored completion flag and the reward items its owner set for that id.</summary>
public interface IObjectiveModel : IRewardCollectionModel
{
    int ObjectiveId { get; }
    ReadOnlyReactiveProperty<bool> IsCompleted { get; }
    void SetIsCompleted(bool isCompleted);
}
