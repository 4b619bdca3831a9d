using _Scripts.Core.Models;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Skills.Effects;

/// <summary>The time-skip extension skills of one type, as the skill factor of the time-skip rewards' controllers, in list order.</summary>
public sealed class TimeSkipExtensionSkillEffectController : AbstractSkillEffectController<TimeSkipExtensionSkillModel>
{
    private readonly IBoostableController[] _controllers;

    public TimeSkipExtensionSkillEffectController(IEnumerable<TimeSkipExtensionSkillModel> models, IEnumerable<IBoostableController> controllers) : base(models)
    {
        _controllers = controllers.ToArray();
        Observe();
    }

    protected override void Apply(double total)
    {
        foreach (var controller in _controllers) controller.SetSkillBoostFactor(total);
    }
}
