/*
 * Turns the payout controller's streams into visuals. Create builds the objects under the layer,
 * and SetupRenderer, which needs Payout set beforehand, subscribes to them: cash changes rewrite
 * the label, the end signal starts two tween sequences, the reset signal puts the chest and labels
 * back to rest, and district payments go on to the currency buffer. The two sequence fields are
 * the state these paths share, so a path that writes rest values kills the running tweens first.
 */
using System.Numerics;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>
/// The chest above the boosted worker's workstation: it shows the collected cash and the boost factor, shakes and
/// grows in the effect's last second, pops up the income multiplier, and lets the paid cash fly to the counter.
/// The payout itself is <see cref="global::_Scripts.Entities.Workers.Abilities.Renderers.BoostedOutputStoragePayoutController"/>'s.
/// </summary>
public sealed class BoostedOutputStorageEffectRenderer : AbstractWorkerAbilityRenderer
{
    private Sequence? _endSequence;
    private Sequence? _popUpSequence;
    /// <summary>
    /// Read from the pop-up once in SetupRenderer; both the rise and the return to rest are
    /// measured from it, so the tweens cannot make the label drift over repeated effects.
    /// </summary>
    private Vector2 _popUpRest;

    public RectTransform? ParentTransform { get; set; }
    public RectTransform? ChestTransform { get; set; }
    public Text? CashText { get; set; }
    /// <summary>The pill behind <see cref="CashText"/>; it grows with the text at the end.</summary>
    public RectTransform? CashPlate { get; set; }
    public Text? BoostFactorText { get; set; }
    public Text? PopUpText { get; set; }
    public BoostedOutputStoragePayoutController? Payout { get; set; }
    public CurrencyBufferController? CurrencyBufferController { get; set; }
    public RectTransform? ParticlesTarget { get; set; }
    /// <summary>
    /// Copied to the label once in SetupRenderer, so a later change has no effect on the text
    /// already set up.
    /// </summary>
    public Color PopUpColor { get; set; } = SpriteLibrary.Green;

    /// <summary>
    /// Leaves Payout unset: the caller has to assign it before setup, because SetupRenderer throws
    /// without it.
    /// </summary>
    public static BoostedOutputStorageEffectRenderer Create(RectTransform layer)
    {
        var root = RectTransform.Create("Boosted Chest", layer.SceneObject);
        root.SizeDelta = new Vector2(200, 200);
        var chest = UiBuilder.CreateImage(root.SceneObject, "Chest", new Vector2(150, 125), Color.White, "ChestGold");
        chest.RaycastTarget = false;
        var view = root.SceneObject.AddComponent<BoostedOutputStorageEffectRenderer>();
        view.ParentTransform = root;
        view.ChestTransform = chest.RectTransform;
        // The collected cash stands on a dark pill under the chest: white on the light floor does not read.
        var plate = UiBuilder.CreateImage(root.SceneObject, "Chest Cash Plate", new Vector2(150, 44), ReadableInk.Plate, "PanelWhite");
        plate.Type = ImageType.Sliced;
        plate.RaycastTarget = false;
        // Same offset as the cash label below, so plate and text stay centred on each other when
        // both are scaled.
        plate.RectTransform.AnchoredPosition = new Vector2(0, -90);
        view.CashPlate = plate.RectTransform;
        view.CashText = Label(root, "Chest Cash", new Vector2(0, -90), 30);
        view.BoostFactorText = Label(root, "Boost Factor", Vector2.Zero, 34);
        view.PopUpText = Label(root, "Sold Boost", new Vector2(0, 90), 32);
        return view;
    }

    /// <summary>
    /// The text stays empty until Localize or a cash change fills it, and raycasts are off so that
    /// the label does not catch pointer input.
    /// </summary>
    private static Text Label(RectTransform parent, string name, Vector2 at, float size)
    {
        var text = UiBuilder.CreateText(parent.SceneObject, name, "", size, new Vector2(140, 44), Color.White, TextAnchor.MiddleCenter);
        text.RaycastTarget = false;
        text.RectTransform.AnchoredPosition = at;
        return text;
    }

    protected override void SetupRenderer()
    {
        var payout = Payout ?? throw new InvalidOperationException("The chest renderer has no payout.");
        var d = Disposer!;
        PopUpText!.Color = PopUpColor;
        _popUpRest = PopUpText.RectTransform.AnchoredPosition;
        // Has to follow the capture of the rest position; run earlier, it would move the pop-up to
        // the field's default of (0, 0).
        ResetPopUp();
        // Zero scale hides the factor until the end animation grows it.
        BoostFactorText!.Transform.LocalScale = Vector3.Zero;
        // A reactive property emits its current value on subscription, so the label is filled here
        // at once and not only at the next change.
        payout.ChestCash.Subscribe(_ => UpdateCashText()).AddTo(d);
        payout.OnEndAnimation.Subscribe(_ => TriggerEndAnimation()).AddTo(d);
        payout.OnReset.Subscribe(_ => ResetAll()).AddTo(d);
        // The controller has already credited the amount when this arrives, so a missing buffer
        // controller costs only the visuals. Without a particle target the particles are aimed at
        // the chest's own root.
        payout.OnPaidToDistrict.Subscribe(p => CurrencyBufferController?.UpdateBufferAndParticles(p.Amount,
            EffectLayerSpace.ToScreen(Layer!, Origin), ParticlesTarget ?? ParentTransform!, p.Particles)).AddTo(d);
    }

    protected override void Localize()
    {
        // Without a payout there is neither a factor nor cash to format, so the labels keep what
        // they show.
        if (Payout == null) return;
        BoostFactorText!.Value = LocalizationService.TimesAmount(Payout.BoostFactor);
        UpdateCashText();
        UpdatePopUpText();
    }

    private void UpdateCashText() => CashText!.Value = LocalizationService.CashAmount(CurrentFactory, Payout!.ChestCash.CurrentValue, false);

    /// <summary>
    /// The multiplier is computed on demand and has no change stream, so this text is only as fresh
    /// as the last call; the pop-up therefore calls it just before showing.
    /// </summary>
    private void UpdatePopUpText() => PopUpText!.Value = LocalizationService.MinifiedSaleBoost(Payout!.TotalIncomeMultiplier);

    /// <summary>The chest stands on the floor left of the workstation's ability button, clear of the worker's portrait.</summary>
    protected override void SetOrigin(Vector2 position) => EffectLayerSpace.Place(Layer!, ParentTransform!, position + new Vector2(-330, 40));

    public override void SetActive(bool active) => SceneObject.SetActive(active);

    /// <summary>
    /// False before the first run, since a null sequence does not match the pattern, and false
    /// again once the sequence has completed.
    /// </summary>
    public bool IsEndAnimationPlaying => _endSequence is { IsActive: true, IsComplete: false };

    private void TriggerEndAnimation()
    {
        // A repeated signal during a run is ignored, so the shake and growth do not start over
        // from a half-grown chest.
        if (IsEndAnimationPlaying) return;
        _endSequence?.Kill();
        TriggerPopUpAnimation();
        var chest = ChestTransform!.Transform;
        // The growth tweens end 0.2 + 0.8 = 1.0 s after the signal, which matches the controller's
        // EndAnimationSeconds. The shake is set to 2 s, but the reset arrives 0.1 s after the
        // effect's end, so in a normal run ResetAll cuts it off at about 1.1 s.
        _endSequence = Tweens.Sequence()
            .Insert(0, chest.TweenShakeRotation(2f, new Vector3(0, 0, 10), 40, 90, true))
            .Insert(0, BoostFactorText!.Transform.TweenScale(1.5f, 0.8f))
            .Insert(0.2f, chest.TweenScale(1.5f, 0.8f))
            .Insert(0.2f, CashText!.Transform.TweenScale(1.8f, 0.8f));
        // The plate is optional, so it is added separately, with the cash text's start, factor and
        // length to keep the two in step.
        if (CashPlate != null) _endSequence.Insert(0.2f, CashPlate.Transform.TweenScale(1.8f, 0.8f));
    }

    private void TriggerPopUpAnimation()
    {
        UpdatePopUpText();
        _popUpSequence?.Kill();
        var popUp = PopUpText!;
        // ResetPopUp leaves the object inactive, so it has to be switched on before its tweens can
        // be seen.
        popUp.SceneObject.SetActive(true);
        // From a rest height of 90 the label rises to 115 over 2 s; the fade starts at 0.9 s and
        // lasts 1.1 s, so both end together and ResetPopUp then runs.
        _popUpSequence = Tweens.Sequence()
            .Insert(0, popUp.RectTransform.TweenAnchorPosY(_popUpRest.Y + 25, 2f))
            .Insert(0.9f, popUp.TweenFade(0, 1.1f))
            .OnComplete(ResetPopUp);
    }

    /// <summary>
    /// Restores the alpha as well as the position, because the fade leaves it at 0 and the next
    /// pop-up would otherwise be invisible. It changes only the alpha, so PopUpColor survives.
    /// </summary>
    private void ResetPopUp()
    {
        var popUp = PopUpText!;
        popUp.RectTransform.AnchoredPosition = _popUpRest;
        popUp.Color = popUp.Color with { A = 1 };
        popUp.SceneObject.SetActive(false);
    }

    private void ResetAll()
    {
        // Both sequences are stopped before any value is restored; a tween still running would
        // overwrite the rest values on its next step.
        _endSequence?.Kill();
        _popUpSequence?.Kill();
        BoostFactorText!.Transform.LocalScale = Vector3.Zero;
        ResetPopUp();
        ChestTransform!.Transform.LocalScale = Vector3.One;
        CashText!.Transform.LocalScale = Vector3.One;
        if (CashPlate != null) CashPlate.Transform.LocalScale = Vector3.One;
        // The shake may be stopped midway, which would leave the chest tilted.
        ChestTransform.Transform.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>The renderer owns its payout: disposing it (scene gone, ability changed) pays a running chest out.</summary>
    public void OwnPayout(BoostedOutputStoragePayoutController payout) => Disposer!.Add(payout);

    protected override void OnDispose()
    {
        // Only the tweens are ended by hand; the subscriptions and the owned payout were added to
        // the Disposer.
        _endSequence?.Kill(true);
        _popUpSequence?.Kill(true);
    }
}
