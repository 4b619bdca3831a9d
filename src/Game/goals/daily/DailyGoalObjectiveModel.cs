/*
 * Joins a slot's saved state with table data looked up by its objective id. Difficulty and the
 * claimed flag are read straight from the savegame, while the requirement type and reward items
 * are held in memory and do not follow an id change by themselves. After a draw the pool
 * controller therefore sets the id, refreshes the rewards and sets the type last, when the slot's
 * other values are in place.
 */
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Entities.Goals.InSession;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Services.Savegame.Wrappers.Goals;
using R3;

namespace _Scripts.Entities.Goals.Daily;

/// <summary>
/// The goal of one daily slot: its objective, the saved claimed flag, the slot's difficulty and the requirement type,
/// which notifies on every set (also an unchanged one) so the views refresh after each draw.
/// </summary>
public sealed class DailyGoalObjectiveModel : ObjectiveModel, IClaimableModel
{
    private readonly DailyGoalObjectiveSavegame _slot;
    private readonly IRewardData _rewards;
    private readonly ReactiveProperty<InSessionGoalRequirementType> _type;

    /// <summary>
    /// The null check sits in the base call because that runs before the body and already reads the
    /// slot.
    /// </summary>
    public DailyGoalObjectiveModel(DailyGoalObjectiveSavegame slot, ISessionGoalObjectiveData goals, IRewardData rewards)
        : base((slot ?? throw new ArgumentNullException(nameof(slot))).ClaimableObjectiveSavegame.ObjectiveSavegame)
    {
        _slot = slot;
        _rewards = rewards ?? throw new ArgumentNullException(nameof(rewards));
        _type = new ReactiveProperty<InSessionGoalRequirementType>(goals.GetInSessionGoalRequirementType(ObjectiveId)).AddTo(Disposer);
        UpdateRewardItemsFromRewardData();
    }

    public ReadOnlyReactiveProperty<InSessionGoalRequirementType> InSessionGoalRequirementType => _type;

    public InSessionGoalDifficulty InSessionGoalDifficulty => _slot.InSessionGoalDifficulty.Value;

    public ReadOnlyReactiveProperty<bool> IsClaimed => _slot.ClaimableObjectiveSavegame.ClaimedOwnershipSavegame.IsPurchased;

    public void SetIsClaimed(bool value) => _slot.ClaimableObjectiveSavegame.ClaimedOwnershipSavegame.IsPurchased.Value = value;

    /// <summary>
    /// OnNext publishes even an equal value, which assigning Value would swallow.
    /// </summary>
    public void SetInSessionGoalRequirementType(InSessionGoalRequirementType type) => _type.OnNext(type);

    public void SetObjectiveId(int id) => ObjectiveSavegame.ObjectiveId.Value = id;

    /// <summary>
    /// Looks up by the current id, so call it after SetObjectiveId.
    /// </summary>
    public void UpdateRewardItemsFromRewardData() => RewardItems = _rewards.GetRewardItems(ObjectiveId);
}
