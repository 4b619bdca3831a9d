using _Scripts.Core.Domain;
using _Scripts.Core.Models;

namespace _Scripts.Services.Debug.Progress;

/// <summary>
/// Buys factories on the loaded game: the first factory of a district, or every regular factory. The first factory of
/// the first district, event factories and factories already bought stay as they are. Nothing changes before a
/// factory load has handed over the ownership of every regular factory.
/// </summary>
public sealed class FactoryUnlockCheats
{
    /// <summary>The ownership of every regular factory, by factory, set by each factory load; empty between loads.</summary>
    public IReadOnlyDictionary<Factory, IOwnershipModel> FactoryOwnershipModels { get; set; } = new Dictionary<Factory, IOwnershipModel>();

    public void UnlockFactory(Factory factory)
    {
        if (factory == Factory.D1_F0_IronOreFactory || factory.IsEventFactory()) return;
        if (FactoryOwnershipModels.TryGetValue(factory, out var owned) && !owned.IsPurchased.CurrentValue) owned.SetIsPurchased(true);
    }

    /// <summary>Every registered factory in factory order.</summary>
    public void UnlockAllFactories()
    {
        foreach (var factory in FactoryOwnershipModels.Keys.OrderBy(f => (int)f).ToList()) UnlockFactory(factory);
    }
}
