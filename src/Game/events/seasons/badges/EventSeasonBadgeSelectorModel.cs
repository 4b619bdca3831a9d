using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Seasons.Objectives;
using R3;

namespace _Scripts.Entities.Events.Seasons.Badges;

/// <summary>The badge objective claimed last in the season scene; the badge-received panel follows it.</summary>
public sealed class EventSeasonBadgeSelectorModel : AbstractModel
{
    private readonly ReactiveProperty<IEventSeasonObjectiveModel?> _last = new(null);

    public EventSeasonBadgeSelectorModel() => Disposer.Add(_last);

    public ReadOnlyReactiveProperty<IEventSeasonObjectiveModel?> LastClaimedEventSeasonBadgeObjective => _last;

    public void SetLastClaimedEventSeasonBadgeObjective(IEventSeasonObjectiveModel objective) => _last.OnNext(objective);
}
