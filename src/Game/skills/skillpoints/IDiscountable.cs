using R3;

namespace _Scripts.Entities.Skills.SkillPoints;

/// <summary>A price that the skill point discount skills lower: 1 is no discount, 1.2 takes 20 % off.</summary>
public interface IDiscountable
{
    ReadOnlyReactiveProperty<double> TotalDiscount { get; }
    void SetTotalDiscount(double totalDiscount);
}
