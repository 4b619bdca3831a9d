using _Scripts.Core.Models;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Skills.Effects;

/// <summary>The power skills of the types given, as the skill factor of capacity, load or production models.</summary>
public sealed class PowerSkillEffectController : AbstractSkillEffectController<PowerSkillModel>
{
    private readonly AbstractBoostableModel[] _targets;

    public PowerSkillEffectController(IEnumerable<PowerSkillModel> models, IEnumerable<AbstractBoostableModel> targets) : base(models)
    {
        _targets = targets.ToArray();
        Observe();
    }

    protected override void Apply(double total)
    {
        foreach (var target in _targets) target.SetSkillBoostFactor(total);
    }
}
