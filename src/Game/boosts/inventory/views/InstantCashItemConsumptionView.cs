/*
 * Shows what the chosen number of instant-cash items would pay. Cash per item, duration and chosen
 * amount are merged into one signal, and Refresh recomputes both texts from the model's current
 * values. The amount is only read here; the view neither changes it nor uses the items. The
 * visible model drives the scene object, and closing goes through the panel controller. Setup
 * needs both models and throws if either is missing.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>The instant-cash use panel: the kind's icon and duration, and the cash the chosen amount pays.</summary>
public sealed class InstantCashItemConsumptionView : AbstractView
{
    public Text? Title { get; set; }
    public Image? Icon { get; set; }
    public Text? DurationText { get; set; }
    public Text? TotalCashText { get; set; }
    public ItemConsumptionView? Strip { get; set; }
    public District District { get; set; }
    public ConsumableBoostConfig? Config { get; set; }
    public InstantCashItemConsumptionModel? Model { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? Panel { get; set; }
    public Button? CloseButton { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var model = Model ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no model.");
        (VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no visible model.")).Visible.Subscribe(SceneObject.SetActive).AddTo(d);
        if (Icon != null && Config != null) Icon.WithSprite(Config.GetItemImage(District));
        // The chosen amount is part of the merge because the total depends on it; without it the
        // total would go stale when the player changes the amount.
        model.CashAmount.AsUnitObservable().Merge(model.TimeAmountSeconds.AsUnitObservable()).Merge(model.AmountToConsume.AsUnitObservable())
            .Subscribe(_ => Refresh()).AddTo(d);
        CloseButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
    }

    private void Refresh()
    {
        var model = Model!;
        // The count passed is a fixed 1, so the duration does not grow with the chosen amount as
        // the total does.
        if (DurationText != null) DurationText.Value = LocalizationService.TimeWithInlineSpriteOfInstantCash(model.TimeAmountSeconds.CurrentValue, 1);
        // The model holds the cash of one item, so the total is multiplied here: 500 per item with
        // 3 chosen shows 1500.
        if (TotalCashText != null) TotalCashText.Value = LocalizationService.CashAmount(District, model.CashAmount.CurrentValue * model.AmountToConsume.CurrentValue, false);
    }

    protected override void Localize()
    {
        if (Title != null) Title.Value = LocalizationService.ConfirmUse();
        // The duration and cash texts come from the localization service too, so a language change
        // has to rebuild them along with the title.
        if (Model != null) Refresh();
    }

    protected override void OnDispose() { }
}
