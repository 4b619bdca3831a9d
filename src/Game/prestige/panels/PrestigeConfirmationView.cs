using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Panels;

/// <summary>
/// The prestige confirmation panel of the factory: what the prestige costs in district cash, the income factor now and
/// after it, the stars it pays (base and boost), and the "Prestige Button", enabled while the prestige is affordable.
/// A tap on the disabled button says that cash is missing; at the maximum level the cost and button label give way to
/// the maximum-level label. The cost is written at set-up and on language changes: the reload after a prestige builds
/// a fresh panel.
/// </summary>
public sealed class PrestigeConfirmationView : AbstractView
{
    public Text? TitleText { get; set; }
    public Text? ExplanationText { get; set; }
    public Text? CurrentBoostText { get; set; }
    public Text? NextBoostText { get; set; }
    public Text? StarRewardText { get; set; }
    public Text? CostText { get; set; }
    public Text? ButtonLabel { get; set; }
    public Text? MaxLevelLabel { get; set; }
    public Button? PrestigeButton { get; set; }
    public Button? CloseButton { get; set; }
    public Transform? TutorialArrowParent { get; set; }

    public Factory Factory { get; set; }
    public PrestigeModel? PrestigeModel { get; set; }
    public PrestigeController? PrestigeController { get; set; }
    public LevelModel? LevelModel { get; set; }
    public IVisibleController? Panel { get; set; }
    public PopUpBannerController? Banner { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var model = PrestigeModel ?? throw new InvalidOperationException(SceneObject.Name + ": no prestige model.");
        var level = LevelModel ?? throw new InvalidOperationException(SceneObject.Name + ": no prestige level.");
        model.BaseCurrencyReward.CombineLatest(model.CurrencyRewardBoost, (_, _) => Unit.Default).Subscribe(_ => UpdateRewardsTexts()).AddTo(d);
        model.PrestigeLevel.Subscribe(_ => UpdatePrestigeBoost()).AddTo(d);
        level.LevelUpAvailable.Subscribe(v => { if (PrestigeButton != null) PrestigeButton.Interactable = v; }).AddTo(d);
        level.IsAtMaxLevel.Subscribe(UpdateMaxLevelState).AddTo(d);
        PrestigeButton?.OnClickAsObservable().Subscribe(_ => PrestigeController?.Prestige()).AddTo(d);
        PrestigeButton?.NotInteractableClick.Subscribe(_ => Banner?.ShowBannerWithText(LocalizationService.NeedMoreCash())).AddTo(d);
        CloseButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
    }

    private void UpdateRewardsTexts()
    {
        if (StarRewardText == null || PrestigeModel == null) return;
        var b = PrestigeModel.BaseCurrencyReward.CurrentValue;
        var e = PrestigeModel.CurrencyRewardBoost.CurrentValue;
        StarRewardText.Value = e >= 1 ? LocalizationService.PrestigeAmountWithSecondaryEffect(b, e) : LocalizationService.PrestigeAmount(b, false);
    }

    private void UpdatePrestigeBoost()
    {
        if (PrestigeModel == null || LevelModel == null) return;
        var next = Math.Min(LevelModel.MaxLevel, PrestigeModel.PrestigeLevel.CurrentValue + 1);
        if (CurrentBoostText != null) CurrentBoostText.Value = LocalizationService.CurrentIncomeBoost() + " " + LocalizationService.IncomeBoostTimes(PrestigeModel.PrestigeBoostFactor.CurrentValue);
        if (NextBoostText != null) NextBoostText.Value = LocalizationService.NextIncomeBoost() + " " + LocalizationService.IncomeBoostTimes(PrestigeModel.GetPrestigeBoostFactorAtLevel(next));
    }

    private void UpdateMaxLevelState(bool isAtMaxLevel)
    {
        CostText?.SceneObject.SetActive(!isAtMaxLevel);
        ButtonLabel?.SceneObject.SetActive(!isAtMaxLevel);
        MaxLevelLabel?.SceneObject.SetActive(isAtMaxLevel);
    }

    protected override void Localize()
    {
        if (TitleText != null) TitleText.Value = LocalizationService.PrestigeConfirmationTitle(Factory);
        if (ExplanationText != null) ExplanationText.Value = LocalizationService.PrestigeConfirmationExplanation(Factory);
        UpdateRewardsTexts();
        UpdatePrestigeBoost();
        if (CostText != null && LevelModel != null)
            CostText.Value = LocalizationService.CashAmount(Factory.ToDistrict(), Math.Max(0, LevelModel.GetLevelUpCost(1)), false);
    }

    protected override void OnDispose() { }
}
