/*
 * Shows the last idle payout while its visible model is on, and starts the currency flight when
 * the panel closes. Setup ties the two ends together: becoming visible copies the payout into
 * _shown, and the panel controller's BeforeClose hands that amount to the currency buffer.
 * VisibleModel is required, while the other collaborators may be null and their step is then
 * skipped.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The ×2 or ×3 panel after the idle panel: shows the multiplied idle cash that was just paid, and sends it flying to
/// the cash counter when the player collects (or leaves by the back key).
/// </summary>
public sealed class IdleCashResultPanelView : AbstractView
{
    public Text? Title { get; set; }
    public Text? CashText { get; set; }
    public Button? CollectButton { get; set; }
    public Text? CollectButtonText { get; set; }
    public RectTransform? ParticlesOrigin { get; set; }

    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? PanelController { get; set; }
    public IdleController? IdleController { get; set; }
    public IdleModel? IdleModel { get; set; }
    public double Multiplier { get; set; } = Idle.IdleModel.RewardedVideoFactor;
    public District District { get; set; }
    public CurrencyBufferController? CurrencyBuffer { get; set; }
    public RectTransform? TargetTransform { get; set; }
    public IEventBus? EventBus { get; set; }

    /// <summary>
    /// The amount on display and still to be flown; 0 once the panel has closed.
    /// </summary>
    private double _shown;

    protected override void Setup()
    {
        var d = Disposer!;
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the panel has no visible model.");
        visible.Visible.Subscribe(v =>
        {
            SceneObject.SetActive(v);
            if (v) Show(IdleController?.LastPayout.CurrentValue ?? 0);
        }).AddTo(d);
        // Only asks for the close. The flight hangs on BeforeClose, so it also runs when the panel
        // controller is closed some other way.
        CollectButton?.OnClickAsObservable().Subscribe(_ => PanelController?.Close(CloseSource.UiInteraction)).AddTo(d);
        PanelController?.BeforeClose.Subscribe(_ => FlyToCounter()).AddTo(d);
        // The title contains this factor, so a change rewrites the texts.
        IdleModel?.TotalMultiplicativeBoostFactor.Subscribe(_ => Localize()).AddTo(d);
    }

    private void Show(double paid)
    {
        _shown = paid;
        if (CashText != null) CashText.Value = LocalizationService.CashAmount(District, paid, false);
    }

    private void FlyToCounter()
    {
        // Nothing flies for a payout of 0, though the sound below still plays. Without an origin
        // the particles start at (0, 0).
        if (_shown > 0 && CurrencyBuffer != null && TargetTransform != null)
            CurrencyBuffer.UpdateBufferAndParticles(_shown, ParticlesOrigin?.ScreenRect.Center ?? Vector2.Zero, TargetTransform);
        // Cleared so that another close without a new Show cannot send the same amount again.
        _shown = 0;
        EventBus?.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
    }

    protected override void Localize()
    {
        // The title shows the combined factor: a boost of 2 with a Multiplier of 3 reads as 6.
        if (Title != null && IdleModel != null) Title.Value = LocalizationService.IdleCashx2Title(IdleModel.TotalMultiplicativeBoostFactor.CurrentValue * Multiplier);
        if (CashText != null) CashText.Value = LocalizationService.CashAmount(District, _shown, false);
    }

    protected override void OnDispose() { }
}
