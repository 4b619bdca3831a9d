using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Novelty;

/// <summary>One badge for many: new while any child is new. Aggregates can be children of other aggregates.</summary>
public sealed class NoveltyReminderAggregationController : AbstractController
{
    public NoveltyReminderAggregationController(IReadOnlyList<INoveltyReminderModel> children, INoveltyReminderModel aggregate)
    {
        ArgumentNullException.ThrowIfNull(children);
        ArgumentNullException.ThrowIfNull(aggregate);
        foreach (var child in children)
            child.HasNovelty.Subscribe(_ => aggregate.SetHasNovelty(children.Any(c => c.HasNovelty.CurrentValue))).AddTo(Disposer);
        if (children.Count == 0) aggregate.SetHasNovelty(false);
    }
}
