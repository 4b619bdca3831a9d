/*
 * Drives a pipe state machine by clock time and copies its state onto two images. SetActive only
 * hands the request to the machine; Update advances it by the time since the last frame, and Show
 * then sizes the pipe from its Extension. The handlers attached in Setup keep IsFlowing in step
 * with the Pumping state, which decides whether the drop is drawn. Pipe and Drop must be set
 * before Setup, since it already calls Show.
 */
using System.Numerics;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>
/// The pipe of one workstation during the import pipeline: it grows down from the top of the workstation, pumps the
/// input resource (drops flowing down it) and folds back when the effect ends.
/// </summary>
public sealed class ImportPipelineAnimationView : AbstractView
{
    public const float PipeLength = 90f;
    /// <summary>
    /// Null until the first Update, so that the first step is 0 s long and not a jump from an
    /// arbitrary time.
    /// </summary>
    private DateTimeOffset? _last;

    public PipeAnimationStateMachine PipeAnimator { get; } = new();
    public Image? Pipe { get; set; }
    public Image? Drop { get; set; }
    public int Slot { get; set; }
    public Resource Resource { get; set; }
    public bool IsFlowing { get; private set; }

    public static ImportPipelineAnimationView Create(SceneObject parent, int slot)
    {
        var root = RectTransform.Create("Import Pipe " + slot, parent);
        root.SizeDelta = new Vector2(40, PipeLength);
        root.Pivot = new Vector2(0.5f, 1f);
        var pipe = UiBuilder.CreateImage(root.SceneObject, "Pipe", new Vector2(26, PipeLength), SpriteLibrary.Silver, "BarSilver");
        pipe.RaycastTarget = false;
        // With pivot and anchors on the top edge the upper end stays fixed, so changing only the
        // height makes the pipe grow down and fold back up.
        pipe.RectTransform.Pivot = new Vector2(0.5f, 1f);
        pipe.RectTransform.AnchorMin = pipe.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        var drop = UiBuilder.CreateImage(root.SceneObject, "Resource Drop", new Vector2(18, 18), Color.White, "DotBlue");
        drop.RaycastTarget = false;
        drop.RectTransform.AnchorMin = drop.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        var view = root.SceneObject.AddComponent<ImportPipelineAnimationView>();
        view.Pipe = pipe;
        view.Drop = drop;
        view.Slot = slot;
        return view;
    }

    protected override void Setup()
    {
        PipeAnimator.SetTransition(PipeAnimationTransition.Reset);
        PipeAnimator.Entered += s => { if (s == PipeAnimationState.Pumping) IsFlowing = true; };
        PipeAnimator.Exited += s => { if (s == PipeAnimationState.Pumping && IsFlowing) IsFlowing = false; };
        PipeAnimator.RestoreFromCache = true;
        Show();
    }

    protected override void OnEnable()
    {
        if (PipeAnimator.RestoreFromCache) PipeAnimator.RestoreCachedState();
    }

    public void SetActive(bool active) => PipeAnimator.SetActive(active);

    public bool IsAnimatorActive => PipeAnimator.IsAnimatorActive;

    protected override void Update()
    {
        var now = HostClock.GetUtcNow();
        var delta = _last is { } last ? (float)(now - last).TotalSeconds : 0f;
        _last = now;
        PipeAnimator.Update(delta);
        Show();
    }

    private void Show()
    {
        var extension = PipeAnimator.Extension;
        Pipe!.RectTransform.SizeDelta = new Vector2(26, PipeLength * extension);
        // A fully folded pipe is switched off instead of being drawn with zero height.
        Pipe.Enabled = extension > 0;
        Drop!.Enabled = IsFlowing;
        if (IsFlowing)
        {
            // Position in a 0.6 s loop taken from the time of day: 0.15 s into it t is 0.25 and
            // the drop sits at -22.5. No start time is stored per view, so the drops of several
            // pumping pipes move in step.
            var t = (float)(HostClock.GetUtcNow().TimeOfDay.TotalSeconds % 0.6 / 0.6);
            Drop.RectTransform.AnchoredPosition = new Vector2(0, -PipeLength * t);
        }
    }

    protected override void Localize() { }

    protected override void OnDispose() => PipeAnimator.OnDispose();
}
