using _Scripts.Core.Models;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Skills.Effects;

/// <summary>The walking-speed skills of the types given, as the skill factor of transporters' move models.</summary>
public sealed class SpeedSkillEffectController : AbstractSkillEffectController<SpeedSkillModel>
{
    private readonly AbstractBoostableModel[] _targets;

    public SpeedSkillEffectController(IEnumerable<SpeedSkillModel> models, IEnumerable<AbstractBoostableModel> targets) : base(models)
    {
        _targets = targets.ToArray();
        Observe();
    }

    protected override void Apply(double total)
    {
        foreach (var target in _targets) target.SetSkillBoostFactor(total);
    }
}
