using _Scripts.Core.Domain;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.SceneGraph;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// The upgrade panel's level-up purchase: the button with its prestige price shows while the displayed trophy is below
/// its maximum level (the max-level text otherwise), is interactable then only while the price is affordable, and a tap
/// raises the trophy one level for prestige currency.
/// </summary>
public sealed class TrophyUpgradePurchaseView : AbstractPurchaseView
{
    private const int UpgradeLevelByAmount = 1;

    /// <summary>Shown (<see cref="SceneObjectsVisibilityToggler.ObjectsShownWhenTrue"/>) while the trophy can rise a level.</summary>
    public SceneObjectsVisibilityToggler CanLevelUpVisibility { get; } = new();
    public IEventBus? EventBus { get; set; }
    public TrophiesBundle? Bundle { get; set; }

    public Trophy? Displayed { get; private set; }

    public TrophyUpgradePurchaseView() => AffordableFontColor = NotAffordableFontColor = Engine.Color.White;

    protected override void Setup()
    {
        base.Setup();
        EventBus!.Receive<TrophyUpgradeOpenEvent>().Subscribe(e =>
        {
            Displayed = e.Trophy;
            Render();
        }).AddTo(Disposer!);
        PriceModel!.CanAfford.Subscribe(_ => Render()).AddTo(Disposer!);
        foreach (var level in Bundle!.TrophyLevelModels.Values) level.Level.Skip(1).Subscribe(_ => Render()).AddTo(Disposer!);
    }

    protected override void SetupCostDisplay() => CostDisplayRenderer = new PrestigeAmountRenderer();

    protected override void SetupPurchaseButtonAction() =>
        PurchaseButton!.OnClickAsObservable().Subscribe(_ =>
        {
            if (Displayed is { } t) Bundle!.TrophyLevelControllers[t].LevelUpWithCash(UpgradeLevelByAmount, CurrencySpendLocation.UnTracked);
        }).AddTo(Disposer!);

    private void Render()
    {
        if (Displayed is not { } trophy) return;
        var belowMax = !Bundle!.TrophyLevelModels[trophy].AtMaxLevel();
        CanLevelUpVisibility.Render(belowMax);
        PurchaseButton!.Interactable = belowMax && PriceModel!.CanAfford.CurrentValue;
    }

    /// <summary>The price in prestige currency, whole.</summary>
    private sealed class PrestigeAmountRenderer : ICostDisplayRenderer
    {
        public void Render(Text costText, double price, Factory factory) => costText.Value = LocalizationService.PrestigeAmount(price, false);
    }
}
