using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Selection;

/// <summary>
/// The map's confirmation of a prestige chosen in the selection: the chosen factory's snapshot (cost, factor now and
/// after, stars) and its confirm button, enabled while the prestige is affordable; a tap on the disabled button says
/// that cash is missing.
/// </summary>
public sealed class PrestigeSelectionConfirmationView : AbstractView
{
    public Text? TitleText { get; set; }
    public Text? ExplanationText { get; set; }
    public Text? CurrentBoostText { get; set; }
    public Text? NextBoostText { get; set; }
    public Text? StarRewardText { get; set; }
    public Text? CostText { get; set; }
    public Text? ButtonLabel { get; set; }
    public Text? MaxLevelLabel { get; set; }
    public Button? ConfirmButton { get; set; }
    public Button? CloseButton { get; set; }

    public PrestigeSelectionController? Selection { get; set; }
    public IVisibleController? Panel { get; set; }
    public PopUpBannerController? Banner { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var model = (Selection ?? throw new InvalidOperationException(SceneObject.Name + ": no selection.")).Model;
        model.OnValuesUpdated.Subscribe(_ => UpdateAll()).AddTo(d);
        model.CanAfford.Subscribe(v => { if (ConfirmButton != null) ConfirmButton.Interactable = v; }).AddTo(d);
        model.IsMaxed.Subscribe(UpdateMaxLevelState).AddTo(d);
        ConfirmButton?.OnClickAsObservable().Subscribe(_ => Selection.PrestigeSelectedFactory()).AddTo(d);
        ConfirmButton?.NotInteractableClick.Subscribe(_ => Banner?.ShowBannerWithText(LocalizationService.NeedMoreCash())).AddTo(d);
        CloseButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
    }

    private void UpdateAll()
    {
        UpdateMaxLevelState(Selection!.Model.IsMaxed.CurrentValue);
        Localize();
    }

    private void UpdateMaxLevelState(bool maxed)
    {
        CostText?.SceneObject.SetActive(!maxed);
        ButtonLabel?.SceneObject.SetActive(!maxed);
        MaxLevelLabel?.SceneObject.SetActive(maxed);
    }

    protected override void Localize()
    {
        if (Selection == null) return;
        var m = Selection.Model;
        var factory = m.CurrentFactory.CurrentValue;
        if (TitleText != null) TitleText.Value = LocalizationService.PrestigeConfirmationTitle(factory);
        if (ExplanationText != null) ExplanationText.Value = LocalizationService.PrestigeConfirmationExplanation(factory);
        if (CurrentBoostText != null) CurrentBoostText.Value = LocalizationService.CurrentIncomeBoost() + " " + LocalizationService.IncomeBoostTimes(m.PrestigeBoostFactor.CurrentValue);
        if (NextBoostText != null) NextBoostText.Value = LocalizationService.NextIncomeBoost() + " " + LocalizationService.IncomeBoostTimes(m.NextPrestigeBoostFactor.CurrentValue);
        var b = m.BaseCurrencyReward.CurrentValue;
        var e = m.CurrencyRewardBoost.CurrentValue;
        if (StarRewardText != null)
            StarRewardText.Value = e >= 1 ? LocalizationService.PrestigeAmountWithSecondaryEffect(b, e) : LocalizationService.PrestigeAmount(b, false);
        if (CostText != null) CostText.Value = LocalizationService.CashAmount(factory.ToDistrict(), Math.Max(0, m.Cost.CurrentValue), false);
        if (ButtonLabel != null) ButtonLabel.Value = LocalizationService.PrestigeButton();
        if (MaxLevelLabel != null) MaxLevelLabel.Value = LocalizationService.MaxLevel();
    }

    protected override void OnDispose() { }
}
