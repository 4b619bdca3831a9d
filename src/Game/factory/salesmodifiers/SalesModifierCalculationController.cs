/*
 * Combines the current factors of the sales modifiers that apply to a requested type of sale,
 * either as one product or as a gain per modifier name. Both methods read the list and the factors
 * anew at each call, so modifiers added to the list later are counted.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>The product of the current factors of the loaded factory's modifiers that apply to one kind of income.</summary>
public sealed class SalesModifierCalculationController : AbstractController
{
    private readonly IReadOnlyList<SalesModifierModel> _salesModifierModels;

    public SalesModifierCalculationController(IReadOnlyList<SalesModifierModel> salesModifierModels) =>
        _salesModifierModels = salesModifierModels ?? throw new ArgumentNullException(nameof(salesModifierModels));

    public double GetSalesModifierFor(SalesModifierTypeOfSale requested)
    {
        // Kept per category in the order categories are first met, then multiplied together.
        Span<double> products = stackalloc double[4];
        Span<int> order = stackalloc int[4];
        var met = 0;
        products.Fill(1);
        foreach (var model in _salesModifierModels)
        {
            if (!model.IsApplicableToType(requested)) continue;
            // Clamping keeps the category a valid index into the four-element spans and limits met
            // to 4.
            var c = Math.Clamp((int)model.Category, 0, 3);
            var known = false;
            for (var i = 0; i < met; i++) known |= order[i] == c;
            if (!known) order[met++] = c;
            // Factors 2 and 3 in one category and 1.5 in another give products 6 and 1.5, so the
            // total is 9.
            products[c] *= model.CurrentTotalFactor.CurrentValue;
        }
        // With no applicable modifier the loop is skipped and the neutral factor 1 is returned.
        var total = 1.0;
        for (var i = 0; i < met; i++) total *= products[order[i]];
        return total;
    }

    public Dictionary<SalesModifierName, double> GetSalesModifierForParameterEffectiveFactors(SalesModifierTypeOfSale requested)
    {
        var result = new Dictionary<SalesModifierName, double>();
        foreach (var model in _salesModifierModels)
            if (model.IsApplicableToType(requested))
                result.Add(model.ModifierName, model.CurrentTotalFactor.CurrentValue - 1);
        return result;
    }
}
