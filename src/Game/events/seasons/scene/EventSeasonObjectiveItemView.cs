using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Events.Seasons.Badges;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Localization.Sprites;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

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
    public FlyingParticlesController? Particles { get; set; }
    public SeasonPassRewardAnimationConfig? AnimationConfig { get; set; }
    public float TweenScaleFactor { get; set; } = 1.1f;
    public float TweenScaleDuration { get; set; } = 0.2f;

    private Sequence? _padlock;
    private Sequence? _checkMark;

    /// <summary>Whether the padlock-open or the check-mark animation is playing.</summary>
    public bool IsPadlockOpening => _padlock is { IsActive: true, IsComplete: false };
    public bool IsCheckMarkAnimating => _checkMark is { IsActive: true, IsComplete: false };

    private EventSeasonObjectiveModel Objective => Bundle!.EventSeasonObjectiveModel;
    private bool IsPremium => Bundle!.SeasonPassRequirementModel.ObjectiveRequirement;
    private bool HasPass => PassOwnership?.IsPurchased.CurrentValue == true;

    private bool _claimed;
    private bool _owned;

    protected override void Setup()
    {
        var d = Disposer!;
        var objective = Objective;
        var tier = AllVisuals!.GetEventSeasonTierSetting(IsPremium);
        FrameImage?.WithSprite(tier.ItemFrameSprite);
        if (BackgroundImage != null) BackgroundImage.Color = EventSeasonColors.Parse(tier.BackgroundFrameColor);
        PremiumGlowImage?.SceneObject.SetActive(IsPremium);
        // A kept view may come from an item whose check mark sprang in (it rests at the spring's scale): bound again it
        // starts from the template's look.
        if (CheckMark != null) CheckMark.Transform.LocalScale = System.Numerics.Vector3.One;
        ClaimButton?.OnClickAsObservable().Subscribe(this, static (_, v) => v.ClaimController?.TryClaim()).AddTo(d);
        InfoButton?.OnClickAsObservable().Subscribe(this, static (_, v) => v.OnPopUpButtonClicked()).AddTo(d);
        Disposable.Create(this, static v =>
        {
            Finish(ref v._padlock);
            Finish(ref v._checkMark);
        }).AddTo(d);
        // The reward's icon and amount are set by Localize, which binding runs before Setup and again at each change of language.
        // Each subscription reports the current value at once; the first reports only set the starting look.
        _claimed = objective.IsClaimed.CurrentValue;
        _owned = HasPass;
        objective.IsCompleted.Subscribe(this, static (_, v) => v.UpdateButtons()).AddTo(d);
        objective.IsClaimed.Subscribe(this, static (claimed, v) => v.OnClaimedChanged(claimed)).AddTo(d);
        PassOwnership!.IsPurchased.Subscribe(this, static (owned, v) => v.OnPassChanged(owned)).AddTo(d);
    }

    private void UpdateButtons()
    {
        UpdateClaimButtonVisibility();
        UpdatePopUpButton();
        UpdateLock();
    }

    private void OnClaimedChanged(bool claimed)
    {
        CheckMark?.SceneObject.SetActive(claimed);
        Fader?.SceneObject.SetActive(claimed);
        if (Objective.IsBadgeObjective) SetRewardVisuals();
        UpdateButtons();
        var claimedNow = claimed && !_claimed;
        _claimed = claimed;
        if (!claimedNow) return;
        PlayCheckMark();
        OnIsClaimed();
    }

    private void OnPassChanged(bool owned)
    {
        UpdateButtons();
        var boughtNow = owned && !_owned;
        _owned = owned;
        // Buying the pass opens the padlock of every premium item before it goes.
        if (boughtNow && IsPremium) PlayPadLockOpenSequence();
    }

    /// <summary>
    /// The padlock shakes, rises while its shackle turns open, drops and fades; then it is hidden. A sequence still
    /// running is completed first.
    /// </summary>
    public void PlayPadLockOpenSequence()
    {
        if (Lock == null) return;
        Finish(ref _padlock);
        var c = AnimationConfig ?? new SeasonPassRewardAnimationConfig();
        var t = Lock.Transform;
        var image = Lock.GetComponent<Image>();
        var start = t.LocalPosition;
        t.LocalEulerAngles = System.Numerics.Vector3.Zero;
        if (image != null) image.Color = image.Color with { A = 1 };
        Lock.SetActive(true);
        var open = Tweens.Sequence()
            .Insert(0, t.TweenShakeRotation(c.ShakeRotationDuration, c.ShakeRotationStrength, c.ShakeRotationVibrato).SetEase(c.ShakeRotationEase))
            .Insert(c.MoveUpDelay, t.TweenLocalMoveY(start.Y + c.MoveUpEndValue, c.MoveUpDuration).SetEase(c.MoveUpEase))
            .Insert(c.OpenRotationDelay, t.TweenLocalRotate(c.OpenRotationEndValue, c.OpenRotationDuration).SetEase(c.LockOpenEase));
        var sequence = Tweens.Sequence().AppendInterval(c.MilestonePadlockOpenDelay).Append(open)
            .AppendInterval(c.MilestonePadlockMoveDownDelay)
            .Append(t.TweenLocalMoveY(start.Y + c.MoveUpEndValue + c.MoveDownEndValue, c.MoveDownDuration).SetEase(c.MoveDownEase))
            .AppendInterval(c.FadeVisualsDelay);
        if (image != null) sequence.Append(Tweens.To(() => image.Color.A, a => image.Color = image.Color with { A = a }, 0f, c.FadeVisualsDuration).SetEase(c.FadeVisualsEase));
        sequence.AppendCallback(() =>
        {
            t.LocalPosition = start;
            t.LocalEulerAngles = System.Numerics.Vector3.Zero;
            if (image != null) image.Color = image.Color with { A = 1 };
            _padlock = null;
            UpdateLock();
        });
        _padlock = sequence;
    }

    /// <summary>The check mark grows in and springs: scale 0 to the tween factor, then a punch.</summary>
    private void PlayCheckMark()
    {
        if (CheckMark == null) return;
        Finish(ref _checkMark);
        var t = CheckMark.Transform;
        t.LocalScale = System.Numerics.Vector3.Zero;
        _checkMark = Tweens.Sequence()
            .Append(t.TweenScale(TweenScaleFactor, TweenScaleDuration))
            .Append(t.TweenPunchScale(System.Numerics.Vector3.One, TweenScaleDuration, 10, 1f));
    }

    private static void Finish(ref Sequence? sequence)
    {
        if (sequence is { IsActive: true }) sequence.Kill(complete: true);
        sequence = null;
    }

    public bool IsClaimButtonShown => ClaimButton?.SceneObject.ActiveSelf == true;

    public void UpdateClaimButtonVisibility() =>
        ClaimButton?.SceneObject.SetActive(Objective.IsCompleted.CurrentValue && !Objective.IsClaimed.CurrentValue && (!IsPremium || HasPass));

    public void UpdatePopUpButton() =>
        InfoButton?.SceneObject.SetActive(IsPremium && !HasPass || !Objective.IsCompleted.CurrentValue);

    private void UpdateLock()
    {
        if (IsPadlockOpening) return;
        Lock?.SetActive(IsPremium && !HasPass);
    }

    public void OnPopUpButtonClicked()
    {
        if (InfoText() is { } text) Banner?.ShowBannerWithText(text);
    }

    /// <summary>
    /// What the information button tells: the reward (its level, picture and amount) and how it is unlocked (the pass
    /// first for a premium reward without it, else more season points); nothing for a reward that is already unlocked.
    /// </summary>
    public string? InfoText()
    {
        var how = IsPremium && !HasPass ? LocalizationService.FirstUnlockThePremiumPass()
            : !Objective.IsCompleted.CurrentValue ? LocalizationService.NotYetUnlockedNeedMoreSeasonPoints()
            : null;
        if (how == null) return null;
        return RewardLine() + "\n" + how;
    }

    private string RewardLine()
    {
        var level = LocalizationService.Level(Bundle!.ObjectiveId);
        var first = Objective.RewardItems.FirstOrDefault();
        if (first == null && Objective.IsBadgeObjective)
            return level + ": " + InlineSpriteService.FormatToInlineSpriteTag(ThemeVisuals!.GetEventSeasonBadgeSprite(Objective.EventSeasonBadgeTier));
        if (first == null) return level;
        return level + ": " + InlineSpriteService.FormatToInlineSpriteTag(SeasonRewardIcons.ItemSprite(first.Type, first.SubType, AllVisuals!, ThemeVisuals!))
               + " " + SeasonRewardTexts.Amount(first, ThemeVisuals!.Theme);
    }

    private void SetRewardVisuals()
    {
        var first = Objective.RewardItems.FirstOrDefault();
        if (first == null && Objective.IsBadgeObjective)
        {
            Visuals?.SetActive(true);
            RewardIcon?.WithSprite(ThemeVisuals!.GetEventSeasonBadgeSprite(Objective.EventSeasonBadgeTier));
            // "You received the … season badge!" only once it is received (claimed); a badge still ahead shows its picture alone.
            if (RewardText != null) RewardText.Value = Objective.IsClaimed.CurrentValue ? LocalizationService.EventSeasonBadgeReceived(Objective.EventSeasonBadgeTier) : "";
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
        if (first == null || RewardIcon == null) return;
        var at = RewardIcon.RectTransform.ScreenRect.Center;
        if (first.Type == RewardProcessorType.SuperCash)
        {
            if (SuperCashBuffer != null && SuperCashTarget != null) SuperCashBuffer.UpdateBufferAndParticles(first.Amount, at, SuperCashTarget);
            return;
        }
        // Skill points, event tickets and super gems burst from the icon where they stand; other rewards only tick.
        FlyingParticleType? burst = first.Type switch
        {
            RewardProcessorType.SkillPoint => FlyingParticleType.SkillPoint,
            RewardProcessorType.EventTicket => FlyingParticleType.EventTickets,
            RewardProcessorType.SuperGem => FlyingParticleType.SuperGems,
            _ => null,
        };
        if (burst is { } type) Particles?.CreateParticles(type, at, new System.Numerics.Vector3(at, 0));
    }

    protected override void Localize()
    {
        if (ClaimButtonText != null) ClaimButtonText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Claim);
        if (Bundle != null) SetRewardVisuals();
    }

    protected override void OnDispose() { }
}
