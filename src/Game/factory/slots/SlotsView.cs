using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Tweening;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Tweeners;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Particles;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>
/// The buy-next-workstation button where the next workstation will stand: the cash price of the next slots (after a
/// forced video when one is due), and the super-cash price once that option has been revealed. Both hide when no slot
/// may be bought before the next barrier, and the tutorial arrow that points at them hides with them. A super-cash
/// tap without the super cash opens the need-more-super-cash panel instead of asking for confirmation. While the next
/// slots are affordable the buttons jump now and then, inviting the tap. Every slot bought bursts where the new
/// workstation appears, with the tap's sound; when a barrier opens the buttons come back once its fade is over. Over the
/// buttons the counter shows the workstations unlocked out of the factory's maximum.
/// </summary>
public sealed class SlotsView : AbstractView
{
    public static readonly Color EnoughCashColor = Color.FromBytes(224, 214, 206, 255);
    public static readonly Color NotEnoughCashColor = Color.FromBytes(243, 69, 69, 255);

    private readonly SerialDisposable _pendingVideo = new();
    private readonly SerialDisposable _particleTimer = new();
    private readonly SerialDisposable _delayedShow = new();
    private Sequence? _jump;
    private Engine.Transform? _particlesParent;

    /// <summary>The jump that invites the tap while the next slots are affordable: it starts after the delay, grows the
    /// buttons to the scale and lifts them by the height over the duration, and comes again every repeat delay (seconds).</summary>
    public float AnimationStartDelay { get; set; } = 0.2f;
    public float AnimationDuration { get; set; } = 0.5f;
    public float GrowAnimationScale { get; set; } = 1.1f;
    public float JumpAnimationHeight { get; set; } = 24f;
    public float AnimationRepeatDelay { get; set; } = 2.5f;

    /// <summary>Whether the buttons jump now.</summary>
    public bool IsJumping => _jump is { IsPlaying: true };

    public SlotsModel? SlotsModel { get; set; }
    public SlotsController? SlotsController { get; set; }
    public SlotsVideoController? VideoController { get; set; }
    public ICurrencyModel? CashModel { get; set; }
    public ICurrencyModel? SuperCashModel { get; set; }
    public ISlotSuperCashPricing? Pricing { get; set; }
    public ReadOnlyReactiveProperty<int>? LevelsToLevelup { get; set; }
    public ReadOnlyReactiveProperty<int>? UnlockedBarriers { get; set; }

    /// <summary>Whether the super-cash option has been revealed (the workstation super-cash tutorial's completed state).</summary>
    public ReadOnlyReactiveProperty<bool>? SuperCashOptionRevealed { get; set; }

    public Factory Factory { get; set; }

    /// <summary>Shows the need-more-cash banner when the player taps the button without the cash; optional.</summary>
    public PopUpBannerController? PopUpBannerController { get; set; }

    /// <summary>The panel that tells the player super cash is missing; without one such a tap does nothing.</summary>
    public IVisibleController? NeedMoreSuperCashPanel { get; set; }

    /// <summary>Whether the camera is being dragged; taps that end a drag buy nothing.</summary>
    public IScrollState? ScrollableModel { get; set; }

    public SceneObject ButtonsParent { get; private set; } = null!;
    public Button BuyButton { get; private set; } = null!;
    public Text Caption { get; private set; } = null!;
    public Text Price { get; private set; } = null!;
    public Button BuySuperCashButton { get; private set; } = null!;
    public Text SuperCashPrice { get; private set; } = null!;
    public Image Shiny { get; private set; } = null!;
    public SceneObject TutorialArrowParent { get; private set; } = null!;

    /// <summary>The burst of every slot change.</summary>
    public ParticleEmitter Particles { get; private set; } = null!;

    /// <summary>The workstations unlocked out of the maximum, over the buttons.</summary>
    public FilledSlotsSliderView FilledSlots { get; private set; } = null!;

    /// <summary>Plays the slot change's sound; optional.</summary>
    public IEventBus? EventBus { get; set; }

    /// <summary>The clock of the burst's and the delayed show's waits; the host's unless set.</summary>
    public TimeProvider? TimeProvider { get; set; }

    /// <summary>How long an opening barrier fades (seconds): the buttons it lets back show after it.</summary>
    public float BarrierFadingDuration { get; set; }

    /// <summary>Whether the buttons wait for an opening barrier's fade before they show.</summary>
    public bool IsShowDelayed { get; private set; }

    public static SlotsView Create(SceneObject parent)
    {
        var root = RectTransform.Create("Buy Next Workstation", parent).Place(new Vector2(0.5f, 0.5f), new Vector2(260, 300));
        var view = root.SceneObject.AddComponent<SlotsView>();
        view.ButtonsParent = RectTransform.Create("Buttons", root.SceneObject).Place(new Vector2(0.5f, 0.5f), new Vector2(260, 300)).SceneObject;
        view.Shiny = UiBuilder.CreateImage(view.ButtonsParent, "Shiny", new Vector2(250, 200), SpriteLibrary.Gold.WithAlpha(0.35f), "circle");
        view.Shiny.RaycastTarget = false;
        view.BuyButton = UiBuilder.CreateButton(view.ButtonsParent, "Buy Button", "", new Vector2(230, 130), "ButtonGreen", 30);
        // The caption takes the button's upper part (two lines when it needs them), the price its lower part.
        view.Caption = view.BuyButton.SceneObject.GetComponentInChildren<Text>()!;
        view.Caption.FontSize = 26;
        view.Caption.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(220, 68), new Vector2(0, 24));
        // The price lies on a dark plate: its pale (affordable) and red (too dear) colours do not read on the green face itself.
        var plate = UiBuilder.CreateImage(view.BuyButton.SceneObject, "Price Plate", new Vector2(200, 40), SpriteLibrary.Ink.WithAlpha(0.7f), "BarWhite");
        plate.Type = ImageType.Sliced;
        plate.RaycastTarget = false;
        plate.RectTransform.AnchoredPosition = new Vector2(0, -38);
        view.Price = UiBuilder.CreateText(view.BuyButton.SceneObject, "Price", "", 30, new Vector2(220, 40), EnoughCashColor, TextAnchor.MiddleCenter);
        view.Price.RectTransform.AnchoredPosition = new Vector2(0, -38);
        view.Price.FontStyle = FontStyle.Bold;
        view.BuySuperCashButton = UiBuilder.CreateButton(view.ButtonsParent, "Buy Super Cash Button", "", new Vector2(180, 64), "ButtonPurple", 28);
        view.BuySuperCashButton.TargetGraphic!.RectTransform.AnchoredPosition = new Vector2(0, -110);
        view.SuperCashPrice = view.BuySuperCashButton.SceneObject.GetComponentInChildren<Text>()!;
        // Under the buttons, so the arrow never points at a hidden button.
        view.TutorialArrowParent = RectTransform.Create("Tutorial Arrow", view.ButtonsParent).Place(new Vector2(0.5f, 0.5f), new Vector2(80, 80), new Vector2(0, 110)).SceneObject;
        view.FilledSlots = FilledSlotsSliderView.Create(view.ButtonsParent, new Vector2(0, 96));
        view.Particles = ParticleEmitterGraphic.CreateBurst(root.SceneObject, "Slot Particles", "star", SpriteLibrary.Gold, 24, 0.8f, 0.6f);
        return view;
    }

    protected override void Setup()
    {
        var d = Disposer!;
        _pendingVideo.AddTo(d);
        var slots = SlotsModel!;
        _jump = BuildJump();
        _jump.AddTo(d, TweenDisposalBehaviour.Rewind);
        BuyButton.OnClickAsObservable().Where(_ => !IsScrolling).Subscribe(_ => BuyWithCash()).AddTo(d);
        BuyButton.NotInteractableClick.Where(_ => !IsScrolling)
            .Subscribe(_ => PopUpBannerController?.ShowBannerWithText(LocalizationService.GetLocalizedTerm(LocaKeys.NeedMoreCash))).AddTo(d);
        BuySuperCashButton.OnClickAsObservable().Where(_ => !IsScrolling).Subscribe(_ => BuyWithSuperCash()).AddTo(d);
        _particleTimer.AddTo(d);
        _delayedShow.AddTo(d);
        slots.UnlockedSlots.Subscribe(_ => OnSlotChange()).AddTo(d);
        UnlockedBarriers!.Skip(1).Subscribe(_ => UpdateVisibility(withDelay: true)).AddTo(d);
        Observable.Merge(CashModel!.Amount.AsUnitObservable(), SuperCashModel!.Amount.AsUnitObservable(), LevelsToLevelup!.AsUnitObservable(),
                SuperCashOptionRevealed!.AsUnitObservable(), slots.LevelUpAvailable.AsUnitObservable())
            .Subscribe(_ => Refresh()).AddTo(d);
        FilledSlots.SlotsModel = slots;
        FilledSlots.Initialize(d);
    }

    /// <summary>A slot was bought (or the view was set up): the burst plays, and the buttons show or hide at once.</summary>
    private void OnSlotChange()
    {
        PlayParticles();
        UpdateVisibility(withDelay: false);
    }

    /// <summary>
    /// The burst stays where it was set off while the buttons move on to the next slot: it waits on the floor until
    /// its duration is over, then goes back under the buttons.
    /// </summary>
    private void PlayParticles()
    {
        _particleTimer.Disposable = null;
        var particles = Particles;
        particles.Clear();
        // A burst still out from the last change comes back first, so this one plays where the buttons stand now.
        ReattachParticles();
        if (particles.Transform.Parent is { } parent && parent != Transform.Parent) _particlesParent = parent;
        // On the floor just under the buttons, so the burst shines around the new workstation without covering a text.
        if (Transform.Parent?.SceneObject.GetComponent<RectTransform>() is { } floor && particles.GetComponent<RectTransform>() is { } rect)
            ButtonParticleView.MoveKeepingScreenPlace(rect, floor, SceneObject.SiblingIndex);
        ParticleEmitterGraphic.Show(particles, true);
        particles.Play();
        EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
        _particleTimer.Disposable = Observable.Timer(TimeSpan.FromSeconds(particles.Duration), TimeProvider ?? HostClock).Subscribe(_ => ReattachParticles());
    }

    private void ReattachParticles()
    {
        if (_particlesParent == null || Particles.SceneObject.IsDestroyed) return;
        ParticleEmitterGraphic.Show(Particles, false);
        Particles.Transform.SetParent(_particlesParent, false);
        if (Particles.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// Shows or hides the buttons as the slots and barriers allow. Buttons that an opening barrier lets back show only
    /// once its fade is over (a later change replaces a pending show).
    /// </summary>
    private void UpdateVisibility(bool withDelay)
    {
        var visible = SlotsPurchaseRules.IsPurchaseButtonVisible(SlotsModel!, UnlockedBarriers!.CurrentValue);
        _delayedShow.Disposable = null;
        IsShowDelayed = false;
        if (visible && withDelay && !ButtonsParent.ActiveSelf && BarrierFadingDuration > 0)
        {
            IsShowDelayed = true;
            _delayedShow.Disposable = Observable.Timer(TimeSpan.FromSeconds(BarrierFadingDuration), TimeProvider ?? HostClock).Subscribe(_ =>
            {
                IsShowDelayed = false;
                ButtonsParent.SetActive(true);
                Refresh();
            });
            return;
        }
        ButtonsParent.SetActive(visible);
        Refresh();
    }

    /// <summary>Up to the grown scale and the height in the first half of the duration, back in the second, then a rest until the next jump.</summary>
    private Sequence BuildJump()
    {
        var t = ButtonsParent.Transform;
        var y = t.LocalPosition.Y;
        var half = AnimationDuration / 2;
        var jump = Tweens.Sequence()
            .AppendInterval(AnimationStartDelay)
            .Append(t.TweenScaleY(GrowAnimationScale, half).SetEase(Ease.OutQuad))
            .Join(t.TweenLocalMoveY(y + JumpAnimationHeight, half).SetEase(Ease.OutQuad))
            .Append(t.TweenScaleY(1f, half).SetEase(Ease.InQuad))
            .Join(t.TweenLocalMoveY(y, half).SetEase(Ease.InQuad));
        var rest = AnimationRepeatDelay - AnimationStartDelay - AnimationDuration;
        if (rest > 0) jump.AppendInterval(rest);
        jump.SetLoops(-1).SetAutoKill(false).Pause();
        return jump;
    }

    /// <summary>The buttons jump while the next slots can be bought and stand still (at rest) otherwise.</summary>
    private void UpdateJump(bool affordable)
    {
        if (_jump == null) return;
        if (!affordable) _jump.Rewind();
        else if (!_jump.IsPlaying) _jump.Restart();
    }

    private bool IsScrolling => ScrollableModel is { IsScrolling.CurrentValue: true };

    /// <summary>The slots one purchase buys: the chosen step, never past the table.</summary>
    private int Steps() => Math.Max(1, Math.Min(LevelsToLevelup!.CurrentValue, SlotsModel!.MaxLevel - SlotsModel.UnlockedSlots.CurrentValue));

    private void BuyWithCash()
    {
        var video = VideoController!;
        _pendingVideo.Disposable = video.OnVideoWatched.Take(1).Subscribe(_ => SlotsController!.LevelUpWithCash(Steps(), CurrencySpendLocation.UnTracked));
        video.TryShowVideo();
    }

    private void BuyWithSuperCash()
    {
        var price = Pricing!.SuperCashCostForUnlock(SlotsModel!.GetLevelUpCost(Steps()));
        if (SuperCashModel!.Amount.CurrentValue < price)
        {
            NeedMoreSuperCashPanel?.Open();
            return;
        }
        SlotsController!.LevelUpWithSuperCash(Steps());
    }

    public void Refresh()
    {
        var slots = SlotsModel!;
        if (!ButtonsParent.ActiveSelf)
        {
            UpdateJump(false);
            return;
        }
        var cost = slots.GetLevelUpCost(Steps());
        var affordable = slots.CanLevelUp(Steps(), CashModel!.Amount.CurrentValue);
        BuyButton.Interactable = affordable;
        UpdateJump(affordable);
        Shiny.SceneObject.SetActive(slots.LevelUpAvailable.CurrentValue);
        Price.Color = affordable ? EnoughCashColor : NotEnoughCashColor;
        // A forced video before the purchase shows as the watch-ad sign in front of the price.
        Price.Value = VideoController!.CanShowVideo
            ? LocalizationService.WatchAdPlusCashAmount(Factory.ToDistrict(), cost, false)
            : LocalizationService.CashAmount(Factory, cost, false);
        var superPrice = Pricing!.SuperCashCostForUnlock(cost);
        BuySuperCashButton.SceneObject.SetActive(SuperCashOptionRevealed!.CurrentValue && superPrice < Pricing.MaxSuperCashPrice);
        SuperCashPrice.Value = LocalizationService.SupercashAmount(superPrice);
        Localize();
    }

    protected override void Localize()
    {
        if (Caption != null) Caption.Value = LocalizationService.GetLocalizedTerm(LocaKeys.NewWorkstation);
    }

    protected override void OnDispose() => ReattachParticles();
}
