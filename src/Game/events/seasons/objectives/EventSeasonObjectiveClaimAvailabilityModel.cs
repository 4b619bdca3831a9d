/*
 * Holds one observable flag that starts false and changes only through its setter; a write equal
 * to the current value notifies nobody, so repeated checks with the same result stay silent.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>Whether some season objective can be claimed now.</summary>
public sealed class EventSeasonObjectiveClaimAvailabilityModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _isClaimable = new(false);

    public EventSeasonObjectiveClaimAvailabilityModel() => Disposer.Add(_isClaimable);

    public ReadOnlyReactiveProperty<bool> IsClaimable => _isClaimable;

    public void SetObjectiveClaimAvailability(bool value) => _isClaimable.Value = value;
}
