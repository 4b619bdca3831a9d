using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Rewards;

namespace _Scripts.Entities.Goals.Objectives;

/// <summary>The objective table of the event factories: its ids in table order, each id's requirement type and rewards.</summary>
public interface IObjectiveData
{
    IReadOnlyList<int> GetObjectiveIds();
    EventFactoryObjectiveRequirementType GetRequirementType(int id);
    IReadOnlyList<IRewardItemModel> GetRewardItems(int id);
}
