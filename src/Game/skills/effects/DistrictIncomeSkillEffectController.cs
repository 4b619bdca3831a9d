/*
 * Feeds one district's income skills into a sales modifier, using the base class for the sum and
 * for watching each Param1.
 */
using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Skills.Effects;

/// <summary>
/// The income skills that count in one district (every all-districts skill, the single-district skills of that
/// district) as the factor of the scene's always-active skill sales modifier.
/// </summary>
public sealed class DistrictIncomeSkillEffectController : AbstractSkillEffectController<DistrictIncomeSkillModel>
{
    private readonly SalesModifierModel _salesModifier;
    private readonly District _district;
    private readonly DistrictIncomeSkillModel[] _all;

    /// <summary>
    /// Copies the models once, so the base class and the filter below work on the same array.
    /// </summary>
    public DistrictIncomeSkillEffectController(IEnumerable<DistrictIncomeSkillModel> models, SalesModifierModel salesModifier, District district)
        : this(models.ToArray(), salesModifier, district) { }

    private DistrictIncomeSkillEffectController(DistrictIncomeSkillModel[] models, SalesModifierModel salesModifier, District district) : base(models)
    {
        _all = models;
        _salesModifier = salesModifier ?? throw new ArgumentNullException(nameof(salesModifier));
        _district = district;
        // Stays last: observing calls Apply at once, which needs the modifier and the district
        // stored.
        Observe();
    }

    /// <summary>
    /// With Param1 1.5 for all districts, 2 for this district and 3 for another one, the total is 1
    /// + 0.5 + 1 = 2.5.
    /// </summary>
    protected override IEnumerable<DistrictIncomeSkillModel> Counted =>
        _all.Where(m => m is not SingleDistrictIncomeSkillModel single || single.District.CurrentValue == _district);

    protected override void Apply(double total)
    {
        // The base factor goes in first, so the total is then worked out from the new value.
        _salesModifier.SetCurrentBaseFactor(total);
        _salesModifier.UpdateTotalFactorWithSkillBoost(true, 0, SalesModifierModel.SkillBoostCombination.Additive);
    }
}
