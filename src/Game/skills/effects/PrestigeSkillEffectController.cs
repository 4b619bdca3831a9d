/*
 * Hands the total given to Apply to each target as its skill boost factor, over a target list
 * copied once at construction.
 */
using _Scripts.Core.Models;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Skills.Effects;

/// <summary>The prestige star skills, as the skill factor of the prestige models.</summary>
public sealed class PrestigeSkillEffectController : AbstractSkillEffectController<PrestigeSkillModel>
{
    private readonly AbstractBoostableModel[] _targets;

    public PrestigeSkillEffectController(IEnumerable<PrestigeSkillModel> models, IEnumerable<AbstractBoostableModel> targets) : base(models)
    {
        _targets = targets.ToArray();
        // Comes after _targets is set, because Apply loops over that array.
        Observe();
    }

    protected override void Apply(double total)
    {
        foreach (var target in _targets) target.SetSkillBoostFactor(total);
    }
}
