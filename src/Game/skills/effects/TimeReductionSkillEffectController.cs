/*
 * Forwards the total given to Apply to a single duration model, which must not be null.
 */
using _Scripts.Core.Models;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Skills.Effects;

/// <summary>The barrier time reduction skills, as the skill factor of one duration model.</summary>
public sealed class TimeReductionSkillEffectController : AbstractSkillEffectController<TimeReductionSkillModel>
{
    private readonly AbstractBoostableModel _durationModel;

    public TimeReductionSkillEffectController(IEnumerable<TimeReductionSkillModel> models, AbstractBoostableModel durationModel) : base(models)
    {
        _durationModel = durationModel ?? throw new ArgumentNullException(nameof(durationModel));
        // Must stay last: Apply dereferences _durationModel, so the field has to be set before
        // totals can arrive.
        Observe();
    }

    protected override void Apply(double total) => _durationModel.SetSkillBoostFactor(total);
}
