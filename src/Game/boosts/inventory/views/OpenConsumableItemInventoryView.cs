/*
 * Wires a HUD button to the state of the running boosts. Setup subscribes once to each reactive
 * source, and from then on the subscriptions alone push changes into the scene, until the view's
 * disposer ends them. The endless glow tween is not in that disposer, so it is kept in a field and
 * killed in OnDispose. Total has to be assigned before Setup runs; a missing optional part only
 * loses its own piece of the display.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Ui.Novelty;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// The HUD's inventory button: opens the inventory; while a boost runs it shows the time until the first one ends and
/// a glow in the strongest boost's colour; a badge marks new items.
/// </summary>
public sealed class OpenConsumableItemInventoryView : AbstractView
{
    public Button? Button { get; set; }
    public Text? Label { get; set; }
    public Text? TimerText { get; set; }
    public Engine.SceneObject? TimerGroup { get; set; }
    public Image? Glow { get; set; }
    public Engine.SceneObject? NoveltyDot { get; set; }
    public ConsumableBoostConfig? Config { get; set; }
    public TotalActiveConsumableBoostModel? Total { get; set; }
    public IVisibleController? InventoryPanel { get; set; }
    public INoveltyReminderModel? Novelty { get; set; }

    private Tween? _glowPulse;

    protected override void Setup()
    {
        var d = Disposer!;
        var total = Total ?? throw new InvalidOperationException(SceneObject.Name + ": the button has no boost total.");
        Button?.OnClickAsObservable().Subscribe(_ => InventoryPanel?.Open()).AddTo(d);
        // Without a TimerGroup the text's own scene object is switched instead, so a layout
        // without a group still hides its timer.
        total.IsActive.Subscribe(active =>
        {
            (TimerGroup ?? TimerText?.SceneObject)?.SetActive(active);
            Glow?.SceneObject.SetActive(active);
        }).AddTo(d);
        // Both sources trigger the same step, which reads the two current values afresh. It
        // therefore does not matter whether the best type or the active flag changes first.
        total.BestBoostType.AsUnitObservable().Merge(total.IsActive.AsUnitObservable()).Subscribe(_ =>
        {
            var best = total.BestBoostType.CurrentValue;
            if (total.IsActive.CurrentValue && best != ConsumableBoostType.None && Glow != null && Config != null)
                Glow.Color = Config.GetShineColor(best).WithAlpha(Config.GlowAlphaMax);
        }).AddTo(d);
        total.TimeRemainingSeconds.Subscribe(s => { if (TimerText != null) TimerText.Value = LocalizationService.Time(s, 2); }).AddTo(d);
        Novelty?.HasNovelty.Subscribe(n => NoveltyDot?.SetActive(n)).AddTo(d);
        // The glow fades between the configured opacities, back and forth, for as long as the button lives.
        if (Glow != null && Config != null)
        {
            // The tween is given only its target opacity, so the starting opacity has to be set
            // before it is created.
            Glow.Color = Glow.Color.WithAlpha(Config.GlowAlphaMax);
            _glowPulse = Glow.TweenFade(Config.GlowAlphaMin, Config.GlowTweenDuration).SetEase(Ease.OutCubic).SetLoops(-1, LoopType.Yoyo);
        }
    }

    protected override void Localize()
    {
        if (Label != null) Label.Value = LocalizationService.GetLocalizedTerm(LocaKeys.Inventory);
    }

    protected override void OnDispose()
    {
        // A tween with -1 loops never ends by itself and has to be stopped here.
        _glowPulse?.Kill(complete: true);
        _glowPulse = null;
    }
}
