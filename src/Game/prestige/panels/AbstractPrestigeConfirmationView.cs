using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Panels;

/// <summary>
/// What the factory's prestige confirmation and the map selection's confirmation share: the factory's title and
/// explanation, the income factor now and after, the stars paid, the cost, and the prestige button, enabled while the
/// prestige is affordable (a tap on the disabled button says that cash is missing); at the maximum level the cost and
/// the button's label give way to the maximum-level label.
/// </summary>
public abstract class AbstractPrestigeConfirmationView : AbstractView
{
    public Text? TitleText { get; set; }
    public Text? ExplanationText { get; set; }
    public Text? CurrentBoostText { get; set; }
    public Text? NextBoostText { get; set; }
    public Text? StarRewardText { get; set; }
    public Text? CostText { get; set; }

    /// <summary>Over the stars: what the prestige gives ("You get").</summary>
    public Text? RewardLabel { get; set; }

    /// <summary>Over the cost: the name of the district's cash it is paid in.</summary>
    public Text? CashNameText { get; set; }
    public Text? ButtonLabel { get; set; }
    public Text? MaxLevelLabel { get; set; }
    public Button? PrestigeButton { get; set; }
    public Button? CloseButton { get; set; }
    public Transform? TutorialArrowParent { get; set; }

    public IVisibleController? Panel { get; set; }
    public PopUpBannerController? Banner { get; set; }

    /// <summary>Binds the prestige button's press and its refusal, and the close button.</summary>
    protected void BindButtons(Action prestige, CompositeDisposable d)
    {
        PrestigeButton?.OnClickAsObservable().Subscribe(_ => prestige()).AddTo(d);
        PrestigeButton?.NotInteractableClick.Subscribe(_ => Banner?.ShowBannerWithText(LocalizationService.NeedMoreCash())).AddTo(d);
        CloseButton?.OnClickAsObservable().Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)).AddTo(d);
    }

    protected void UpdateFactoryTexts(Factory factory)
    {
        if (TitleText != null) TitleText.Value = LocalizationService.PrestigeConfirmationTitle(factory);
        if (ExplanationText != null) ExplanationText.Value = LocalizationService.PrestigeConfirmationExplanation(factory);
        if (RewardLabel != null) RewardLabel.Value = LocalizationService.YouGet();
        if (CashNameText != null) CashNameText.Value = LocalizationService.DistrictCashLabel(factory.ToDistrict());
    }

    protected void UpdatePrestigeBoosts(double current, double next)
    {
        if (CurrentBoostText != null) CurrentBoostText.Value = LocalizationService.CurrentIncomeBoost() + " " + LocalizationService.IncomeBoostTimes(current);
        if (NextBoostText != null) NextBoostText.Value = LocalizationService.NextIncomeBoost() + " " + LocalizationService.IncomeBoostTimes(next);
    }

    /// <summary>The stars: the base amount, with the boost beside it when one applies.</summary>
    protected void UpdateRewards(double baseReward, double boost)
    {
        if (StarRewardText != null)
            StarRewardText.Value = boost >= 1 ? LocalizationService.PrestigeAmountWithSecondaryEffect(baseReward, boost) : LocalizationService.PrestigeAmount(baseReward, false);
    }

    protected void UpdateCost(Factory factory, double cost)
    {
        if (CostText != null) CostText.Value = LocalizationService.CashAmount(factory.ToDistrict(), Math.Max(0, cost), false);
    }

    protected void UpdateCanAfford(bool canAfford)
    {
        if (PrestigeButton != null) PrestigeButton.Interactable = canAfford;
    }

    protected void UpdateMaxLevelState(bool isAtMaxLevel)
    {
        CostText?.SceneObject.SetActive(!isAtMaxLevel);
        CashNameText?.SceneObject.SetActive(!isAtMaxLevel);
        ButtonLabel?.SceneObject.SetActive(!isAtMaxLevel);
        MaxLevelLabel?.SceneObject.SetActive(isAtMaxLevel);
    }

    protected override void OnDispose() { }
}
