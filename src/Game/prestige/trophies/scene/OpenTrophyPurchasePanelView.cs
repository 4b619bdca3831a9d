using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// The trophy section's unlock button: it shows the next trophy's price (or that every trophy is owned) and is
/// interactable while the price is affordable, a trophy is left and something can be drawn; a press draws the trophy
/// on offer and opens the unlock panel.
/// </summary>
public sealed class OpenTrophyPurchasePanelView : AbstractPurchaseView
{
    public TrophyUnlockController? TrophyUnlockController { get; set; }
    public TrophyUnlockPanelController? TrophyUnlockPanelController { get; set; }
    public AllTrophiesUnlockedModel? AllTrophiesUnlockedModel { get; set; }
    public ICountModel? SalvageCount { get; set; }
    public Text? UnlockLabel { get; set; }

    public OpenTrophyPurchasePanelView() => AffordableFontColor = NotAffordableFontColor = Engine.Color.White;

    private bool HasSalvaged => SalvageCount!.Count.CurrentValue > 0;

    protected override void Setup()
    {
        base.Setup();
        // Subscribed after the base's, so these rules have the last word on the button and the price text.
        PriceModel!.Price.Subscribe(_ => Render()).AddTo(Disposer!);
        PriceModel.CanAfford.Subscribe(_ => Render()).AddTo(Disposer!);
        AllTrophiesUnlockedModel!.AllTrophiesUnlocked.Subscribe(_ => Render()).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (UnlockLabel != null) UnlockLabel.Value = LocalizationService.UnlockTrophyTitle();
        base.Localize();
        Render();
    }

    protected override void SetupCostDisplay() => CostDisplayRenderer = new PrestigeAmountCostRenderer();

    protected override void SetupPurchaseButtonAction() =>
        PurchaseButton!.OnClickAsObservable().Subscribe(_ =>
        {
            TrophyUnlockController!.SetupNextTrophyUnlock(HasSalvaged);
            TrophyUnlockPanelController!.OpenTrophyUnlockPanel();
        }).AddTo(Disposer!);

    private void Render()
    {
        if (PriceModel == null || AllTrophiesUnlockedModel == null || PurchaseButton == null || TrophyUnlockController == null) return;
        var all = AllTrophiesUnlockedModel.AllTrophiesUnlocked.CurrentValue;
        PurchaseButton.Interactable = !all && PriceModel.CanAfford.CurrentValue && TrophyUnlockController.GetTotalWeight(HasSalvaged) > 0;
        if (all && CostText != null) CostText.Value = LocalizationService.AllTrophiesUnlocked();
    }
}
