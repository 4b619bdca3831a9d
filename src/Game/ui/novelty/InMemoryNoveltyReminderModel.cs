/*
 * Keeps the flag in a reactive property that starts as false and is disposed with the model, so
 * its state must be worked out afresh each time.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Novelty;

/// <summary>A novelty flag that is not stored (aggregates).</summary>
public sealed class InMemoryNoveltyReminderModel : AbstractModel, INoveltyReminderModel
{
    private readonly ReactiveProperty<bool> _hasNovelty = new(false);

    public InMemoryNoveltyReminderModel() => _hasNovelty.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> HasNovelty => _hasNovelty;

    public void SetHasNovelty(bool hasNovelty) => _hasNovelty.Value = hasNovelty;
}
