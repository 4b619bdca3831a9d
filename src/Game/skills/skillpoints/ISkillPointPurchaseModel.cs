using R3;

namespace _Scripts.Entities.Skills.SkillPoints;

/// <summary>One offer of skill points: how many a purchase gives, its price and whether it is affordable.</summary>
public interface ISkillPointPurchaseModel
{
    ReadOnlyReactiveProperty<int> Amount { get; }
    ReadOnlyReactiveProperty<double> Cost { get; }
    ReadOnlyReactiveProperty<bool> CanAfford { get; }
    void SetCanAfford(bool canAfford);
    void SetAmount(int amount);
}
