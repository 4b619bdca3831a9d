namespace _Scripts.Services.Savegame.Migration.Kit;

/// <summary>The clocks a migrator may read. Injected so that tests see exact times.</summary>
public interface IMigrationClock
{
    /// <summary>The system clock in UTC, read directly.</summary>
    DateTime UtcNow { get; }

    /// <summary>The system clock in the device's time zone, read directly.</summary>
    DateTime LocalNow { get; }

    /// <summary>The game's time service in UTC (the system clock plus the debug offset).</summary>
    DateTime ServiceUtcNow { get; }

    /// <summary>The game's time service in local time (the device's local clock plus the debug offset).</summary>
    DateTime ServiceLocalNow { get; }
}
