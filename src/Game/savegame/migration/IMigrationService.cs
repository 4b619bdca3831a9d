using _Scripts.Services.Savegame.Migration.Kit;
using R3;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Lifts a stored payload to the current savegame version.</summary>
public interface IMigrationService
{
    /// <summary>The current savegame version.</summary>
    int MaxVersion { get; }

    /// <summary>
    /// Emits the payload JSON lifted from <paramref name="storedVersion"/> to <see cref="MaxVersion"/>. With nothing
    /// to run it emits the input unchanged at once; otherwise the migrators run as one work item on
    /// <paramref name="scheduler"/> and the result is delivered on the main thread.
    /// </summary>
    Observable<string> MigrateAsync(string payloadJson, int storedVersion, TaskScheduler scheduler);

    /// <summary>
    /// As <see cref="MigrateAsync(string,int,TaskScheduler)"/>, for the save game named in <paramref name="context"/>
    /// (its id seeds the migrators' random generator, so a retried load gives the same result).
    /// </summary>
    Observable<string> MigrateAsync(string payloadJson, int storedVersion, TaskScheduler scheduler, MigrationContext context) =>
        MigrateAsync(payloadJson, storedVersion, scheduler);
}
