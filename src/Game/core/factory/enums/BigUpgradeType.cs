namespace _Scripts.Core.FactoryFloor.Enums;

/// <summary>The kind of reward a big upgrade level grants; Skill and Trophy share one stored value.</summary>
public enum BigUpgradeType
{
    ExtraTransporter = 1,
    HugeCapacityIncrease = 2,
    HugeProductionIncrease = 3,
    NewWorkstation = 4,
    Skill = 5,
    Trophy = 5,
}
