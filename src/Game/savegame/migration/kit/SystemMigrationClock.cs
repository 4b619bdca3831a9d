/*
 * Serves two pairs of UTC and local times: one from the injected time provider, the other passed
 * straight through from the game's time service. Each property asks its source again on every
 * read, so two reads can differ.
 */
using _Scripts.Core.Services.Time;

namespace _Scripts.Services.Savegame.Migration.Kit;

/// <summary>The production clock: the given time provider (the system's) and the game's time service.</summary>
public sealed class SystemMigrationClock : IMigrationClock
{
    private readonly TimeProvider _system;
    private readonly ITimeService _timeService;

    public SystemMigrationClock(TimeProvider system, ITimeService timeService)
    {
        _system = system ?? throw new ArgumentNullException(nameof(system));
        _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
    }

    public DateTime UtcNow => _system.GetUtcNow().UtcDateTime;

    /// <summary>
    /// The DateTime of a DateTimeOffset has kind Unspecified; SpecifyKind labels it Local without
    /// shifting the hour.
    /// </summary>
    public DateTime LocalNow => DateTime.SpecifyKind(_system.GetLocalNow().DateTime, DateTimeKind.Local);

    public DateTime ServiceUtcNow => _timeService.ClientUtcNow;

    public DateTime ServiceLocalNow => _timeService.ClientLocalNow;
}
