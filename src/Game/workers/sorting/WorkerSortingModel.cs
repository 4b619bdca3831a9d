/*
 * Holds the sorting state of the worker list for its readers and takes changes through setter
 * methods. Selection and epic unlock are reactive properties: a new subscriber receives the
 * current value at once, and setting an equal value emits nothing. Unassignments go through a
 * plain subject, so a late subscriber misses earlier pulses. The new-worker flags live in a
 * dictionary whose changes are announced by a separate subject without a payload, so a listener
 * has to read the dictionary again.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using R3;

namespace _Scripts.Entities.Workers.Sorting;

/// <summary>The selected tab of the worker list, whether an epic worker is unlocked, new-worker flags per tab and unassignment pulses.</summary>
public sealed class WorkerSortingModel : AbstractModel
{
    private readonly ReactiveProperty<WorkerAbilityCategory> _selectedCategory = new(WorkerAbilityCategory.SellValue);
    private readonly ReactiveProperty<bool> _hasAnyEpicUnlocked = new(false);
    private readonly Subject<WorkerAbilityCategory> _onWasUnassignedInCategory = new();
    private readonly Dictionary<WorkerAbilityCategory, bool> _hasNewWorkerInCategories = new();
    private readonly Subject<Unit> _hasNewWorkerInCategoriesChanged = new();

    public WorkerSortingModel()
    {
        // The reactive members are handed to the disposer so that they end together with the
        // model; the dictionary holds nothing to dispose.
        Disposer.Add(_selectedCategory);
        Disposer.Add(_hasAnyEpicUnlocked);
        Disposer.Add(_onWasUnassignedInCategory);
        Disposer.Add(_hasNewWorkerInCategoriesChanged);
    }

    public ReadOnlyReactiveProperty<WorkerAbilityCategory> SelectedWorkerAbilityCategory => _selectedCategory;
    public ReadOnlyReactiveProperty<bool> HasAnyEpicUnlocked => _hasAnyEpicUnlocked;
    public Observable<WorkerAbilityCategory> OnWasUnassignedInCategory => _onWasUnassignedInCategory;
    public IReadOnlyDictionary<WorkerAbilityCategory, bool> HasNewWorkerInCategories => _hasNewWorkerInCategories;
    public Observable<Unit> HasNewWorkerInCategoriesChanged => _hasNewWorkerInCategoriesChanged;

    public void SetSelectedWorkerAbilityCategory(WorkerAbilityCategory category) => _selectedCategory.Value = category;
    public void SetHasAnyEpicUnlocked(bool value) => _hasAnyEpicUnlocked.Value = value;
    public void PublishOnWasUnassignedInCategory(WorkerAbilityCategory category) => _onWasUnassignedInCategory.OnNext(category);

    /// <summary>Adds or replaces each given entry (entries are never removed) and notifies once when any changed.</summary>
    public void SetHasNewWorkerInCategories(IReadOnlyDictionary<WorkerAbilityCategory, bool> flags)
    {
        var changed = false;
        foreach (var (category, value) in flags)
        {
            // An unseen category counts as a change even when its flag is false: with nothing
            // stored, (SellValue, false) is written and notifies, while passing the same pair
            // again is skipped.
            if (_hasNewWorkerInCategories.TryGetValue(category, out var old) && old == value) continue;
            _hasNewWorkerInCategories[category] = value;
            changed = true;
        }
        // Fires after the loop, so a subscriber that reads the flags sees the whole batch applied
        // and not a half-updated dictionary.
        if (changed) _hasNewWorkerInCategoriesChanged.OnNext(Unit.Default);
    }
}
