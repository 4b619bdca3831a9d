using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The idle panel's ×3 button: asks to confirm the 50 super cash and then pays through the confirmable controller;
/// usable only while the player holds that much, and a tap meanwhile says so in a banner.
/// </summary>
public sealed class TripleIdleCashPanelView : AbstractView
{
    public Button? TripleButton { get; set; }
    public Text? TripleButtonText { get; set; }
    public Text? CostText { get; set; }

    public TripleIdleCashItemModel? ItemModel { get; set; }
    public IdleModel? IdleModel { get; set; }
    public IConfirmableController? ConfirmableController { get; set; }
    public ConfirmationPurchaseController? Confirmation { get; set; }
    public PanelController? IdlePanelController { get; set; }
    public PopUpBannerController? Banner { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var item = ItemModel ?? throw new InvalidOperationException(SceneObject.Name + ": the triple button has no item model.");
        item.CanAfford.Subscribe(can => { if (TripleButton != null) TripleButton.Interactable = can; }).AddTo(d);
        TripleButton?.OnClickAsObservable().Subscribe(_ =>
        {
            var controller = ConfirmableController ?? throw new InvalidOperationException(SceneObject.Name + ": the triple button has no controller.");
            // Backing out of the confirmation brings the idle panel back with its claim.
            if (Confirmation != null) Confirmation.TriggerConfirmable(item, controller, null, IdlePanelController);
            else controller.ConfirmAction();
        }).AddTo(d);
        TripleButton?.NotInteractableClick.Subscribe(_ => Banner?.ShowBannerWithText(LocalizationService.NotEnoughSuperCash())).AddTo(d);
        IdleModel?.TotalMultiplicativeBoostFactor.Subscribe(_ => Localize()).AddTo(d);
    }

    protected override void Localize()
    {
        if (TripleButtonText != null && IdleModel != null)
            TripleButtonText.Value = LocalizationService.CollectTimesAmount(IdleModel.TotalMultiplicativeBoostFactor.CurrentValue * Idle.IdleModel.RewardedSuperCashFactor);
        if (CostText != null) CostText.Value = LocalizationService.NumberSuperCash(TripleIdleCashItemModel.TripleIdleCashSuperCashCost);
    }

    protected override void OnDispose() { }
}
