using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The production overview's boost section. Until the boost tutorial is done it shows only its locked look with the
/// workstation where that tutorial waits; then the running total factor and its time left while a boost runs, or an
/// invitation to pick one, and the button to the inventory.
/// </summary>
public sealed class ProductionOverviewConsumableBoostView : AbstractView
{
    public ProductionOverviewConsumableBoostController? Controller { get; set; }
    public ITutorialModel? BoostTutorial { get; set; }
    public TotalActiveConsumableBoostModel? Total { get; set; }

    public SceneObject? Section { get; set; }
    public SceneObject? LockedContainer { get; set; }
    public SceneObject? ActiveParent { get; set; }
    public SceneObject? InactiveParent { get; set; }
    public Text? SectionTitle { get; set; }
    public Text? LockedText { get; set; }
    public Text? LockedDescription { get; set; }
    public Text? ActiveLabel { get; set; }
    public Text? FactorText { get; set; }
    public Text? TimeText { get; set; }
    public Text? InactiveLabel { get; set; }
    public Text? SelectText { get; set; }
    public Text? CombineText { get; set; }
    public Button? InventoryButton { get; set; }
    public Text? InventoryButtonText { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var total = Total ?? throw new InvalidOperationException(SceneObject.Name + ": the boost section has no total boost model.");
        var tutorial = BoostTutorial ?? throw new InvalidOperationException(SceneObject.Name + ": the boost section has no tutorial model.");
        tutorial.IsCompleted.Subscribe(done =>
        {
            Section?.SetActive(done);
            LockedContainer?.SetActive(!done);
        }).AddTo(d);
        total.IsActive.Subscribe(active =>
        {
            ActiveParent?.SetActive(active);
            InactiveParent?.SetActive(!active);
            if (CombineText != null) CombineText.Value = active ? LocalizationService.CombineMoreBoosts() : LocalizationService.CombineMultipleBoosts();
        }).AddTo(d);
        total.IncomeBoostFactor.Subscribe(f => { if (FactorText != null) FactorText.Value = LocalizationService.AmountTimes(f); }).AddTo(d);
        total.TimeRemainingSeconds.Subscribe(s => { if (TimeText != null) TimeText.Value = LocalizationService.TimeWithInlineSprite(s, 2); }).AddTo(d);
        InventoryButton?.OnClickAsObservable().Subscribe(_ => Controller?.OpenInventory()).AddTo(d);
    }

    protected override void Localize()
    {
        if (SectionTitle != null) SectionTitle.Value = LocalizationService.BoostYourIncome();
        if (LockedText != null) LockedText.Value = LocalizationService.Locked();
        if (LockedDescription != null) LockedDescription.Value = LocalizationService.FirstFinishTheBoostTutorialAtWorkstationX(TutorialConstants.BuyConsumableBoostTutorialSlot);
        if (ActiveLabel != null) ActiveLabel.Value = LocalizationService.ActiveBoost();
        if (InactiveLabel != null) InactiveLabel.Value = LocalizationService.Inactive();
        if (SelectText != null) SelectText.Value = LocalizationService.SelectABoost();
        if (InventoryButtonText != null) InventoryButtonText.Value = LocalizationService.Inventory();
        if (CombineText != null && Total != null)
            CombineText.Value = Total.IsActive.CurrentValue ? LocalizationService.CombineMoreBoosts() : LocalizationService.CombineMultipleBoosts();
    }

    protected override void OnDispose()
    {
    }
}
