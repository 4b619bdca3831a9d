/*
 * Holds four observable values that describe one season objective: its id, required points, badge
 * tier and whether all objectives are done. It computes nothing itself: callers write through the
 * setters and readers subscribe to the read-only views. Each setter publishes on its own, so a
 * subscriber to one value can run while the others still describe the previous objective.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>The objective the season screen points at: the lowest open id, or the highest once all are reached.</summary>
public sealed class CurrentEventSeasonObjectiveSelectionModel : AbstractModel
{
    private readonly ReactiveProperty<int> _id = new(0);
    private readonly ReactiveProperty<double> _required = new(0);
    /// <summary>
    /// The enum needs its namespace here because the property named EventSeasonBadgeTier below
    /// hides the type name inside this class.
    /// </summary>
    private readonly ReactiveProperty<EventSeasonBadgeTier> _tier = new(Core.Events.Enums.EventSeasonBadgeTier.None);
    private readonly ReactiveProperty<bool> _all = new(false);

    public CurrentEventSeasonObjectiveSelectionModel()
    {
        Disposer.Add(_id);
        Disposer.Add(_required);
        Disposer.Add(_tier);
        Disposer.Add(_all);
    }

    public ReadOnlyReactiveProperty<int> ObjectiveId => _id;
    public ReadOnlyReactiveProperty<double> RequiredSeasonPointsAmount => _required;
    public ReadOnlyReactiveProperty<EventSeasonBadgeTier> EventSeasonBadgeTier => _tier;
    public ReadOnlyReactiveProperty<bool> HasCompletedAllObjectives => _all;

    /// <summary>
    /// A reactive property drops a write equal to its current value, so setting the same id again
    /// notifies nobody.
    /// </summary>
    public void SetObjectiveId(int id) => _id.Value = id;
    public void SetRequiredSeasonPointsAmount(double amount) => _required.Value = amount;
    public void SetEventSeasonBadgeTier(EventSeasonBadgeTier tier) => _tier.Value = tier;
    public void SetHasCompletedAllObjectives(bool value) => _all.Value = value;
}
