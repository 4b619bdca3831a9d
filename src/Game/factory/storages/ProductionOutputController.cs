using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;

namespace _Scripts.Entities.FactoryFloor.Storages;

/// <summary>Loads valued output into a <see cref="global::_Scripts.Entities.FactoryFloor.Storages.ProductionOutputModel"/> and hands parts of it on.</summary>
public sealed class ProductionOutputController : AbstractController
{
    public ProductionOutputController(ProductionOutputModel model) => Model = model ?? throw new ArgumentNullException(nameof(model));

    public ProductionOutputModel Model { get; }

    /// <summary>Adds the cash to the entry of that resource and level, or appends a new entry with it.</summary>
    public void Load(Resource resource, RecipeUpgradeLevel recipeLevel, double cashAmount)
    {
        var entry = Model.TryGet(resource, recipeLevel);
        if (entry != null) entry.AddCashAmount(cashAmount);
        else Model.Add(resource, recipeLevel, cashAmount);
    }

    public List<ResourceOutputContainer> UnloadAll() => Model.Flush();

    public List<ResourceOutputContainer> UnloadRelativeAmounts(double relativeAmountFactor) => Model.UnloadRelativeAmounts(relativeAmountFactor);

    public void TransferAmountTo(ProductionOutputController target, double capacity)
    {
        foreach (var part in Model.UnloadAmount(capacity))
            target.Load(part.Resource, part.RecipeLevel, part.CashAmount);
    }
}
