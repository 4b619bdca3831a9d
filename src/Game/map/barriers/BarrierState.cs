namespace _Scripts.Entities.Map;

/// <summary>Stand-in for the world map's barrier states, as the foreshadowing teasers read them.</summary>
public enum BarrierState
{
    Unavailable = 0,
    WaitingForWorkstationUnlocked = 1,
    CanStartUnlock = 2,
    Unlocking = 3,
    CanUnlock = 4,
    Unlocked = 5,
}
