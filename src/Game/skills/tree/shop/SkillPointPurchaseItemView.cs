using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Skills.Tree.Shop;

/// <summary>
/// A skill point item sold for super cash or event tickets: its amount and price, its buy button (always usable for
/// super cash, whose confirmation handles a shortfall; for tickets only while affordable), extra icons above 1 point.
/// </summary>
public sealed class SkillPointPurchaseItemView : AbstractView
{
    public SkillPointPurchaseModel SkillPointPurchaseModel { get; set; } = null!;
    public SkillPointPurchaseController PurchaseController { get; set; } = null!;
    public Text AmountText { get; set; } = null!;
    public Text CostText { get; set; } = null!;
    public Button BuyButton { get; set; } = null!;
    public SceneObject? ExtraIcons { get; set; }

    public bool IsAlwaysInteractable => SkillPointPurchaseModel.PurchaseType == BundlePurchaseType.SupercashPurchase;

    protected override void Setup()
    {
        SkillPointPurchaseModel.Cost.Subscribe(c => CostText.Value = SkillPointPurchaseModel.PurchaseType switch
        {
            BundlePurchaseType.EventTicketPurchase => EconomyLocalization.EventTicketsAmount(c),
            BundlePurchaseType.SupercashPurchase => LocalizationService.SupercashAmount(c),
            var t => throw new ArgumentOutOfRangeException(nameof(SkillPointPurchaseModel.PurchaseType), t, null),
        }).AddTo(Disposer!);
        SkillPointPurchaseModel.CanAfford.Subscribe(a => BuyButton.Interactable = a || IsAlwaysInteractable).AddTo(Disposer!);
        SkillPointPurchaseModel.Amount.Subscribe(a => ExtraIcons?.SetActive(a > 1)).AddTo(Disposer!);
        BuyButton.OnClickAsObservable().Subscribe(_ => PurchaseController.Purchase()).AddTo(Disposer!);
    }

    protected override void Localize() => AmountText.Value = LocalizationService.SkillPointAmount(SkillPointPurchaseModel.Amount.CurrentValue, false);

    protected override void OnDispose() { }
}
