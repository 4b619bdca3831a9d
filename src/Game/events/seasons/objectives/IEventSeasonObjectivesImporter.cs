/*
 * Describes the source from which the objectives factory builds both tracks: one shared id list,
 * plus objective, reward and pass data per track. Skip costs come through the inherited ICostData,
 * without a track, so both tracks share them.
 */
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Goals.Objectives;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>The season objectives of both tracks, served by id.</summary>
public interface IEventSeasonObjectivesImporter : ICostData
{
    /// <summary>
    /// The factory builds its bundles in the order of this list.
    /// </summary>
    List<int> GetObjectiveIds();
    IEventSeasonObjectiveData FreeTierObjectiveData { get; }
    IEventSeasonObjectiveData PremiumTierObjectiveData { get; }
    IRewardData FreeTierRewardData { get; }
    IRewardData PremiumTierRewardData { get; }
    IObjectiveRequirementData<bool> FreeTierSeasonPassRequirementData { get; }
    IObjectiveRequirementData<bool> PremiumTierSeasonPassRequirementData { get; }
}
