using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>
/// One event skill on offer: its price in event tickets on the button, which buys it while the tickets cover it and
/// the skill is not yet at its top level; an owned skill shows "Owned" and its owned marks.
/// </summary>
public sealed class EventShopSkillOfferItemView : AbstractView
{
    public Button? PurchaseButton { get; set; }
    public Text? PurchaseCostText { get; set; }
    /// <summary>Hidden once the skill is owned, and shown once it is.</summary>
    public List<SceneObject> HiddenWhenPurchased { get; } = [];
    public List<SceneObject> ShownWhenPurchased { get; } = [];

    public EventShopPurchaseController? PurchaseController { get; set; }
    public EventShopItemModel? EventShopItemModel { get; set; }
    public LevelModel? SkillLevelModel { get; set; }

    protected override void Setup()
    {
        var controller = PurchaseController ?? throw new InvalidOperationException(SceneObject.Name + ": the skill offer has no purchase controller.");
        var model = EventShopItemModel ?? throw new InvalidOperationException(SceneObject.Name + ": the skill offer has no item model.");
        var level = SkillLevelModel ?? throw new InvalidOperationException(SceneObject.Name + ": the skill offer has no skill level.");
        level.IsAtMaxLevel.Subscribe(owned =>
        {
            foreach (var o in HiddenWhenPurchased) o.SetActive(!owned);
            foreach (var o in ShownWhenPurchased) o.SetActive(owned);
            UpdateButton();
        }).AddTo(Disposer!);
        model.CanAfford.Subscribe(_ => UpdateButton()).AddTo(Disposer!);
        PurchaseButton?.OnClickAsObservable().Subscribe(_ => controller.Purchase()).AddTo(Disposer!);
    }

    private void UpdateButton()
    {
        if (EventShopItemModel is not { } model || SkillLevelModel is not { } level) return;
        var owned = level.IsAtMaxLevel.CurrentValue;
        if (PurchaseButton != null) PurchaseButton.Interactable = model.CanAfford.CurrentValue && !owned;
        if (PurchaseCostText != null)
            PurchaseCostText.Value = owned ? LocalizationService.GetLocalizedTerm(LocaKeys.Owned) : LocalizationService.EventTicketsAmount(model.ConfirmCost);
    }

    protected override void Localize()
    {
        if (Disposer != null) UpdateButton();
    }

    protected override void OnDispose() { }
}
