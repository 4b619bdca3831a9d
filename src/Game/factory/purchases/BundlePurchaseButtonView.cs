/*
 * Connects a shop item's button to its BundlePurchaseButtonController and keeps the price label
 * current. Command state flows to the button, clicks flow back to the command, and both cost
 * changes and localization rewrite the label. The controller must be assigned before Setup.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>The price button of an in-game-currency shop item: "Free", super cash or event tickets; tappable while its command can run.</summary>
public sealed class BundlePurchaseButtonView : AbstractView
{
    public ICostModel? CostModel { get; set; }
    public IPurchaseModel? PurchaseModel { get; set; }
    public BundlePurchaseButtonController? CurrencyPurchaseButtonController { get; set; }
    public Button? PurchaseButton { get; set; }
    public Text? PurchaseButtonText { get; set; }

    protected override void Setup()
    {
        var controller = CurrencyPurchaseButtonController ?? throw new InvalidOperationException(SceneObject.Name + ": no purchase controller.");
        // An assigned button takes precedence over one found on the same object; having neither is
        // an error.
        var button = PurchaseButton ?? GetComponent<Button>() ?? throw new InvalidOperationException(SceneObject.Name + ": no button.");
        controller.PurchaseCommand.CanExecute.Subscribe(can => button.Interactable = can).AddTo(Disposer!);
        button.OnClickAsObservable().Subscribe(_ => controller.PurchaseCommand.Execute()).AddTo(Disposer!);
        // Without a cost model the button still works, but its label is left as it was.
        CostModel?.Cost.Subscribe(_ => UpdatePurchaseButtonText()).AddTo(Disposer!);
    }

    protected override void Localize() => UpdatePurchaseButtonText();

    protected override void OnDispose() { }

    public void UpdatePurchaseButtonText()
    {
        if (PurchaseButtonText == null || CostModel == null || PurchaseModel == null) return;
        // The purchase type is passed along with the cost because the wording depends on the
        // currency as well as the amount.
        PurchaseButtonText.Value = EconomyLocalization.BundlePurchaseTypeAmount(PurchaseModel.PurchaseType, CostModel.Cost.CurrentValue);
    }
}
