using System.Numerics;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Enums;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Mystery.Views;

/// <summary>
/// The mystery reveal on the boost-received panel. When a boost comes from a mystery boost the box grows and shakes,
/// the electricity takes the drawn rarity's colour, and a white flash hides the switch from the box to the drawn boost;
/// a fanfare plays and the shop's close button returns. Each purchase replays it. The skip button jumps to the
/// flash; the buy-one-more button (shown while that offer is affordable) closes the panel and buys the same offer
/// again. A boost not from a mystery boost, or one used at once, shows the plain received content.
/// </summary>
public sealed class MysteryBoostRewardAnimationView : AbstractView
{
    private Sequence? _running;

    public List<SceneObject> ReceivedContent { get; set; } = new();
    public SceneObject? MysteryParent { get; set; }
    public Engine.Transform? BoxScale { get; set; }
    public Image? BoxIcon { get; set; }
    public SceneObject? WhiteFlashParent { get; set; }
    public Image? WhiteFlash { get; set; }
    public List<Image> Electricity { get; set; } = new();
    public Button? SkipButton { get; set; }
    public SceneObject? PurchaseOneMoreParent { get; set; }
    public Button? PurchaseOneMoreButton { get; set; }
    public Text? PurchaseOneMoreButtonText { get; set; }
    public Text? PurchaseOneMoreLabel { get; set; }
    public Text? SkipLabel { get; set; }
    /// <summary>The received panel's tap-to-continue hint, hidden while the box is shown; the panel's localization view writes its text.</summary>
    public Text? InstructionText { get; set; }

    public MysteryBoostReceivedModel? MysteryBoostReceivedModel { get; set; }
    public MysteryBoostsRewardAnimationConfig? AnimationConfig { get; set; }
    public MysteryBoostsConfig? MysteryBoostsConfig { get; set; }
    public ConsumableBoostConfig? ConsumableBoostConfig { get; set; }
    public ConsumableBoostReceivedModel? ConsumableBoostReceivedModel { get; set; }
    public IReadOnlyList<McBundle<MysteryBoostModel, MysteryBoostController>>? MysteryBoostMcBundles { get; set; }
    public IVisibleController? BoostReceivedVisibleController { get; set; }
    public IEventBus? EventBus { get; set; }
    public SceneObject? ShopHudCloseButton { get; set; }

    /// <summary>The running reveal, if any (tests watch it).</summary>
    public Sequence? Running => _running;

    /// <summary>The rarity of the drawn boost, the one in the received model.</summary>
    public ConsumableBoostRarity ConsumableBoostRarity => ConsumableBoostReceivedModel?.ReceivedBoostModel.CurrentValue?.BoostRarity ?? Core.Boosts.Enums.ConsumableBoostRarity.Common;

    private MysteryBoostsRewardAnimationConfig Anim => AnimationConfig ?? throw new InvalidOperationException(SceneObject.Name + ": no reveal config.");

    protected override void Setup()
    {
        var d = Disposer!;
        var mystery = MysteryBoostReceivedModel ?? throw new InvalidOperationException(SceneObject.Name + ": no received mystery boost model.");
        var received = ConsumableBoostReceivedModel ?? throw new InvalidOperationException(SceneObject.Name + ": no received boost model.");
        ShowPlainContent();
        mystery.ReceivedMysteryBoostModel.Skip(1).Subscribe(m =>
        {
            if (m == null)
            {
                ShowPlainContent();
                return;
            }
            UpdateBoostIcon();
            UpdatePurchaseOneMoreButton();
            PlaySequence();
        }).AddTo(d);
        received.BoostReceivedMode.Skip(1).Where(mode => mode == ConsumableItemReceiveMode.Consumed).Subscribe(_ => ShowPlainContent()).AddTo(d);
        SkipButton?.OnClickAsObservable().Subscribe(_ => Skip()).AddTo(d);
        PurchaseOneMoreButton?.OnClickAsObservable().Subscribe(_ => PurchaseAnotherMysterBoost()).AddTo(d);
        Disposable.Create(() =>
        {
            _running?.Rewind();
            _running?.Kill();
            _running = null;
        }).AddTo(d);
    }

    /// <summary>Completes a running reveal and starts the full one anew.</summary>
    public void PlaySequence()
    {
        KillRunning();
        _running = CreateFullTweenSequence();
    }

    /// <summary>Completes the running reveal and plays the flash on its own from its start.</summary>
    public void Skip()
    {
        KillRunning();
        _running = CreateWhiteFlashSequence();
    }

    public void UpdateBoostIcon()
    {
        if (MysteryBoostReceivedModel?.ReceivedMysteryBoostModel.CurrentValue is not { } m || MysteryBoostsConfig == null) return;
        BoxIcon?.WithSprite(MysteryBoostsConfig.GetMysteryBoostItemSetting(m.MysteryBoostType.CurrentValue).IconSprite);
    }

    /// <summary>The price of one more of the received offer; the button shows only while the player can pay it, else the instruction.</summary>
    public void UpdatePurchaseOneMoreButton()
    {
        if (MysteryBoostReceivedModel?.ReceivedMysteryBoostModel.CurrentValue is not { } m) return;
        if (PurchaseOneMoreButtonText != null)
            PurchaseOneMoreButtonText.Value = m.PurchaseType == BundlePurchaseType.SupercashPurchase
                ? LocalizationService.SupercashAmount(m.Cost.CurrentValue)
                : LocalizationService.EventTicketsAmount(m.Cost.CurrentValue);
        SetPurchaseOneMoreParentVisibility(m.CanAfford.CurrentValue);
    }

    /// <summary>Closes the panel and buys the offer of the same kind and currency as the received one.</summary>
    public void PurchaseAnotherMysterBoost()
    {
        if (MysteryBoostMcBundles == null || MysteryBoostReceivedModel?.ReceivedMysteryBoostModel.CurrentValue is not { } m) return;
        BoostReceivedVisibleController?.Close(CloseSource.UiInteraction);
        MysteryBoostMcBundles.FirstOrDefault(b => b.Model.MysteryBoostType.CurrentValue == m.MysteryBoostType.CurrentValue && b.Model.PurchaseType == m.PurchaseType)
            ?.Controller.Purchase();
    }

    public void PlayBigTadah() => EventBus?.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));

    public Sequence CreateFullTweenSequence()
    {
        var a = Anim;
        var rarity = ConsumableBoostRarity;
        var shake = a.GetBoostRarityShakeSetting(rarity);
        var particles = a.GetParticleScaleSetting(rarity);
        var rarityColor = ConsumableBoostConfig?.GetConsumableBoostRarityColor(rarity) ?? Color.White;
        var s = Tweens.Sequence();
        s.AppendCallback(() =>
        {
            SetReceivedContentParentVisibility(false);
            SetWhiteFlashParentVisibility(false);
            SetShopHudCloseButtonVisibility(false);
            SetMysteryParentVisibility(true);
            foreach (var p in Electricity)
            {
                p.Color = Color.White;
                p.Transform.TweenScale(0, a.DefaultParticlesScale);
            }
            if (BoxScale != null) BoxScale.LocalScale = new Vector3(a.ScaleStartValue, a.ScaleStartValue, 1);
        });
        s.AppendInterval(a.StartDelay);
        var start = s.Duration;
        if (BoxScale != null) s.Insert(start, BoxScale.TweenScale(a.ScaleEndValue, a.ScaleShakeDurationValue).SetEase(a.ShakeScaleEase));
        if (BoxIcon != null)
            s.Insert(start, BoxIcon.Transform.TweenShakeRotation(a.ScaleShakeDurationValue, shake.ShakeStrength, shake.ShakeVibrato, shake.ShakeRandomness, true)
                .SetEase(a.ShakeScaleEase));
        foreach (var p in Electricity)
        {
            var particle = p;
            s.InsertCallback(start, () => particle.Transform.LocalScale = new Vector3(particles.StartValueScale, particles.StartValueScale, 1));
            s.Insert(start, particle.Transform.TweenScale(particles.EndValueScale, a.ScaleShakeDurationValue).SetEase(a.ParticleScaleEase));
            s.InsertCallback(start + a.ElectricityColorDelay, () => particle.Color = rarityColor);
        }
        s.Insert(start + a.WhiteFlashVisibilityDelay, CreateWhiteFlashSequence());
        return s;
    }

    private Sequence CreateWhiteFlashSequence()
    {
        var a = Anim;
        var f = Tweens.Sequence();
        f.AppendCallback(() =>
        {
            SetWhiteFlashParentVisibility(true);
            if (WhiteFlash == null) return;
            WhiteFlash.Color = WhiteFlash.Color with { A = 0 };
            WhiteFlash.Transform.LocalScale = new Vector3(0, 0, 1);
        });
        f.AppendInterval(0.1f);
        if (WhiteFlash != null)
        {
            f.Append(WhiteFlash.Transform.TweenScale(a.WhiteFlashScaleEndValue, a.WhiteFlashFullyOpaqueFadeDuration));
            f.Join(WhiteFlash.TweenFade(1, a.WhiteFlashFullyOpaqueFadeDuration));
        }
        f.AppendCallback(() =>
        {
            SetMysteryParentVisibility(false);
            SetReceivedContentParentVisibility(true);
        });
        f.AppendInterval(a.WhiteFlashOpaqueToTransparentFadeDelay);
        f.AppendCallback(PlayBigTadah);
        if (WhiteFlash != null)
        {
            f.Append(WhiteFlash.Transform.TweenScale(0, a.WhiteFlashFullyTransparentFadeDuration));
            f.Join(WhiteFlash.TweenFade(0, a.WhiteFlashFullyTransparentFadeDuration));
        }
        f.AppendCallback(() =>
        {
            SetWhiteFlashParentVisibility(false);
            SetShopHudCloseButtonVisibility(true);
        });
        f.SetEase(a.WhiteFlashEase);
        return f;
    }

    private void KillRunning()
    {
        var running = _running;
        _running = null;
        if (running is { IsActive: true }) running.Kill(complete: true);
    }

    private void ShowPlainContent()
    {
        KillRunning();
        SetPurchaseOneMoreParentVisibility(false);
        SetMysteryParentVisibility(false);
        SetWhiteFlashParentVisibility(false);
        SetShopHudCloseButtonVisibility(true);
        SetReceivedContentParentVisibility(true);
    }

    public void SetReceivedContentParentVisibility(bool visible)
    {
        foreach (var item in ReceivedContent) item.SetActive(visible);
    }

    public void SetWhiteFlashParentVisibility(bool visible) => WhiteFlashParent?.SetActive(visible);

    public void SetMysteryParentVisibility(bool visible) => MysteryParent?.SetActive(visible);

    /// <summary>The buy-one-more button and its label; the instruction under them shows with the received content either way.</summary>
    public void SetPurchaseOneMoreParentVisibility(bool visible) => PurchaseOneMoreParent?.SetActive(visible);

    public void SetShopHudCloseButtonVisibility(bool visible)
    {
        if (ShopHudCloseButton is { IsDestroyed: false } close) close.SetActive(visible);
    }

    protected override void Localize()
    {
        if (PurchaseOneMoreLabel != null) PurchaseOneMoreLabel.Value = LocalizationService.OneMoreTime();
        if (SkipLabel != null) SkipLabel.Value = LocalizationService.Skip();
        UpdatePurchaseOneMoreButton();
    }

    protected override void OnDispose() { }
}
