/*
 * Drives the worker sorting model from the state of the assignable workers. The constructor splits
 * the workers into epics and others, subscribes to the properties that affect order, tabs and
 * flags, and then runs the update methods once by hand, because those subscriptions skip the
 * initial value. Tabs are evaluated before the epic flag, since the first unlocked epic selects a
 * tab and that has an effect only with the tabs unlocked.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Assignment.Panel;
using R3;

namespace _Scripts.Entities.Workers.Sorting;

/// <summary>
/// Orders the assignable workers (every epic first, then the others; unassigned first, then by strength, then ready
/// abilities first), unlocks the category tabs once 7 assignable workers are unlocked (for good, stored), chooses the
/// tab and keeps the per-tab new-worker flags. The flags are computed at construction too, so tabs show their dot
/// right after a restart.
/// </summary>
public sealed class WorkerSortingController : AbstractController
{
    public const int WorkerCountToUnlockTabs = 7;

    private static readonly WorkerAbilityCategory[] TabCategories =
        [WorkerAbilityCategory.Special, WorkerAbilityCategory.WorkSpeed, WorkerAbilityCategory.SellValue, WorkerAbilityCategory.LevelCost];

    private readonly WorkerSortingModel _workerSortingModel;
    private readonly IOwnershipModel _unlockedWorkerTabsOwnershipModel;
    private readonly IReadOnlyList<AssignableWorkerController> _assignableWorkerBundles;
    private readonly List<IAssignableWorkerModel> _epicWorkersSubset;
    private readonly List<IAssignableWorkerModel> _nonEpicWorkersSubset;

    public WorkerSortingController(WorkerSortingModel workerSortingModel, IReadOnlyList<AssignableWorkerController> assignableWorkerBundles,
        IVisibleModel assignmentPanelVisibleModel, IOwnershipModel unlockedWorkerTabsOwnershipModel)
    {
        _workerSortingModel = workerSortingModel ?? throw new ArgumentNullException(nameof(workerSortingModel));
        _assignableWorkerBundles = assignableWorkerBundles ?? throw new ArgumentNullException(nameof(assignableWorkerBundles));
        ArgumentNullException.ThrowIfNull(assignmentPanelVisibleModel);
        _unlockedWorkerTabsOwnershipModel = unlockedWorkerTabsOwnershipModel ?? throw new ArgumentNullException(nameof(unlockedWorkerTabsOwnershipModel));

        var workers = assignableWorkerBundles.Select(b => b.Model).ToList();
        // Membership is decided once, from the rarity at construction; a later change of rarity
        // does not move a worker between the two lists.
        _epicWorkersSubset = workers.Where(w => w.Rarity.CurrentValue == WorkerRarity.Epic).ToList();
        _nonEpicWorkersSubset = workers.Where(w => w.Rarity.CurrentValue != WorkerRarity.Epic).ToList();

        var resort = new List<Observable<Unit>>();
        // Skip(1) drops the value that a reactive property replays on subscription, so just real
        // changes trigger a resort. Epics are ranked by ability level and the others by power
        // factor, hence the different sources.
        resort.AddRange(_epicWorkersSubset.Select(w => w.WorkerAbilityLevel.Skip(1).AsUnitObservable()));
        resort.AddRange(_nonEpicWorkersSubset.Select(w => w.AbilityPowerFactor.Skip(1).AsUnitObservable()));
        resort.AddRange(_nonEpicWorkersSubset.Where(w => w.Rarity.CurrentValue == WorkerRarity.Regular).Select(w => w.Ability.Skip(1).AsUnitObservable()));
        resort.AddRange(workers.Select(w => w.WorkerAbilityState.Skip(1).AsUnitObservable()));
        resort.AddRange(workers.Select(w => w.IsAssigned.Skip(1).AsUnitObservable()));
        // If one change brings both the tabs and the first epic, SellValue is selected first and
        // Special then replaces it. In the reverse order the request for Special would turn into
        // None.
        resort.Merge().Subscribe(_ =>
        {
            UpdateTabsUnlocked();
            UpdateSorting();
            UpdateHasAnyEpicUnlocked();
        }).AddTo(Disposer);

        // Pairwise needs two values, so the replayed first one gives no event; true followed by
        // false reports an unassignment, false followed by true does not. The category is read
        // when the event fires.
        foreach (var worker in workers)
            worker.IsAssigned.Pairwise().Where(p => p.Previous && !p.Current)
                .Subscribe(_ => _workerSortingModel.PublishOnWasUnassignedInCategory(worker.WorkerAbilityCategory.CurrentValue)).AddTo(Disposer);

        // Reacts to the first change from hidden to visible and then ends, because of Take(1).
        assignmentPanelVisibleModel.Visible.Pairwise().Where(p => !p.Previous && p.Current).Take(1).Subscribe(_ =>
        {
            UpdateSorting();
            UpdateHasAnyEpicUnlocked();
        }).AddTo(Disposer);

        // Take(1) limits this to the first time the flag is true, so later tab choices are not
        // overridden. If an epic is already unlocked at construction, the UpdateHasAnyEpicUnlocked
        // call below sets it off.
        _workerSortingModel.HasAnyEpicUnlocked.Where(v => v).Take(1).Subscribe(_ => SetSelectedCategory(WorkerAbilityCategory.Special)).AddTo(Disposer);

        UpdateTabsUnlocked();
        if (!TabsUnlocked) SetSelectedCategory(WorkerAbilityCategory.None);
        UpdateSorting();
        UpdateHasAnyEpicUnlocked();

        // A worker counts as new from its unlock until it is marked as seen, so a change of either
        // flag updates the tabs.
        workers.Select(w => w.HasSeenWorker.Skip(1).AsUnitObservable()).Concat(workers.Select(w => w.IsUnlocked.Skip(1).AsUnitObservable()))
            .Merge().Subscribe(_ => UpdateHasNewWorkersInCategory()).AddTo(Disposer);
        UpdateHasNewWorkersInCategory();
    }

    private bool TabsUnlocked => _unlockedWorkerTabsOwnershipModel.IsPurchased.CurrentValue;

    public void UpdateTabsUnlocked()
    {
        if (TabsUnlocked) return;
        // With 6 unlocked workers the method returns here; with 7 it goes on.
        if (_assignableWorkerBundles.Count(b => b.Model.IsUnlocked.CurrentValue) < WorkerCountToUnlockTabs) return;
        _unlockedWorkerTabsOwnershipModel.SetIsPurchased(true);
        _workerSortingModel.SetSelectedWorkerAbilityCategory(WorkerAbilityCategory.SellValue);
    }

    /// <summary>
    /// While the tabs are locked, a requested category is replaced by None.
    /// </summary>
    public void SetSelectedCategory(WorkerAbilityCategory category) =>
        _workerSortingModel.SetSelectedWorkerAbilityCategory(TabsUnlocked ? category : WorkerAbilityCategory.None);

    public void UpdateSorting()
    {
        // The keys apply in turn: an unassigned epic of level 2 comes before an assigned one of
        // level 5, and among the unassigned level 5 comes before level 2. Full ties keep their
        // list order, since LINQ ordering is stable.
        var epics = _epicWorkersSubset.OrderBy(GetAssignmentStateAsInt).ThenByDescending(w => w.WorkerAbilityLevel.CurrentValue)
            .ThenBy(w => (int)w.WorkerAbilityState.CurrentValue);
        var others = _nonEpicWorkersSubset.OrderBy(GetAssignmentStateAsInt).ThenByDescending(w => w.AbilityPowerFactor.CurrentValue)
            .ThenBy(w => (int)w.WorkerAbilityState.CurrentValue);
        // The index runs on across both groups: 3 epics get 0 to 2, and the first of the others
        // gets 3.
        var index = 0;
        foreach (var worker in epics.Concat(others).ToList())
            _assignableWorkerBundles.First(b => ReferenceEquals(b.Model, worker)).SetSortingIndex(index++);
    }

    public void UpdateHasAnyEpicUnlocked()
    {
        // Once true, the flag is not recomputed, so it stays set for the life of the model as far
        // as this controller goes.
        if (_workerSortingModel.HasAnyEpicUnlocked.CurrentValue) return;
        _workerSortingModel.SetHasAnyEpicUnlocked(_epicWorkersSubset.Any(w => w.IsUnlocked.CurrentValue));
    }

    /// <summary>
    /// Passes a new dictionary with an entry for each of the four tabs, false ones included.
    /// </summary>
    public void UpdateHasNewWorkersInCategory() =>
        _workerSortingModel.SetHasNewWorkerInCategories(TabCategories.ToDictionary(c => c, HasNewWorkerInCategory));

    public bool HasNewWorkerInCategory(WorkerAbilityCategory category) => _assignableWorkerBundles.Any(b =>
        b.Model.WorkerAbilityCategory.CurrentValue == category && b.Model.IsUnlocked.CurrentValue && !b.Model.HasSeenWorker.CurrentValue);

    public static int GetAssignmentStateAsInt(IAssignableWorkerModel worker) => worker.IsAssigned.CurrentValue ? 1 : 0;
}
