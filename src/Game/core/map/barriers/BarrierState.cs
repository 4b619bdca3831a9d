namespace _Scripts.Core.Map.Barriers;

/// <summary>The unlock state of one barrier; it only ever rises while a scene holds it.</summary>
public enum BarrierState
{
    /// <summary>Not the next barrier to unlock.</summary>
    Unavailable = 0,

    /// <summary>The next barrier; its required workstation is not bought yet.</summary>
    WaitingForWorkstationUnlocked = 1,

    /// <summary>The required workstation is bought; the cash cost can be paid.</summary>
    CanStartUnlock = 2,

    /// <summary>The unlock timer runs.</summary>
    Unlocking = 3,

    /// <summary>The timer has run out; the unlock can be finished.</summary>
    CanUnlock = 4,

    Unlocked = 5,
}
