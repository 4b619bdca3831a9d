/*
 * Values delivered output at the market's current sale factor and stores the result per resource
 * in the model, whose Changed event tells listeners. A stored value stays until a later delivery
 * of that resource replaces it or a reset removes it.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Storages;

namespace _Scripts.Entities.FactoryFloor.Selling;

/// <summary>Records what was delivered to the market, valued with the sale factor of the moment; it earns nothing.</summary>
public sealed class ProductionSaleController : AbstractController
{
    private readonly SaleFactor _factor;
    private readonly ProductionSaleModel _model;

    public ProductionSaleController(SaleFactor factor, ProductionSaleModel model)
    {
        _factor = factor ?? throw new ArgumentNullException(nameof(factor));
        _model = model ?? throw new ArgumentNullException(nameof(model));
    }

    public ProductionSaleModel Model => _model;
    public double SalesBoostFactor => _factor.SalesBoostFactor;
    public double SkillBoostFactor => _factor.SkillBoostFactor;
    public double GetTotalBoostFactor() => _factor.GetTotalBoostFactor();

    /// <summary>
    /// The factor is read once, so a whole delivery is valued alike: 50 cash at factor 3 is stored
    /// as 150. The model overwrites, so if a resource occurs twice the later entry wins.
    /// </summary>
    public void SellProductionOutput(IReadOnlyList<ResourceOutputContainer> entries)
    {
        if (entries.Count == 0) return;
        var factor = GetTotalBoostFactor();
        foreach (var entry in entries)
            _model.AddProducedResources(entry.Resource, entry.CashAmount * factor);
    }

    public void SellProductionOutput(IReadOnlyList<ResourceOutputModel> entries)
    {
        if (entries.Count == 0) return;
        var factor = GetTotalBoostFactor();
        foreach (var entry in entries)
            _model.AddProducedResources(entry.Resource.CurrentValue, entry.CashAmount * factor);
    }

    /// <summary>
    /// Raises Changed even when nothing was stored, whereas the single-resource reset raises it
    /// only if it removed a value.
    /// </summary>
    public void ResetProducedResources() => _model.ResetProducedResources();
    public void ResetProducedResource(Resource resource) => _model.ResetProducedResource(resource);
}
