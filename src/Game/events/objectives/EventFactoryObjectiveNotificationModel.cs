/*
 * Holds the milestone on display as reactive values. The notification controller sets the tier,
 * slot, level and rewards in that order and then opens the pop-in, whose item view redraws on the
 * changes.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Goals.Rewards;
using R3;

namespace _Scripts.Entities.Events.Objectives;

/// <summary>The milestone the pop-in shows: its tier, workstation slot, required level and rewards.</summary>
public sealed class EventFactoryObjectiveNotificationModel : AbstractModel, IRewardCollectionModel
{
    /// <summary>
    /// The type name is qualified because the property EventBadgeTier below would otherwise hide
    /// the enum here.
    /// </summary>
    private readonly ReactiveProperty<EventBadgeTier> _tier = new(Core.Events.Enums.EventBadgeTier.None);
    private readonly ReactiveProperty<int> _slot = new(0);
    private readonly ReactiveProperty<int> _level = new(0);
    private readonly ReactiveProperty<IReadOnlyList<IRewardItemModel>> _rewards = new([]);

    public EventFactoryObjectiveNotificationModel()
    {
        Disposer.Add(_tier);
        Disposer.Add(_slot);
        Disposer.Add(_level);
        Disposer.Add(_rewards);
    }

    public ReadOnlyReactiveProperty<EventBadgeTier> EventBadgeTier => _tier;
    public ReadOnlyReactiveProperty<int> Slot => _slot;
    public ReadOnlyReactiveProperty<int> Level => _level;
    public ReadOnlyReactiveProperty<IReadOnlyList<IRewardItemModel>> RewardItemModels => _rewards;
    public IReadOnlyList<IRewardItemModel> RewardItems => _rewards.Value.ToList();

    public void SetEventBadgeTier(EventBadgeTier tier) => _tier.Value = tier;
    public void SetSlot(int slot) => _slot.Value = slot;
    public void SetLevel(int level) => _level.Value = level;
    /// <summary>
    /// The new list differs from the old one by reference, so subscribers are told even when the
    /// rewards are equal. The same slot or level set again stays silent.
    /// </summary>
    public void SetRewardItemModels(IEnumerable<IRewardItemModel> items) => _rewards.Value = items.ToList();
}
