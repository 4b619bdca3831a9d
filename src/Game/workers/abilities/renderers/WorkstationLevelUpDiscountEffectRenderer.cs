/*
 * Draws the running level-up discount as a glow that swells and shrinks. Create builds a root
 * object with the glow as its child, SetupRenderer prepares one looping scale sequence for the
 * child, and SetActive shows the root and restarts the loop or hides it and pauses the loop.
 * OnDispose ends the sequence.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>The level-up discount: a pulsing glow on the workstation's level-up button while the effect runs.</summary>
public sealed class WorkstationLevelUpDiscountEffectRenderer : AbstractWorkerAbilityRenderer
{
    private Sequence? _pulse;

    public RectTransform? GlowImageTransform { get; set; }
    public float ScaleUpDuration { get; set; } = 0.4f;
    public float ScaleDownDuration { get; set; } = 0.4f;
    public float ScaleUpValue { get; set; } = 1.15f;
    public float ScaleDownValue { get; set; } = 0.9f;
    public Ease ScaleEase { get; set; } = Ease.InOutSine;

    public static WorkstationLevelUpDiscountEffectRenderer Create(RectTransform layer)
    {
        var root = RectTransform.Create("Discount Glow", layer.SceneObject);
        root.SizeDelta = new Vector2(180, 180);
        var glow = UiBuilder.CreateImage(root.SceneObject, "Glow", new Vector2(180, 180), SpriteLibrary.Green with { A = 0.55f }, "DiscountGreen");
        glow.RaycastTarget = false;
        var view = root.SceneObject.AddComponent<WorkstationLevelUpDiscountEffectRenderer>();
        view.GlowImageTransform = glow.RectTransform;
        return view;
    }

    protected override void SetupRenderer()
    {
        // The child's transform is scaled, which leaves the root's own scale alone. One cycle
        // takes 0.4 + 0.4 = 0.8 seconds with the defaults; the durations and scales are read here,
        // so later changes to those properties do not reach the sequence.
        var t = GlowImageTransform!.Transform;
        _pulse = Tweens.Sequence().Append(t.TweenScale(ScaleUpValue, ScaleUpDuration)).Append(t.TweenScale(ScaleDownValue, ScaleDownDuration))
            .SetEase(ScaleEase).SetLoops(-1).SetAutoKill(false).Paused();
    }

    protected override void SetOrigin(Vector2 position) => MoveTo(position);

    public override void SetActive(bool active)
    {
        SceneObject.SetActive(active);
        if (active) _pulse?.Restart();
        else _pulse?.Pause();
    }

    protected override void OnDispose() => _pulse?.Kill();
}
