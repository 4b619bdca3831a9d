namespace _Scripts.Entities.FactoryFloor.MultiLevelUp.Enums;

/// <summary>The animation of one in-world level-up arrow.</summary>
public enum ArrowAnimState
{
    Idle = 0,
    Highlighting = 1,
    Looping = 2,
}
