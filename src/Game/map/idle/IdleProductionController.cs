using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Storages;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// Splits a time away into the idle cash each resource made, with the same formula and boosts as the cash payout, and
/// reports each amount to the factory's production-sale record. The amounts are the unboosted ones (no ×2 or ×3).
/// </summary>
public sealed class IdleProductionController : AbstractController
{
    private readonly ProductionOutputModel _idleProductionPerSecondModel;
    private readonly IdleProductionModel _idleProductionModel;
    private readonly ProductionSaleModel _productionSaleModel;

    public IdleProductionController(ProductionOutputModel idleProductionPerSecondModel, IdleProductionModel idleProductionModel, ProductionSaleModel productionSaleModel)
    {
        _idleProductionPerSecondModel = idleProductionPerSecondModel ?? throw new ArgumentNullException(nameof(idleProductionPerSecondModel));
        _idleProductionModel = idleProductionModel ?? throw new ArgumentNullException(nameof(idleProductionModel));
        _productionSaleModel = productionSaleModel ?? throw new ArgumentNullException(nameof(productionSaleModel));
    }

    public IdleProductionModel Result => _idleProductionModel;

    public void CalculateIdleResult(IdleFactorsDto dto)
    {
        _idleProductionModel.Clear();
        foreach (var entry in _idleProductionPerSecondModel.AsEnumerable())
        {
            var resource = entry.Resource.CurrentValue;
            var amount = IdleCashCalculator.GetTotalIdleCash(entry.CashAmount * _idleProductionModel.IdleCashFactor, dto);
            _idleProductionModel.Add(resource, entry.RecipeLevel.CurrentValue, amount);
            _productionSaleModel.AddProducedResources(resource, amount);
        }
    }

    public void CollectIdleResult() => CollectBoostedIdleResult(1);

    /// <summary>Empties the pending result; the factor does not change what was reported.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The boost was paid out with the collected cash; collecting only clears the result.")]
    public void CollectBoostedIdleResult(double boostFactor) => _idleProductionModel.Clear();
}
