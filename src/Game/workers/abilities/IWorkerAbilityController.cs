namespace _Scripts.Entities.Workers.Abilities;

/// <summary>Starts, ends early and resets one worker's timed ability.</summary>
public interface IWorkerAbilityController
{
    /// <summary>Starts the effect; refused silently while it runs, while it cools down or when the effect cannot be placed.</summary>
    void Activate();

    /// <summary>Ends a running effect now and restarts the full cooldown from this moment; nothing outside the effect.</summary>
    void Deactivate();

    /// <summary>Ends the effect and the cooldown: the ability is ready again.</summary>
    void Reset();

    bool IsActive { get; }
    bool IsInCooldown { get; }
    bool IsActiveOrInCooldown { get; }
}
