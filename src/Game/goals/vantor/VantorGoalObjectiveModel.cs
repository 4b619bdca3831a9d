/*
 * Joins a goal's table data to its saved state: type and rewards are read once at construction,
 * while the claimed flag is read from and written to the savegame wrapper, with no second copy
 * here.
 */
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Entities.Goals.InSession;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Services.Savegame.Wrappers.Events;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Goals.Vantor;

/// <summary>A Vantor goal: its objective with the requirement type and rewards read for its id, and its saved claimed flag.</summary>
public sealed class VantorGoalObjectiveModel : ObjectiveModel, IClaimableModel
{
    private readonly OwnershipSavegame _claimed;

    /// <summary>
    /// The null check sits in the base call because that argument is evaluated before this body
    /// runs.
    /// </summary>
    public VantorGoalObjectiveModel(ClaimableObjectiveSavegame savegame, ISessionGoalObjectiveData goals, IRewardData rewards)
        : base((savegame ?? throw new ArgumentNullException(nameof(savegame))).ObjectiveSavegame)
    {
        _claimed = savegame.ClaimedOwnershipSavegame;
        InSessionGoalRequirementType = goals.GetInSessionGoalRequirementType(ObjectiveId);
        RewardItems = rewards.GetRewardItems(ObjectiveId);
    }

    public InSessionGoalRequirementType InSessionGoalRequirementType { get; }

    public ReadOnlyReactiveProperty<bool> IsClaimed => _claimed.IsPurchased;

    /// <summary>
    /// A change from false to true makes VantorGoalSelectionController choose again one frame
    /// later.
    /// </summary>
    public void SetIsClaimed(bool value) => _claimed.IsPurchased.Value = value;
}
