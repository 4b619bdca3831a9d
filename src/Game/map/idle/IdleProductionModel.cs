/*
 * Appends entries in the order they are added and keeps them until Clear; nothing is merged or
 * replaced, so a resource added twice has two entries and a fresh calculation needs Clear first.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.IdleCash;
using _Scripts.Entities.FactoryFloor.Storages;

namespace _Scripts.Entities.Map.Idle;

/// <summary>The per-resource idle cash of the last calculation (in memory only), and the idle-cash factor that converts active rates.</summary>
public sealed class IdleProductionModel : AbstractModel
{
    private readonly List<ResourceOutputContainer> _resourceOutputDtos = new();
    private readonly IIdleCashData _idleCashData;

    public IdleProductionModel(IIdleCashData idleCashData) => _idleCashData = idleCashData ?? throw new ArgumentNullException(nameof(idleCashData));

    public double IdleCashFactor => _idleCashData.GetIdleCashFactor();
    public IReadOnlyList<ResourceOutputContainer> Entries => _resourceOutputDtos;

    public void Add(Resource resource, RecipeUpgradeLevel recipeLevel, double cashAmount) => _resourceOutputDtos.Add(new ResourceOutputContainer(resource, recipeLevel, cashAmount));
    public void Clear() => _resourceOutputDtos.Clear();

    public void ForEach(Action<ResourceOutputContainer> action)
    {
        // Loops over a copy, so the action may call Add or Clear; changing the list during a
        // direct foreach would throw. Entries the action adds are not visited in this pass.
        foreach (var entry in _resourceOutputDtos.ToArray()) action(entry);
    }
}
