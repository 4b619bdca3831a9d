/*
 * Shows, hides and moves one shared pop-up as the list selection changes. A change of selected
 * worker goes through OnFocusChanged, which decides on visibility, while a change of target
 * transform goes through Attach, which moves the pop-up there. Changes of tab, slot worker or
 * panel visibility hide it, as do the selected worker's assignment or a move in the sort order.
 * Visibility is kept in ParentContainer's active flag alone, which both IsShown and the toggle
 * read.
 */
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Sorting;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers.Assignment.Views;

/// <summary>
/// The pop-up at the selected list item with Assign and Info. Assign on a worker that works elsewhere opens the
/// already-assigned confirmation instead of assigning.
/// </summary>
public sealed class SelectedAssignableWorkerView : AbstractView
{
    /// <summary>
    /// Holds the subscriptions on the worker the pop-up was last opened for; storing a new bundle
    /// disposes the previous one.
    /// </summary>
    private readonly SerialDisposable _workerDisposer = new();

    public SceneObject? ParentContainer { get; set; }
    public WorkerConfig? WorkerConfig { get; set; }
    public Transform? ScrollContentTransform { get; set; }
    public Button? InfoButton { get; set; }
    public Button? AssignButton { get; set; }
    public Image? FrameImage { get; set; }
    public Text? InfoButtonText { get; set; }
    public Text? AssignButtonText { get; set; }

    public AssignableWorkerSelectionModel? AssignableWorkerSelectionModel { get; set; }
    public AssignableWorkerSelectionController? AssignableWorkerSelectionController { get; set; }
    public IWorkerPanelOpener? WorkerPanel { get; set; }
    public WorkerSortingModel? WorkerSortingModel { get; set; }
    public AssignedWorkerSelectionModel? AssignedWorkerSelectionModel { get; set; }
    public IVisibleModel? WorkerAssignmentManagementPanelVisibleModel { get; set; }
    public VisibleController? AlreadyAssignedWorkerPanelVisibleController { get; set; }

    public bool IsShown => ParentContainer!.ActiveSelf;

    protected override void Setup()
    {
        var d = Disposer!;
        d.Add(_workerDisposer);
        var selection = AssignableWorkerSelectionModel!;
        // Pairwise emits nothing until a second value arrives, so the selection present at Setup
        // does not open the pop-up. It also supplies the previous worker, which is needed to
        // recognise a repeated selection.
        selection.AssignableWorkerModel.Pairwise().Subscribe(p => OnFocusChanged(p.Previous, p.Current)).AddTo(d);
        selection.TargetTransform.Subscribe(Attach).AddTo(d);
        AssignButton!.OnClickAsObservable().Subscribe(_ => Assign()).AddTo(d);
        InfoButton!.OnClickAsObservable().Subscribe(_ =>
        {
            var worker = selection.AssignableWorkerModel.CurrentValue;
            if (worker != null) WorkerPanel?.OpenForWorker(worker.AsWorkerModel());
        }).AddTo(d);
        // These sources replay their current values on subscribing, so the pop-up starts hidden.
        // Visibility counts in both directions: opening the panel hides the pop-up just as closing
        // it does.
        Observable.Merge(WorkerSortingModel!.SelectedWorkerAbilityCategory.AsUnitObservable(), AssignedWorkerSelectionModel!.AssignableWorkerModel.AsUnitObservable(),
                WorkerAssignmentManagementPanelVisibleModel!.Visible.AsUnitObservable())
            .Subscribe(_ => ParentContainer!.SetActive(false)).AddTo(d);
    }

    private void OnFocusChanged(IAssignableWorkerModel? before, IAssignableWorkerModel? worker)
    {
        ParentContainer!.Transform.TweenPunchScale(new Vector3(0.08f, 0.08f, 0), 0.2f, 4);
        if (worker == null)
        {
            ParentContainer.SetActive(false);
            return;
        }
        // Selecting the same worker again toggles the pop-up: a shown one closes, and one that was
        // hidden, for example by a tab change, comes back.
        if (ReferenceEquals(before, worker))
        {
            ParentContainer.SetActive(!ParentContainer.ActiveSelf);
            return;
        }
        var tab = WorkerSortingModel!.SelectedWorkerAbilityCategory.CurrentValue;
        // A worker outside the current tab does not open the pop-up; the None tab lets every
        // category through.
        if (tab != WorkerAbilityCategory.None && tab != worker.WorkerAbilityCategory.CurrentValue) return;
        ParentContainer.SetActive(true);
        FrameImage!.Color = WorkerConfig!.GetRarityFrameColor(worker.Rarity.CurrentValue);
        var subscriptions = new CompositeDisposable();
        // Pairwise with the filter reacts just to the step from unassigned to assigned, so a
        // worker who is already assigned when selected keeps the pop-up open.
        worker.IsAssigned.Pairwise().Where(p => !p.Previous && p.Current).Subscribe(_ => ParentContainer.SetActive(false)).AddTo(subscriptions);
        // Skip(1) drops the value replayed on subscribing, which would otherwise close the pop-up
        // right after it opened. Later index changes mean the worker's place in the list has
        // moved.
        worker.SortingIndex.Skip(1).Subscribe(_ => ParentContainer.SetActive(false)).AddTo(subscriptions);
        _workerDisposer.Disposable = subscriptions;
    }

    /// <summary>
    /// Takes its position from the target but ends up as a child of the scroll content. A null
    /// target leaves the pop-up where it is.
    /// </summary>
    private void Attach(Transform? target)
    {
        if (target == null) return;
        var popup = ParentContainer!.Transform;
        // The first parenting is temporary: under the target, a zero local position puts the
        // pop-up exactly on it. The second parenting passes true to keep that spot, and the scale
        // is then set to one again in case the change of parent altered it.
        popup.SetParent(target, false);
        popup.LocalPosition = Vector3.Zero;
        popup.LocalScale = Vector3.One;
        popup.SetParent(ScrollContentTransform!, true);
        popup.LocalScale = Vector3.One;
        popup.SetAsLastSibling();
    }

    /// <summary>
    /// Hides the pop-up first, so it is gone whether the worker is assigned directly, the
    /// confirmation opens or nothing is selected.
    /// </summary>
    private void Assign()
    {
        ParentContainer!.SetActive(false);
        var worker = AssignableWorkerSelectionModel!.AssignableWorkerModel.CurrentValue;
        if (worker == null) return;
        if (worker.IsAssigned.CurrentValue) AlreadyAssignedWorkerPanelVisibleController!.Open();
        else AssignableWorkerSelectionController!.AssignSelectedWorker();
    }

    protected override void Localize()
    {
        InfoButtonText!.Value = WorkerTerms.Term(WorkerTerms.Info);
        AssignButtonText!.Value = WorkerTerms.Term(WorkerTerms.Assign);
    }

    protected override void OnDispose() { }
}
