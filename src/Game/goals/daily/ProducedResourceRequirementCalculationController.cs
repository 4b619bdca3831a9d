using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Slots;

namespace _Scripts.Entities.Goals.Daily;

/// <summary>
/// The cash a product goal asks for: what the last unlocked workstation producing the product yields in the given
/// seconds at full efficiency, times the sales modifier for sales and the raise-prices skill factor.
/// </summary>
public sealed class ProducedResourceRequirementCalculationController : AbstractController
{
    private readonly SlotsModel _slots;
    private readonly SaleFactor _saleFactor;

    public ProducedResourceRequirementCalculationController(SlotsModel slots, SaleFactor saleFactor)
    {
        _slots = slots ?? throw new ArgumentNullException(nameof(slots));
        _saleFactor = saleFactor ?? throw new ArgumentNullException(nameof(saleFactor));
    }

    /// <summary>The products the unlocked workstations make now, each once, in slot order.</summary>
    public IReadOnlyList<Resource> GetProducedResources() =>
        _slots.UnlockedWorkstations.Select(w => w.WorkstationStatsModel.OutputResource).Distinct().ToList();

    public double GetRequiredCashAmountFromResource(Resource resource, double seconds)
    {
        var workstation = _slots.UnlockedWorkstations.LastOrDefault(w => w.WorkstationStatsModel.OutputResource == resource)
            ?? throw new InvalidOperationException("No workstation found for resource: " + resource);
        var perSecond = workstation.WorkstationStatsModel.CurrentCashPerMinute.CurrentValue / 60.0;
        return Calculate(perSecond, seconds, _saleFactor.SalesBoostFactor, _saleFactor.SkillBoostFactor);
    }

    public static double Calculate(double cashPerSecond, double seconds, double salesModifier, double raisePricesFactor) =>
        cashPerSecond * seconds * salesModifier * raisePricesFactor;
}
