using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>
/// Something is claimable when a free objective with a reward or a badge is completed and unclaimed, or, with the pass
/// owned, such a premium objective; checked again on every change of a completed or claimed flag and of the pass.
/// </summary>
public sealed class EventSeasonObjectiveClaimAvailabilityController : AbstractController
{
    private readonly EventSeasonObjectiveClaimAvailabilityModel _model;
    private readonly IReadOnlyList<EventSeasonObjectiveModel> _free;
    private readonly IReadOnlyList<EventSeasonObjectiveModel> _premium;
    private readonly IOwnershipModel _pass;

    public EventSeasonObjectiveClaimAvailabilityController(EventSeasonObjectiveClaimAvailabilityModel model, IReadOnlyList<EventSeasonObjectiveBundle> free,
        IReadOnlyList<EventSeasonObjectiveBundle> premium, IOwnershipModel pass)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _free = free.Select(b => b.EventSeasonObjectiveModel).ToList();
        _premium = premium.Select(b => b.EventSeasonObjectiveModel).ToList();
        _pass = pass ?? throw new ArgumentNullException(nameof(pass));
        foreach (var track in new[] { _free, _premium })
        {
            Observable.Merge(track.Select(o => o.IsCompleted.AsUnitObservable())).Subscribe(_ => CheckClaimAvailability()).AddTo(Disposer);
            Observable.Merge(track.Select(o => o.IsClaimed.AsUnitObservable())).Subscribe(_ => CheckClaimAvailability()).AddTo(Disposer);
        }
        pass.IsPurchased.Subscribe(_ => CheckClaimAvailability()).AddTo(Disposer);
    }

    private static bool Claimable(EventSeasonObjectiveModel o) => (o.RewardItems.Count > 0 || o.IsBadgeObjective) && !o.IsClaimed.CurrentValue && o.IsCompleted.CurrentValue;

    private void CheckClaimAvailability() =>
        _model.SetObjectiveClaimAvailability(_free.Any(Claimable) || (_pass.IsPurchased.CurrentValue && _premium.Any(Claimable)));
}
