/*
 * Keeps the texts of the trophy upgrade panel in step with the models. A TrophyUpgradeOpenEvent
 * chooses the trophy, hands it to the Selected purchase model and redraws; later level and
 * affordability changes redraw that same trophy. Each path ends in Localize, which reads the
 * current values from the bundle again and so can be run repeatedly. The subscriptions are made in
 * Setup and end with Disposer.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// The upgrade panel of the trophy whose tile was pressed: its name, rarity and level, its effect, the gain of the
/// next level (or the max-level text). The level-up button's purchase is its <see cref="TrophyUpgradePurchaseView"/>,
/// the salvage button its <see cref="TrophySalvageView"/>, both on the same object.
/// </summary>
public sealed class TrophyUpgradePanelView : AbstractView
{
    public TrophiesBundle? Bundle { get; set; }
    public IEventBus? EventBus { get; set; }
    public VariablePriceModel? PriceModel { get; set; }
    public TrophyPurchaseModel? Selected { get; set; }
    public IVisibleController? Visible { get; set; }
    public Factory Factory { get; set; }
    public Text? TitleText { get; set; }
    public Text? RarityText { get; set; }
    public Text? EffectDescription { get; set; }
    public Text? EffectValue { get; set; }
    public Text? UpgradeValue { get; set; }
    public Button? LevelUpButton { get; set; }
    public Text? LevelUpLabel { get; set; }
    public Text? MaxLevelText { get; set; }
    public Button? CloseButton { get; set; }

    /// <summary>
    /// Null until the first open event. Closing the panel does not clear it, so later changes still
    /// redraw the last trophy.
    /// </summary>
    public Trophy? Displayed { get; private set; }

    protected override void Setup()
    {
        var b = Bundle!;
        EventBus!.Receive<TrophyUpgradeOpenEvent>().Subscribe(e =>
        {
            // Must be set before Localize runs, because Localize takes the trophy from here.
            Displayed = e.Trophy;
            Selected!.UpdateTrophy(e.Trophy);
            Localize();
        }).AddTo(Disposer!);
        // Skip(1) drops the current value that a reactive property emits on subscribing. Every
        // trophy is watched because the one to display is not known yet.
        foreach (var level in b.TrophyLevelModels.Values) level.Level.Skip(1).Subscribe(_ => Localize()).AddTo(Disposer!);
        PriceModel!.CanAfford.Subscribe(_ => Localize()).AddTo(Disposer!);
        CloseButton!.OnClickAsObservable().Subscribe(_ => Visible!.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        // CanAfford emits during Setup, before a trophy is chosen, so that first call ends here.
        if (Bundle == null || Displayed is not { } trophy || TitleText == null) return;
        var model = Bundle.TrophyModels[trophy];
        var level = Bundle.TrophyLevelModels[trophy];
        var l = level.Level.CurrentValue;
        var factor = model.SecondaryFactor.CurrentValue;
        var belowMax = !level.AtMaxLevel();
        TitleText.Value = LocalizationService.TrophyName(trophy);
        RarityText!.Value = LocalizationService.TrophyRarityAndLevel(model.TrophyRarity, l);
        EffectDescription!.Value = LocalizationService.SecondaryTrophyEffectDescription(trophy, factor, Factory);
        EffectValue!.Value = LocalizationService.PlusTrophySecondaryEffectPercentageFromRaw(factor, false);
        if (belowMax)
        {
            var controller = Bundle.TrophyController;
            // The gain is the difference between two converted percentages: 12 at level 3 and 15
            // at level 4 would show 3. Only the branch below the maximum computes it, so level l +
            // 1 is not requested for a trophy already at its maximum.
            var gain = TrophyUtils.ConvertTrophyEffectToPercentage(controller.GetUniqueTrophyEffect(trophy, model.TrophyRarity, l + 1))
                - TrophyUtils.ConvertTrophyEffectToPercentage(controller.GetUniqueTrophyEffect(trophy, model.TrophyRarity, l));
            UpgradeValue!.Value = LocalizationService.TrophySecondaryEffectPercentageValue(LocalizationService.OptionalDigitsAfterDot(gain), true);
        }
        else UpgradeValue!.Value = LocalizationService.MaxLevel();
        MaxLevelText!.Value = LocalizationService.MaxLevel();
        LevelUpLabel!.Value = LocalizationService.LevelUp();
    }

    protected override void OnDispose() { }
}
