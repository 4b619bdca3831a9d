namespace Engine.Runtime;

/// <summary>Where a host keeps its files and what its clock starts at.</summary>
public sealed record GameHostOptions
{
    /// <summary>The per-user data folder (save games, stored settings, logs). Null: the host's default.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The folder of shipped assets. Null: <c>Content/</c> next to the program.</summary>
    public string? ContentDirectory { get; init; }

    /// <summary>The UTC time the frame clock starts at. Null: the current time.</summary>
    public DateTimeOffset? StartUtc { get; init; }

    /// <summary>Time zone of local times. Null: the machine's own.</summary>
    public TimeZoneInfo? LocalTimeZone { get; init; }

    /// <summary>
    /// Makes the host's <see cref="GameHost.Dispatcher"/> the thread's synchronization context, so awaited work
    /// continues on the loop's thread in a later frame. The program turns it on; tests that await without
    /// running frames leave it off.
    /// </summary>
    public bool UseDispatcherAsSynchronizationContext { get; init; }

    /// <summary>File name of the stored settings inside the data folder.</summary>
    public string SettingsFileName { get; init; } = "settings.json";
}
