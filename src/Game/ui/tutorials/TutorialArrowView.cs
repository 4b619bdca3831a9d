/*
 * Drives a free-standing arrow from its model's Visible stream: each value switches the arrow, and
 * each true also plays a highlight that scales up, fades and then hides itself. The model must be
 * assigned before Setup runs, which throws without it; a missing arrow or highlight is skipped.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>A standalone arrow shown by a visibility model; its highlight grows out each time it appears.</summary>
public sealed class TutorialArrowView : AbstractView
{
    public SceneObject? Arrow { get; set; }
    public SceneObject? ArrowHighlight { get; set; }
    public TutorialConfig TutorialConfig { get; set; } = new();
    public IVisibleModel? VisibleModel { get; set; }

    protected override void Setup()
    {
        // Hides the arrow up front, so it is not seen before the model's first value arrives.
        Arrow?.SetActive(false);
        (VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the arrow has no visible model.")).Visible.Subscribe(visible =>
        {
            Arrow?.SetActive(visible);
            if (visible) GrowOut();
        }).AddTo(Disposer!);
    }

    private void GrowOut()
    {
        if (ArrowHighlight == null) return;
        var highlight = ArrowHighlight;
        highlight.SetActive(true);
        // The last run left the scale enlarged and alpha at 0, so both are put back before the
        // tweens start.
        highlight.Transform.LocalScale = Vector3.One;
        var sprite = highlight.GetComponent<SpriteRenderer>();
        if (sprite != null)
        {
            sprite.Color = sprite.Color with { A = 1f };
            Tweens.To(() => sprite.Color.A, a => sprite.Color = sprite.Color with { A = a }, 0f, TutorialConfig.HighlightDuration);
        }
        highlight.Transform.TweenScale(TutorialConfig.HighlightScale, TutorialConfig.HighlightDuration).OnComplete(() => highlight.SetActive(false));
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
