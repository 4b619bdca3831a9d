using System.Numerics;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Features;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The panel that greets the player after 60 s or more away: the cash earned with its base and bonus, the collect,
/// ×2-by-video and ×3-for-super-cash choices, the offer slot and the idle time manager's section. The collect button
/// and the back key stay locked for 2.8 s after the panel shows, so a tap meant for something else does not take the
/// plain amount; the back key then collects ×1 too. Every amount shown is the amount paid.
/// </summary>
public sealed class IdlePanelView : AbstractView
{
    public const double LockSeconds = VisibleDelayConstants.DefaultLongDelaySeconds;

    // Made anew by each set-up: a pooled panel is set up again for every factory visit, and the last visit's disposer
    // has disposed the holder it was given (a disposed holder drops the unlock timer at once, locking the panel for good).
    private SerialDisposable _lock = new();
    private bool _holdsBackKey;

    // Scene objects, set by the template.
    public Text? Title { get; set; }
    public Text? TotalText { get; set; }
    public Text? BaseLabel { get; set; }
    public Text? BaseText { get; set; }
    public Text? BonusLabel { get; set; }
    public Text? BonusText { get; set; }
    public Button? CollectButton { get; set; }
    public Button? VideoButton { get; set; }
    public Text? VideoButtonText { get; set; }
    /// <summary>Stands in the video button's caption while no video can be shown.</summary>
    public Text? VideoNotAvailableText { get; set; }
    public Text? CollectButtonText { get; set; }
    public RectTransform? ParticlesOrigin { get; set; }
    public RectTransform? OffersParent { get; set; }
    public RectTransform? Window { get; set; }
    public List<Image> Badges { get; } = new();
    public SceneObject? BadgeContainer { get; set; }
    public SceneObject? LargeCashIcon { get; set; }

    // Given by the factory.
    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? PanelController { get; set; }
    public IdleController? IdleController { get; set; }
    public IdleModel? IdleModel { get; set; }
    public RewardedVideoIdleController? VideoController { get; set; }
    public District District { get; set; }
    public RectTransform? TargetTransform { get; set; }
    public CurrencyBufferController? CurrencyBuffer { get; set; }
    public IEventBus? EventBus { get; set; }
    public BackButtonHolds? BackButtonHolds { get; set; }
    public TimeProvider? Clock { get; set; }
    public IdleConfig? Config { get; set; }
    public IOwnershipModel? VipOwnership { get; set; }
    public IOwnershipModel? IdleClockOwnership { get; set; }
    public IOwnershipModel? ProductionClockOwnership { get; set; }
    public IOwnershipModel? NoAdsOwnership { get; set; }

    public bool IsLocked => _holdsBackKey;

    /// <summary>The window's height with an offer in its slot; with the slot empty it closes up by <see cref="EmptyOfferSlotHeight"/>.</summary>
    public const float WindowHeight = 1720;
    public const float EmptyOfferSlotHeight = 320;

    private IdlePanelOfferView? _offer;

    /// <summary>An empty offer slot leaves no hole: the window closes up between the manager's section and the buttons.</summary>
    protected override void LateUpdate()
    {
        if (Window == null || OffersParent == null) return;
        _offer ??= OffersParent.SceneObject.GetComponentsInChildren<IdlePanelOfferView>(true).FirstOrDefault();
        var offered = _offer?.SceneObject.ActiveSelf == true && _offer.MainContainer?.ActiveSelf == true;
        var height = offered ? WindowHeight : WindowHeight - EmptyOfferSlotHeight;
        if (Window.SizeDelta.Y != height) Window.SizeDelta = Window.SizeDelta with { Y = height };
    }

    protected override void Setup()
    {
        var d = Disposer!;
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the idle panel has no visible model.");
        var model = IdleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the idle panel has no idle model.");
        _lock = new SerialDisposable().AddTo(d);
        visible.Visible.Subscribe(v => SceneObject.SetActive(v)).AddTo(d);
        // The button looks ready from the start; a tap while the panel has just opened does nothing (no tap meant for
        // the floor collects by accident).
        CollectButton?.OnClickAsObservable().Where(_ => _lock.Disposable == null).Subscribe(_ =>
        {
            CollectOnce();
            PanelController?.Close(CloseSource.UiInteraction);
        }).AddTo(d);
        VideoButton?.OnClickAsObservable().Subscribe(_ => VideoController?.ShowVideo()).AddTo(d);
        VideoController?.VideoState.Subscribe(s =>
        {
            if (VideoButton != null) VideoButton.Interactable = s == VideoState.Ready;
            var available = s is VideoState.Ready or VideoState.WaitingToStart;
            VideoButtonText?.SceneObject.SetActive(available);
            VideoNotAvailableText?.SceneObject.SetActive(!available);
        }).AddTo(d);
        PanelController?.BeforeClose.Where(source => source == CloseSource.BackButton).Subscribe(_ => CollectOnce()).AddTo(d);

        // The first lock starts when the factory has finished loading (the panel may open during the load); every
        // later showing locks again.
        EventBus?.Receive<OnFactoryInitializedEvent>().Take(1).Subscribe(_ =>
        {
            if (visible.Visible.CurrentValue) LockIfCashToCollect();
            visible.Visible.Skip(1).Subscribe(v => { if (v) LockIfCashToCollect(); else Unlock(); }).AddTo(d);
        }).AddTo(d);

        Observable.Merge(model.BaseIdleCash, model.VipBonus, model.TotalIdleCashToCollect).Subscribe(_ => RefreshCash()).AddTo(d);
        if (VipOwnership != null && IdleClockOwnership != null && ProductionClockOwnership != null)
            Observable.Merge(VipOwnership.IsPurchased, IdleClockOwnership.IsPurchased, ProductionClockOwnership.IsPurchased).Subscribe(_ => RefreshBadges()).AddTo(d);
        model.TotalMultiplicativeBoostFactor.Subscribe(_ => RefreshVideoText()).AddTo(d);
        NoAdsOwnership?.IsPurchased.Subscribe(_ => RefreshVideoText()).AddTo(d);
    }

    private void CollectOnce()
    {
        var controller = IdleController;
        if (controller == null || !controller.HasPendingClaim) return;
        var amount = IdleModel!.TotalIdleCashToCollect.CurrentValue;
        if (amount > 0 && CurrencyBuffer != null && TargetTransform != null)
            CurrencyBuffer.UpdateBufferAndParticles(amount, ParticlesOrigin?.ScreenRect.Center ?? Vector2.Zero, TargetTransform);
        controller.CollectIdleCash();
        EventBus?.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
    }

    private void LockIfCashToCollect()
    {
        if (!(IdleModel!.TotalIdleCashToCollect.CurrentValue > 0)) return;
        if (!_holdsBackKey)
        {
            _holdsBackKey = true;
            BackButtonHolds?.Hold();
        }
        _lock.Disposable = Observable.Timer(TimeSpan.FromSeconds(LockSeconds), Clock ?? TimeProvider.System).Subscribe(_ => Unlock());
    }

    private void Unlock()
    {
        _lock.Disposable = null;
        if (!_holdsBackKey) return;
        _holdsBackKey = false;
        BackButtonHolds?.Release();
    }

    private void RefreshCash()
    {
        var model = IdleModel;
        if (model == null) return;
        var total = model.TotalIdleCashToCollect.CurrentValue;
        var baseCash = model.BaseIdleCash.CurrentValue;
        if (BaseText != null) BaseText.Value = LocalizationService.CashAmount(District, baseCash, false);
        if (BonusText != null) BonusText.Value = LocalizationService.CashAmount(District, total - baseCash, false);
        if (TotalText != null) TotalText.Value = LocalizationService.CashAmount(District, total, false);
    }

    private void RefreshBadges()
    {
        var config = Config;
        if (config == null) return;
        var owned = new[] { VipOwnership!.IsPurchased.CurrentValue, IdleClockOwnership!.IsPurchased.CurrentValue, ProductionClockOwnership!.IsPurchased.CurrentValue };
        for (var i = 0; i < Badges.Count && i < owned.Length; i++) Badges[i].Color = owned[i] ? config.OwnedBadge : config.NotOwnedBadge;
        BadgeContainer?.SetActive(owned.Any(o => o));
        LargeCashIcon?.SetActive(!owned.Any(o => o));
    }

    private void RefreshVideoText()
    {
        if (VideoButtonText == null || IdleModel == null) return;
        var factor = IdleModel.TotalMultiplicativeBoostFactor.CurrentValue * Idle.IdleModel.RewardedVideoFactor;
        VideoButtonText.Value = NoAdsOwnership?.IsPurchased.CurrentValue == true
            ? LocalizationService.ClaimTimesAmount(factor)
            : LocalizationService.VideoIconCollectTimesAmount(factor);
    }

    protected override void Localize()
    {
        if (BaseLabel != null) BaseLabel.Value = LocalizationService.GetLocalizedTerm(LocaKeys.IdlePanelBase);
        if (BonusLabel != null) BonusLabel.Value = LocalizationService.GetLocalizedTerm(LocaKeys.IdlePanelBonus);
        if (CollectButtonText != null) CollectButtonText.Value = LocalizationService.Collect();
        RefreshCash();
        RefreshVideoText();
    }

    protected override void OnDispose() => Unlock();
}
