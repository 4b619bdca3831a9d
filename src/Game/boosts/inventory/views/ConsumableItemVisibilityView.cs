/*
 * Switches an inventory item's scene object on or off from two inputs, the selected category and
 * an optional amount. A change in either one runs Evaluate, which asks IsShown for the current
 * state.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Novelty;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>Shows an inventory item exactly while its tab is selected and, when it counts items, while it holds at least one.</summary>
public sealed class ConsumableItemVisibilityView : AbstractView
{
    public ConsumableItemCategory Category { get; set; }
    public ConsumableItemCategorySelectionModel? Selection { get; set; }
    public IComparableAmountModel? AmountModel { get; set; }

    protected override void Setup()
    {
        var selection = Selection ?? throw new InvalidOperationException(SceneObject.Name + ": the item has no category selection.");
        // CombineLatest waits for a first value from both sides, so an item without an amount
        // supplies a single unit; otherwise its category changes would never come through.
        var amount = AmountModel?.Amount.AsUnitObservable() ?? Observable.Return(Unit.Default);
        selection.SelectedCategory.AsUnitObservable().CombineLatest(amount, (_, _) => Unit.Default).Subscribe(_ => Evaluate()).AddTo(Disposer!);
    }

    /// <summary>
    /// An amount of 0 hides the item even on its own tab, while a missing amount model counts as no
    /// limit. Without a selection the comparison is false, so the item is hidden.
    /// </summary>
    public bool IsShown => Selection?.SelectedCategory.CurrentValue == Category && (AmountModel == null || AmountModel.Amount.CurrentValue > 0);

    private void Evaluate() => SceneObject.SetActive(IsShown);

    protected override void Localize() { }

    protected override void OnDispose() { }
}
