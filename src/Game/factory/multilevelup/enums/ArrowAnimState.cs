namespace _Scripts.Entities.MultiLevelUp;

/// <summary>The animation of one in-world level-up arrow.</summary>
public enum ArrowAnimState
{
    Idle = 0,
    Highlighting = 1,
    Looping = 2,
}
