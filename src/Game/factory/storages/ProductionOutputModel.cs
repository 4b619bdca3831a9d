/*
 * Keeps a list of entry models in step with the entries of a savegame. Adding, removing and
 * clearing go to the savegame only, and its change notifications come back through
 * OnSavegameChanged, which alone edits the list after construction. Cash amounts take a shorter
 * path: each entry model writes to its own savegame entry, so no collection change is involved.
 * The unload methods combine both, lowering amounts first and then removing the entries that ran
 * empty.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace _Scripts.Entities.FactoryFloor.Storages;

/// <summary>
/// Valued output, one entry per resource and research level, mirroring the entries of its savegame: entries are
/// taken from the front, so the oldest is emptied first.
/// </summary>
public sealed class ProductionOutputModel : AbstractModel
{
    /// <summary>
    /// Do not edit this list from other methods: the savegame would not learn of it and the two
    /// would drift apart.
    /// </summary>
    private readonly List<ResourceOutputModel> _entries = new();

    public ProductionOutputModel(ProductionOutputSavegame savegame)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        foreach (var entry in savegame.ResourceOutputSavegames) _entries.Add(new ResourceOutputModel(entry));
        savegame.ResourceOutputSavegames.ObserveChanged().Subscribe(OnSavegameChanged).AddTo(Disposer);
    }

    public ProductionOutputSavegame Savegame { get; }

    public IReadOnlyList<ResourceOutputModel> Entries => _entries;

    /// <summary>
    /// Returns null when no entry matches, which ProductionOutputController.Load takes as the sign
    /// to add one.
    /// </summary>
    public ResourceOutputModel? TryGet(Resource resource, RecipeUpgradeLevel recipeLevel)
    {
        foreach (var entry in _entries)
            if (entry.Resource.CurrentValue == resource && entry.RecipeLevel.CurrentValue == recipeLevel)
                return entry;
        return null;
    }

    public void Add(Resource resource, RecipeUpgradeLevel recipeLevel, double cashAmount) => Savegame.Add(resource, recipeLevel, cashAmount);
    public void Remove(Resource resource, RecipeUpgradeLevel recipeLevel) => Savegame.Remove(resource, recipeLevel);
    public void Clear() => Savegame.Clear();

    public List<ResourceOutputContainer> Flush()
    {
        // ToList copies the values before the clear, which empties the list through the change
        // notification.
        var snapshot = _entries.Select(ToContainer).ToList();
        Savegame.Clear();
        return snapshot;
    }

    /// <summary>
    /// Takes the same share of each entry: a factor of 0.25 on 80 hands out 20 and leaves 60. With
    /// a factor of 1 everything is taken and the entries are removed.
    /// </summary>
    public List<ResourceOutputContainer> UnloadRelativeAmounts(double factor)
    {
        var result = new List<ResourceOutputContainer>();
        // Empty entries are collected and removed after the loop, because a removal changes the
        // list being enumerated and would make the foreach throw.
        var emptied = new List<ResourceOutputModel>();
        foreach (var entry in _entries)
        {
            var part = entry.CashAmount * factor;
            if (part > 0)
            {
                result.Add(new ResourceOutputContainer(entry.Resource.CurrentValue, entry.RecipeLevel.CurrentValue, part));
                entry.RemoveCashAmount(part);
            }

            if (entry.CashAmount <= 0) emptied.Add(entry);
        }

        RemoveAll(emptied);
        return result;
    }

    /// <summary>
    /// Fills the capacity from the front. With entries of 30 and 50 and a capacity of 40, it takes
    /// 30 and then 10, removes the first entry and leaves 40 in the second.
    /// </summary>
    public List<ResourceOutputContainer> UnloadAmount(double capacity)
    {
        var result = new List<ResourceOutputContainer>();
        var emptied = new List<ResourceOutputModel>();
        foreach (var entry in _entries)
        {
            if (capacity <= 0) break;
            // When the whole entry fits, the part equals its amount exactly, so the subtraction
            // gives 0 and the entry counts as emptied.
            var part = Math.Min(entry.CashAmount, capacity);
            if (part > 0)
            {
                result.Add(new ResourceOutputContainer(entry.Resource.CurrentValue, entry.RecipeLevel.CurrentValue, part));
                entry.RemoveCashAmount(part);
                capacity -= part;
            }

            if (entry.CashAmount <= 0) emptied.Add(entry);
        }

        RemoveAll(emptied);
        return result;
    }

    public void ForEach(Action<ResourceOutputModel> action)
    {
        // Iterates over a copy, so the action may add or remove entries.
        foreach (var entry in _entries.ToArray()) action(entry);
    }

    public ResourceOutputModel[] AsEnumerable() => _entries.ToArray();

    public double GetTotalCashAmount()
    {
        var total = 0.0;
        foreach (var entry in _entries) total += entry.CashAmount;
        return total;
    }

    public static double GetAmountTransferred(double cashAmount, double capacity) => Math.Min(cashAmount, capacity);

    private void RemoveAll(List<ResourceOutputModel> emptied)
    {
        foreach (var entry in emptied) Savegame.Remove(entry.Resource.CurrentValue, entry.RecipeLevel.CurrentValue);
    }

    private static ResourceOutputContainer ToContainer(ResourceOutputModel e) =>
        new(e.Resource.CurrentValue, e.RecipeLevel.CurrentValue, e.CashAmount);

    private void OnSavegameChanged(CollectionChange<ResourceOutputSavegame> change)
    {
        switch (change.Kind)
        {
            case CollectionChangeKind.Add:
                _entries.Add(new ResourceOutputModel(change.NewItem!));
                break;
            case CollectionChangeKind.Remove:
                var item = change.OldItem!;
                // The removed item is found by resource and level, not by position, which relies
                // on there being one entry per pair.
                var index = _entries.FindIndex(e => e.Resource.CurrentValue == item.Resource.Value && e.RecipeLevel.CurrentValue == item.RecipeLevel.Value);
                if (index >= 0) _entries.RemoveAt(index);
                break;
            default:
                // A clear, a move or a replacement: show the savegame's entries as they now stand.
                _entries.Clear();
                // Entry models are created anew here, so a reference held from before is no longer
                // in Entries.
                foreach (var entry in Savegame.ResourceOutputSavegames) _entries.Add(new ResourceOutputModel(entry));
                break;
        }
    }
}
