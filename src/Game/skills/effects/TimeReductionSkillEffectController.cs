using _Scripts.Entities.Core;

namespace _Scripts.Entities.Skills;

/// <summary>The barrier time reduction skills, as the skill factor of one duration model.</summary>
public sealed class TimeReductionSkillEffectController : AbstractSkillEffectController<TimeReductionSkillModel>
{
    private readonly AbstractBoostableModel _durationModel;

    public TimeReductionSkillEffectController(IEnumerable<TimeReductionSkillModel> models, AbstractBoostableModel durationModel) : base(models)
    {
        _durationModel = durationModel ?? throw new ArgumentNullException(nameof(durationModel));
        Observe();
    }

    protected override void Apply(double total) => _durationModel.SetSkillBoostFactor(total);
}
