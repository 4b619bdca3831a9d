/*
 * Joins one stored objective record with the table data for its id. The base class takes the inner
 * record and supplies ObjectiveId, which the constructor then uses to look up rewards, badge data
 * and skip cost. The claimed flag has no copy here: reads and writes both go to the property
 * inside the stored record.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.Events.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>
/// One season objective on one track over its stored record: completed and claimed flags (stored at once), its reward
/// items, badge flag and tier, and the skip cost of its id, each read once.
/// </summary>
public sealed class EventSeasonObjectiveModel : ObjectiveModel, IEventSeasonObjectiveModel, ICostModel, IClaimableModel
{
    private readonly ClaimableObjectiveSavegame _savegame;
    private readonly ReactiveProperty<double> _cost;

    /// <summary>
    /// The null check sits in the base call because that runs before the constructor body and
    /// already reads the record.
    /// </summary>
    public EventSeasonObjectiveModel(ClaimableObjectiveSavegame savegame, IRewardData rewards, ICostData costs, IEventSeasonObjectiveData objectives)
        : base((savegame ?? throw new ArgumentNullException(nameof(savegame))).ObjectiveSavegame)
    {
        _savegame = savegame;
        ArgumentNullException.ThrowIfNull(rewards);
        ArgumentNullException.ThrowIfNull(costs);
        ArgumentNullException.ThrowIfNull(objectives);
        var id = ObjectiveId;
        RewardItems = rewards.GetRewardItems(id);
        IsBadgeObjective = objectives.GetIsBadgeObjective(id);
        EventSeasonBadgeTier = objectives.GetEventSeasonBadgeTier(id);
        _cost = new ReactiveProperty<double>(costs.GetCost(id));
        // Only the cost property is created here, so only it is added to Disposer; the claimed
        // property belongs to the stored record.
        Disposer.Add(_cost);
    }

    public EventSeasonObjectiveRequirementType RequirementType => EventSeasonObjectiveRequirementType.SeasonPoints;
    public bool IsBadgeObjective { get; }
    public EventSeasonBadgeTier EventSeasonBadgeTier { get; }
    public ReadOnlyReactiveProperty<bool> IsClaimed => _savegame.ClaimedOwnershipSavegame.IsPurchased;
    public void SetIsClaimed(bool value) => _savegame.ClaimedOwnershipSavegame.IsPurchased.Value = value;
    public ReadOnlyReactiveProperty<double> Cost => _cost;
}
