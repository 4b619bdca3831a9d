using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Novelty;

/// <summary>An item is new when its count rises; a fall, or an empty item, clears the badge; seeing it clears it too.</summary>
public sealed class AmountNoveltyReminderController : AbstractController, INoveltyReminderController
{
    private readonly INoveltyReminderModel _model;

    public AmountNoveltyReminderController(INoveltyReminderModel model, IComparableAmountModel amountModel)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        ArgumentNullException.ThrowIfNull(amountModel);
        if (amountModel.Amount.CurrentValue < 1) _model.SetHasNovelty(false);
        amountModel.Amount.Pairwise().Subscribe(p => _model.SetHasNovelty(p.Current > p.Previous && p.Current > 0)).AddTo(Disposer);
    }

    public void OnHasSeenNovelty() => _model.SetHasNovelty(false);
}
