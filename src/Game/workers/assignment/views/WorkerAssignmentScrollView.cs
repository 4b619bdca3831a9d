/*
 * Moves the list's content in two ways: ScrollTo glides to one worker's item, while a tab change
 * or the panel's opening jumps straight to the top. ScrollTo looks items up in
 * AssignableWorkerRectTransforms, so that map has to be filled before a worker is selected or
 * leaves the slot.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Sorting;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Views;

/// <summary>Scrolls the worker list: to the selected worker, to a worker that just came back from the slot, and to the top on a tab change or opening.</summary>
public sealed class WorkerAssignmentScrollView : AbstractView
{
    public ScrollRect? ScrollRect { get; set; }
    public RectTransform? ScrollRectTransform { get; set; }
    public RectTransform? ScrollContent { get; set; }
    public float OffsetFactor { get; set; } = 0.05f;
    public float MoveDuration { get; set; } = 0.25f;
    /// <summary>
    /// Keyed by object identity, so two models that compare as equal still have separate items.
    /// </summary>
    public Dictionary<IAssignableWorkerModel, RectTransform> AssignableWorkerRectTransforms { get; } = new(ReferenceEqualityComparer.Instance);
    public AssignableWorkerSelectionModel? AssignableWorkerSelectionModel { get; set; }
    public AssignedWorkerSelectionModel? AssignedWorkerSelectionModel { get; set; }
    public WorkerSortingModel? WorkerSortingModel { get; set; }
    public IVisibleModel? PanelVisibleModel { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        AssignableWorkerSelectionModel!.AssignableWorkerModel.Where(w => w != null).Subscribe(w => ScrollTo(w!)).AddTo(d);
        // The previous worker is the one who left the slot, so the list goes to that item and not
        // to the newcomer's. A null previous value means the slot was empty and nobody came back.
        AssignedWorkerSelectionModel!.AssignableWorkerModel.Pairwise().Where(p => p.Previous != null && !ReferenceEquals(p.Previous, p.Current))
            .Subscribe(p => ScrollTo(p.Previous!)).AddTo(d);
        // Pairwise lets through just the step from hidden to visible, so closing the panel does
        // not move the list.
        WorkerSortingModel!.SelectedWorkerAbilityCategory.AsUnitObservable()
            .Merge(PanelVisibleModel!.Visible.Pairwise().Where(p => !p.Previous && p.Current).AsUnitObservable())
            .Subscribe(_ => ScrollContent!.AnchoredPosition = Vector2.Zero).AddTo(d);
    }

    public void ScrollTo(IAssignableWorkerModel worker)
    {
        var tab = WorkerSortingModel!.SelectedWorkerAbilityCategory.CurrentValue;
        // A worker filtered out by the current tab is not scrolled to.
        if (tab != WorkerAbilityCategory.None && tab != worker.WorkerAbilityCategory.CurrentValue) return;
        var item = AssignableWorkerRectTransforms[worker];
        // Positions and heights are read right below, so pending layout changes have to be applied
        // first.
        LayoutRebuilder.ForceRebuildLayoutImmediate(ScrollContent!);
        // Items lower in the list have a more negative Y, hence the sign flip. With Y at -600, a
        // 400 high viewport, a factor of 0.05, a 100 high item and 1000 high content, offset is
        // 600 - 20 = 580, max is 600 and target is 580 - 50 = 530. Content shorter than the
        // viewport gives max 0, so the list stays at the top.
        var offset = -item.AnchoredPosition.Y - ScrollRectTransform!.Rect.Height * OffsetFactor;
        var max = Math.Max(0, ScrollContent!.Rect.Height - ScrollRectTransform.Rect.Height);
        var target = Math.Clamp(offset - item.Rect.Height / 2, 0, max);
        // Inertia is off while the tween runs, so leftover scroll speed does not pull against it,
        // and comes back on completion.
        ScrollRect!.Inertia = false;
        Tweens.To(() => ScrollContent.AnchoredPosition.Y, y => ScrollContent.AnchoredPosition = new Vector2(0, y), (float)target, MoveDuration)
            .OnComplete(() => ScrollRect.Inertia = true);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
