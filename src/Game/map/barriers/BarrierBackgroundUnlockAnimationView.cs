/*
 * Darkens a barrier's floor segment until the barrier is unlocked. Create builds the object and
 * its shade but leaves the config and model properties unset, so both must be assigned before
 * Setup runs. Setup then either hides the overlay at once or waits for the unlock, which starts a
 * fade ending in Hide.
 */
using System.Numerics;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Barriers;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// The dark overlay over the floor segment a barrier closes. An unlocked barrier has none; unlocking fades it out
/// over <see cref="BarrierUnlockAnimationConfig.FadingDuration"/>, then hides it.
/// </summary>
public sealed class BarrierBackgroundUnlockAnimationView : AbstractView
{
    private Tween? _fade;

    public BarrierUnlockAnimationConfig? BarrierUnlockAnimationConfig { get; set; }
    public BarrierUnlockModel? BarrierUnlockModel { get; set; }

    public RectTransform RectTransform { get; private set; } = null!;
    public CanvasGroup Background { get; private set; } = null!;

    /// <summary>The overlay, named "Barrier N Overlay", covering <paramref name="size"/> from its top edge.</summary>
    public static BarrierBackgroundUnlockAnimationView Create(SceneObject parent, int barrierId, Vector2 size, BarrierUnlockAnimationConfig config)
    {
        var rect = RectTransform.Create("Barrier " + barrierId + " Overlay", parent).Place(new Vector2(0, 1), size, Vector2.Zero, new Vector2(0, 1));
        var view = rect.SceneObject.AddComponent<BarrierBackgroundUnlockAnimationView>();
        view.RectTransform = rect;
        view.Background = rect.SceneObject.AddComponent<CanvasGroup>();
        var image = UiBuilder.CreateImage(rect.SceneObject, "Shade", size, config.Overlay, "panel");
        image.RectTransform.Stretch();
        // Keeps the shade from catching pointer input meant for what lies beneath it.
        image.RaycastTarget = false;
        return view;
    }

    /// <summary>Moves the overlay's top edge to <paramref name="y"/>, keeping x.</summary>
    public void SetYPosition(float y) => RectTransform.AnchoredPosition = new Vector2(RectTransform.AnchoredPosition.X, y);

    protected override void Setup()
    {
        var config = BarrierUnlockAnimationConfig ?? throw new InvalidOperationException("The overlay has no config.");
        var model = BarrierUnlockModel ?? throw new InvalidOperationException("The overlay has no barrier.");
        SceneObject.SetActive(true);
        // Starts from the configured darkness, whatever alpha an earlier fade left behind.
        Background.Alpha = config.OverlayAlpha;
        if (model.CurrentState.CurrentValue == BarrierState.Unlocked)
        {
            Hide(config);
            return;
        }
        // Skip(1) drops the current state, which the property emits on subscribing and which was
        // handled above; Take(1) lets one Setup start one fade at most.
        model.CurrentState.Skip(1).Where(s => s == BarrierState.Unlocked).Take(1).Subscribe(_ =>
        {
            _fade = Tweens.To(() => Background.Alpha, a => Background.Alpha = a, 0f, config.FadingDuration).OnComplete(() => Hide(config));
        }).AddTo(Disposer!);
    }

    private void Hide(BarrierUnlockAnimationConfig config)
    {
        SceneObject.SetActive(false);
        // The fade ended at alpha 0, so the configured value is put back for the next showing. The
        // object is already inactive here, so the dark shade does not flash up.
        Background.Alpha = config.OverlayAlpha;
    }

    protected override void Localize() { }

    protected override void OnDispose()
    {
        // Stops a fade that is still running, so it does not go on changing the alpha after
        // disposal.
        _fade?.Kill();
        _fade = null;
    }
}
