using _Scripts.Core;
using _Scripts.Entities.Core;
using _Scripts.Entities.CurrencyBuffer;
using _Scripts.Entities.Goals;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// One objective of one track on the season track: its frame in the track's colours, the icon and amount of its first
/// reward (the badge of its tier for a reward-less badge objective), the "Claim Button" while it can be claimed (for a
/// premium objective only with the pass), the information button while it cannot, the padlock of a premium objective
/// without the pass, and the check mark once claimed. Claiming super cash sends it to the HUD's counter.
/// </summary>
public sealed class EventSeasonObjectiveItemView : AbstractView
{
    public Image? FrameImage { get; set; }
    public Image? BackgroundImage { get; set; }
    public Image? PremiumGlowImage { get; set; }
    public SceneObject? Lock { get; set; }
    public Button? ClaimButton { get; set; }
    public Text? ClaimButtonText { get; set; }
    public Button? InfoButton { get; set; }
    public SceneObject? Visuals { get; set; }
    public Image? RewardIcon { get; set; }
    public Text? RewardText { get; set; }
    public Image? CheckMark { get; set; }
    public Image? Fader { get; set; }

    public VisualsForAllEventSeasonsConfig? AllVisuals { get; set; }
    public EventSeasonVisualsConfig? ThemeVisuals { get; set; }
    public PopUpBannerController? Banner { get; set; }
    public EventSeasonObjectiveBundle? Bundle { get; set; }
    public IClaimableController? ClaimController { get; set; }
    public IOwnershipModel? PassOwnership { get; set; }
    public EventSeasonBadgeSelectorModel? BadgeSelector { get; set; }
    public CurrencyBufferController? SuperCashBuffer { get; set; }
    public RectTransform? SuperCashTarget { get; set; }

    private EventSeasonObjectiveModel Objective => Bundle!.EventSeasonObjectiveModel;
    private bool IsPremium => Bundle!.SeasonPassRequirementModel.ObjectiveRequirement;
    private bool HasPass => PassOwnership?.IsPurchased.CurrentValue == true;

    protected override void Setup()
    {
        var d = Disposer!;
        var tier = AllVisuals!.GetEventSeasonTierSetting(IsPremium);
        FrameImage?.WithSprite(tier.ItemFrameSprite);
        if (BackgroundImage != null) BackgroundImage.Color = EventSeasonColors.Parse(tier.BackgroundFrameColor);
        PremiumGlowImage?.SceneObject.SetActive(IsPremium);
        ClaimButton?.OnClickAsObservable().Subscribe(_ => ClaimController?.TryClaim()).AddTo(d);
        InfoButton?.OnClickAsObservable().Subscribe(_ => OnPopUpButtonClicked()).AddTo(d);
        Observable.Merge(Objective.IsCompleted.AsUnitObservable(), Objective.IsClaimed.AsUnitObservable(), PassOwnership!.IsPurchased.AsUnitObservable())
            .Subscribe(_ => { UpdateClaimButtonVisibility(); UpdatePopUpButton(); UpdateLock(); }).AddTo(d);
        SetRewardVisuals();
        Objective.IsClaimed.Subscribe(claimed =>
        {
            CheckMark?.SceneObject.SetActive(claimed);
            Fader?.SceneObject.SetActive(claimed);
        }).AddTo(d);
        Objective.IsClaimed.Pairwise().Where(p => !p.Previous && p.Current).Subscribe(_ => OnIsClaimed()).AddTo(d);
    }

    public bool IsClaimButtonShown => ClaimButton?.SceneObject.ActiveSelf == true;

    public void UpdateClaimButtonVisibility() =>
        ClaimButton?.SceneObject.SetActive(Objective.IsCompleted.CurrentValue && !Objective.IsClaimed.CurrentValue && (!IsPremium || HasPass));

    public void UpdatePopUpButton() =>
        InfoButton?.SceneObject.SetActive(IsPremium && !HasPass || !Objective.IsCompleted.CurrentValue);

    private void UpdateLock() => Lock?.SetActive(IsPremium && !HasPass);

    public void OnPopUpButtonClicked()
    {
        if (IsPremium && !HasPass) Banner?.ShowBannerWithText(LocalizationService.FirstUnlockThePremiumPass());
        else if (!Objective.IsCompleted.CurrentValue) Banner?.ShowBannerWithText(LocalizationService.NotYetUnlockedNeedMoreSeasonPoints());
    }

    private void SetRewardVisuals()
    {
        var first = Objective.RewardItems.FirstOrDefault();
        if (first == null && Objective.IsBadgeObjective)
        {
            RewardIcon?.WithSprite(ThemeVisuals!.GetEventSeasonBadgeSprite(Objective.EventSeasonBadgeTier));
            if (RewardText != null) RewardText.Value = LocalizationService.EventSeasonBadgeReceived(Objective.EventSeasonBadgeTier);
            return;
        }
        if (first == null)
        {
            Visuals?.SetActive(false);
            return;
        }
        Visuals?.SetActive(true);
        RewardIcon?.WithSprite(SeasonRewardIcons.ItemSprite(first.Type, first.SubType, AllVisuals!, ThemeVisuals!));
        if (RewardText != null) RewardText.Value = SeasonRewardTexts.Amount(first, ThemeVisuals!.Theme);
    }

    private void OnIsClaimed()
    {
        if (Objective.IsBadgeObjective)
        {
            BadgeSelector?.SetLastClaimedEventSeasonBadgeObjective(Objective);
            return;
        }
        var first = Objective.RewardItems.FirstOrDefault();
        if (first?.Type == RewardProcessorType.SuperCash && SuperCashBuffer != null && SuperCashTarget != null && RewardIcon != null)
            SuperCashBuffer.UpdateBufferAndParticles(first.Amount, RewardIcon.RectTransform.ScreenRect.Center, SuperCashTarget);
    }

    protected override void Localize()
    {
        if (ClaimButtonText != null) ClaimButtonText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Claim);
        if (Bundle != null) SetRewardVisuals();
    }

    protected override void OnDispose() { }
}
