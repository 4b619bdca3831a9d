using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.FactoryFloor.Selling;

/// <summary>Per resource, the boosted cash value of its last delivery that no goal has taken yet; in memory only.</summary>
public sealed class ProductionSaleModel : AbstractModel
{
    private readonly Dictionary<Resource, double> _producedResources = new();

    public IReadOnlyDictionary<Resource, double> ProducedResources => _producedResources;

    public event Action? Changed;

    public void AddProducedResources(Resource resource, double amount)
    {
        _producedResources[resource] = amount;
        Changed?.Invoke();
    }

    public void ResetProducedResources()
    {
        _producedResources.Clear();
        Changed?.Invoke();
    }

    public void ResetProducedResource(Resource resource)
    {
        if (_producedResources.Remove(resource)) Changed?.Invoke();
    }
}
