using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// The salvage success panel: "Trophy salvaged!" and the refund just earned, read when the panel opens (before the
/// trophy resets). Half a second after it opens, the refund flies as stars from the reward text to the top bar's star
/// counter, which counts it in as they land.
/// </summary>
public sealed class TrophySalvageSuccessfulView : AbstractView
{
    public TrophySalvageController? Salvage { get; set; }
    public TrophyPurchaseModel? Selected { get; set; }
    public VisibleController? Visible { get; set; }
    public Text? TitleText { get; set; }
    public Text? RewardText { get; set; }
    public Button? CloseButton { get; set; }
    public Text? CloseLabel { get; set; }
    public Image? IconImage { get; set; }
    public string? PrestigeCurrencyIcon { get; set; }
    public CurrencyBufferController? StarsBuffer { get; set; }
    public RectTransform? ParticleTarget { get; set; }
    public TimeProvider? Clock { get; set; }

    /// <summary>How long after the panel opens the stars fly.</summary>
    public static readonly TimeSpan ParticlesDelay = TimeSpan.FromSeconds(0.5);

    protected override void Setup()
    {
        if (IconImage != null && !string.IsNullOrEmpty(PrestigeCurrencyIcon)) IconImage.WithSprite(PrestigeCurrencyIcon);
        Visible!.BeforeOpen.Subscribe(_ => Localize()).AddTo(Disposer!);
        if (Clock != null)
            Visible.BeforeOpen
                .Select(_ => Salvage != null && Selected != null ? Salvage.GetTrophyReward(Selected.TrophyForSale.CurrentValue) : 0)
                .SelectMany(reward => Observable.Timer(ParticlesDelay, Clock).Select(_ => reward))
                .Subscribe(ShootParticles).AddTo(Disposer!);
        CloseButton!.OnClickAsObservable().Subscribe(_ => Visible.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        if (Salvage == null || Selected == null || TitleText == null) return;
        TitleText.Value = LocalizationService.TrophySalvaged();
        RewardText!.Value = LocalizationService.ExclamationMark(LocalizationService.PrestigeAmountReceived(Salvage.GetTrophyReward(Selected.TrophyForSale.CurrentValue)));
        CloseLabel!.Value = LocalizationService.Awesome();
    }

    /// <summary>The refund flies from the reward text to the star counter.</summary>
    public void ShootParticles(double reward)
    {
        if (StarsBuffer == null || ParticleTarget == null || RewardText == null) return;
        var r = RewardText.RectTransform.ScreenRect;
        StarsBuffer.UpdateBufferAndParticles(reward, new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), ParticleTarget);
    }

    protected override void OnDispose() { }
}
