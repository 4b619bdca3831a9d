namespace _Scripts.Entities.Workers.Abilities.Executors;

/// <summary>Puts one worker's ability effect into the running factory and takes it out again; the timers are not its concern.</summary>
public interface IWorkerAbilityExecutor : IDisposable
{
    bool CanActivate();
    void Activate();

    /// <summary>Undoes the effect; tolerates being called more than once in a row.</summary>
    void Deactivate();

    double GetDurationSeconds();
}
