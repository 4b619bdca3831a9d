using _Scripts.Entities.Levels;
using _Scripts.Entities.Rewards;
using _Scripts.Entities.Goals;

namespace _Scripts.Entities.LiveEvents;

/// <summary>The season objectives of both tracks, served by id.</summary>
public interface IEventSeasonObjectivesImporter : ICostData
{
    List<int> GetObjectiveIds();
    IEventSeasonObjectiveData FreeTierObjectiveData { get; }
    IEventSeasonObjectiveData PremiumTierObjectiveData { get; }
    IRewardData FreeTierRewardData { get; }
    IRewardData PremiumTierRewardData { get; }
    IObjectiveRequirementData<bool> FreeTierSeasonPassRequirementData { get; }
    IObjectiveRequirementData<bool> PremiumTierSeasonPassRequirementData { get; }
}
