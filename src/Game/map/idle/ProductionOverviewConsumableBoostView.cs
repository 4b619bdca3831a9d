using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The production overview's boost section. Until the use-a-boost tutorial is done it shows only its locked look, saying
/// the step the player takes next: unlock the workstation the boost tutorials start at, get the free mystery boost in
/// the shop, or use that boost from the inventory. Then the running total factor and its time left while a boost runs,
/// or an invitation to pick one, and the button to the inventory.
/// </summary>
public sealed class ProductionOverviewConsumableBoostView : AbstractView
{
    public ProductionOverviewConsumableBoostController? Controller { get; set; }
    /// <summary>The use-a-boost tutorial: the section opens once it is done.</summary>
    public ITutorialModel? BoostTutorial { get; set; }
    /// <summary>The buy-a-boost tutorial before it, which says which step the locked look names.</summary>
    public ITutorialModel? BuyBoostTutorial { get; set; }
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
        BuyBoostTutorial?.CurrentState.Subscribe(_ => ShowNextStep()).AddTo(d);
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
        ShowNextStep();
        if (ActiveLabel != null) ActiveLabel.Value = LocalizationService.ActiveBoost();
        if (InactiveLabel != null) InactiveLabel.Value = LocalizationService.Inactive();
        if (SelectText != null) SelectText.Value = LocalizationService.SelectABoost();
        if (InventoryButtonText != null) InventoryButtonText.Value = LocalizationService.Inventory();
        if (CombineText != null && Total != null)
            CombineText.Value = Total.IsActive.CurrentValue ? LocalizationService.CombineMoreBoosts() : LocalizationService.CombineMultipleBoosts();
    }

    /// <summary>The locked look's text for the step the boost tutorials wait for.</summary>
    public static string NextStep(TutorialState? buyTutorial) => buyTutorial switch
    {
        TutorialState.TutorialRunning => LocalizationService.GetLocalizedTerm(LocaKeys.GetYourFreeMysteryBoostInTheShop),
        TutorialState.AfterTutorial => LocalizationService.GetLocalizedTerm(LocaKeys.UseABoostFromYourInventory),
        _ => LocalizationService.GetFormattedLocalizationTerm(LocaKeys.BoostsUnlockWithWorkstationX, TutorialConstants.BuyConsumableBoostTutorialSlot),
    };

    private void ShowNextStep()
    {
        if (LockedDescription != null) LockedDescription.Value = NextStep(BuyBoostTutorial?.CurrentState.CurrentValue);
    }

    protected override void OnDispose()
    {
    }
}
