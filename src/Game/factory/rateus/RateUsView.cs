/*
 * Connects the two answer buttons and the panel's visibility to their controllers, and pays the
 * super cash reward on the first showing. The reward goes from the visibility stream to the wallet
 * and then, if a buffer and a target exist, to the particles. A visible model must be assigned
 * before setup, which throws without one; a missing button, controller or event bus just drops its
 * own step.
 */
using System.Numerics;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.RateUs;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.RateUs;

/// <summary>
/// Asks whether the player likes the game and thanks them with super cash. The reward is paid into the wallet the
/// moment the panel first shows (the counter shows it as the particles land), so no later scene change can lose it.
/// </summary>
public sealed class RateUsView : AbstractView
{
    /// <summary>
    /// Set by the first payout and not cleared in this class, so one view instance pays at most
    /// once.
    /// </summary>
    private bool _rewarded;

    public Button? PositiveButton { get; set; }
    public Button? NegativeButton { get; set; }
    public SceneObject? ParticleOrigin { get; set; }
    public Text? SuperCashRewardText { get; set; }
    public List<(string Term, Text Text)> TermTexts { get; } = new();

    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? VisibleController { get; set; }
    public RateUsViewController? RateUsViewController { get; set; }
    public RateUsConfig Config { get; set; } = new();
    public ICurrencyController? SuperCashController { get; set; }
    public CurrencyBufferController? SuperCashCurrencyBufferController { get; set; }
    public RectTransform? ParticleTarget { get; set; }
    public IEventBus? EventBus { get; set; }

    public bool HasRewarded => _rewarded;

    protected override void Setup()
    {
        var d = Disposer!;
        var model = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the rate-us panel has no visible model.");
        // Subscribed before the reward handler below, so the object is switched on before the
        // particles' starting point is measured.
        model.Visible.Subscribe(v => SceneObject.SetActive(v)).AddTo(d);
        PositiveButton?.OnClickAsObservable().Subscribe(_ =>
        {
            RateUsViewController?.OpenStoreUrl();
            VisibleController?.Close(CloseSource.UiInteraction);
            EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
        }).AddTo(d);
        NegativeButton?.OnClickAsObservable().Subscribe(_ =>
        {
            // Closes this panel before the feedback panel opens; the load step creates both as
            // non-stackable.
            VisibleController?.Close(CloseSource.UiInteraction);
            RateUsViewController?.OpenFeedbackPanel();
            EventBus?.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
        }).AddTo(d);
        // Where drops the hidden states and Take(1) ends the subscription after the first showing,
        // so false, true, false, true leads to one call.
        model.Visible.Where(v => v).Take(1).Subscribe(_ => GiveSuperCashReward()).AddTo(d);
    }

    private void GiveSuperCashReward()
    {
        if (_rewarded) return;
        // Set before paying, so a handler that re-enters during Earn cannot cause a second payout.
        _rewarded = true;
        var amount = Config.SuperCashReward;
        SuperCashController?.Earn(amount, CurrencyGainLocation.RateUsReward);
        if (SuperCashCurrencyBufferController == null || ParticleTarget == null) return;
        var origin = ParticleOrigin == null ? Vector2.Zero : ScreenPointOf(ParticleOrigin);
        SuperCashCurrencyBufferController.UpdateBufferAndParticles(amount, origin, ParticleTarget);
    }

    /// <summary>
    /// A UI object gives the centre of its screen rectangle; any other object is projected through
    /// the main camera, and without a camera the point is zero.
    /// </summary>
    private static Vector2 ScreenPointOf(SceneObject origin)
    {
        var rect = origin.GetComponent<RectTransform>();
        if (rect != null) return rect.ScreenRect.Center;
        var camera = Engine.Rendering.Camera.Main;
        if (camera == null) return Vector2.Zero;
        var p = camera.WorldToScreenPoint(origin.Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    protected override void Localize()
    {
        // Reads the same config value as the payout, so the number shown matches the amount paid
        // as long as Config is not replaced in between.
        if (SuperCashRewardText != null)
            SuperCashRewardText.Value = LocalizationService.NumberSuperCash(Config.SuperCashReward);
        foreach (var (term, text) in TermTexts) text.Value = LocalizationService.GetLocalizedTerm(term);
    }

    protected override void OnDispose() { }
}
