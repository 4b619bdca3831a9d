using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Storages;

namespace _Scripts.Entities.Map.Idle;

/// <summary>The simulation's record of the cash per second made per resource and research level, trimmed to what the market carries.</summary>
public sealed class IdleProductionCalculationController : AbstractController
{
    private readonly ProductionOutputModel _output;

    public IdleProductionCalculationController(ProductionOutputModel output) => _output = output ?? throw new ArgumentNullException(nameof(output));

    public void AddCashAmount(Resource resource, RecipeUpgradeLevel recipeLevel, double cashAmount)
    {
        var entry = _output.TryGet(resource, recipeLevel);
        if (entry != null) entry.AddCashAmount(cashAmount);
        else _output.Add(resource, recipeLevel, cashAmount);
    }

    /// <summary>Walks the entries in order and cuts them so that they sum to at most <paramref name="capacity"/>.</summary>
    public void AdjustForTransporterCapacity(double capacity)
    {
        var remaining = capacity;
        foreach (var entry in _output.AsEnumerable())
        {
            if (remaining <= 0) entry.SetCashAmount(0);
            else if (remaining <= entry.CashAmount)
            {
                entry.SetCashAmount(remaining);
                remaining = 0;
            }
            else remaining -= entry.CashAmount;
        }
    }

    public void Clear() => _output.Clear();

    /// <summary>
    /// Makes the record hold exactly <paramref name="entries"/> (each resource and level once, in that order). When
    /// the record already lists the same entries in the same order only their amounts change, so a simulation that
    /// runs every few seconds does not rebuild the saved list each time.
    /// </summary>
    public void Replace(IReadOnlyList<(Resource Resource, RecipeUpgradeLevel RecipeLevel, double CashAmount)> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        var current = _output.Entries;
        var same = current.Count == entries.Count;
        for (var i = 0; same && i < entries.Count; i++)
            same = current[i].Resource.CurrentValue == entries[i].Resource && current[i].RecipeLevel.CurrentValue == entries[i].RecipeLevel;
        if (same)
        {
            for (var i = 0; i < entries.Count; i++) current[i].SetCashAmount(entries[i].CashAmount);
            return;
        }
        _output.Clear();
        foreach (var entry in entries) _output.Add(entry.Resource, entry.RecipeLevel, entry.CashAmount);
    }
}
