using _Scripts.Entities.Skills.Models;
using _Scripts.Entities.Skills.SkillPoints;

namespace _Scripts.Entities.Skills.Effects;

/// <summary>The skill point discount skills, as the total discount of one cash purchase of skill points.</summary>
public sealed class SkillPointsDiscountSkillEffectController : AbstractSkillEffectController<SkillPointsDiscountSkillModel>
{
    private readonly IDiscountable _discountable;

    public SkillPointsDiscountSkillEffectController(IEnumerable<SkillPointsDiscountSkillModel> models, IDiscountable discountable) : base(models)
    {
        _discountable = discountable ?? throw new ArgumentNullException(nameof(discountable));
        Observe();
    }

    protected override void Apply(double total) => _discountable.SetTotalDiscount(total);
}
