/*
 * Joins a stored objective with its track's badge and reward tables, reading the table data once
 * at construction while completion and claim state stay live views of the save.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Seasons.End;

/// <summary>One stored objective of an ended season with its track's badge data and rewards.</summary>
public sealed class UnclaimedEventSeasonObjectiveModel(ClaimableObjectiveSavegame stored, IEventSeasonObjectiveData data, IRewardData rewards)
{
    /// <summary>
    /// Fixed at construction, like the badge data and rewards below, which are looked up by the
    /// same stored id.
    /// </summary>
    public int ObjectiveId { get; } = stored.ObjectiveSavegame.ObjectiveId.Value;
    public bool IsCompleted => stored.ObjectiveSavegame.IsCompleted.Value;
    public ReadOnlyReactiveProperty<bool> IsClaimed => stored.ClaimedOwnershipSavegame.IsPurchased;
    /// <summary>
    /// Writes straight into the savegame property behind IsClaimed, so its subscribers are notified
    /// and UnclaimedEventSeasonModel leaves the objective out of its next unclaimed list.
    /// </summary>
    public void SetIsClaimed(bool value) => stored.ClaimedOwnershipSavegame.IsPurchased.Value = value;
    public bool IsBadgeObjective { get; } = data.GetIsBadgeObjective(stored.ObjectiveSavegame.ObjectiveId.Value);
    public EventSeasonBadgeTier EventSeasonBadgeTier { get; } = data.GetEventSeasonBadgeTier(stored.ObjectiveSavegame.ObjectiveId.Value);
    public IReadOnlyList<IRewardItemModel> RewardItems { get; } = rewards.GetRewardItems(stored.ObjectiveSavegame.ObjectiveId.Value);
}
