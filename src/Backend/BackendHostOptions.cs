using Microsoft.Extensions.Logging;

namespace Brightworks.Backend;

/// <summary>How a backend instance is started: where its data lives, which database, which port.</summary>
public sealed class BackendHostOptions
{
    /// <summary>Folder of the SQLite file and of the guest password file; created when missing.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>A PostgreSQL connection string; when set, PostgreSQL is used instead of the SQLite file.</summary>
    public string? ConnectionString { get; init; }

    /// <summary>Port on 127.0.0.1; 0 picks a free one.</summary>
    public int Port { get; init; }

    /// <summary>
    /// The web server keeps the buffers its connections used (<see cref="KeptBufferPoolFactory"/>) instead of letting
    /// idle ones go after ten seconds: for the backend inside the game, which serves one player.
    /// </summary>
    public bool KeepIdleBuffers { get; init; }

    /// <summary>Enables the fault-injection routes and <see cref="RunningBackend.Faults"/>.</summary>
    public bool DevFaults { get; init; }

    /// <summary>Password of the platform stand-in's guest account; when null a random one is made on first start.</summary>
    public string? GuestPassword { get; init; }

    /// <summary>
    /// Development mode (debug builds of the game, <c>--development</c> alone): enables the cloud function "addFriend",
    /// which befriends two accounts both ways on one request.
    /// </summary>
    public bool DevelopmentMode { get; init; }

    /// <summary>
    /// The key (Base64, at least 32 bytes) that signs purchase receipts; when null a random one is made on first start
    /// and kept user-only in the data folder as "purchase-receipt-key". It never leaves the backend.
    /// </summary>
    public string? ReceiptKey { get; init; }

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    public TimeSpan SessionLifetime { get; init; } = TimeSpan.FromHours(24);

    public TimeSpan SocialTokenLifetime { get; init; } = TimeSpan.FromHours(2);

    /// <summary>Where the service logs; null logs nothing.</summary>
    public ILoggerFactory? LoggerFactory { get; init; }

    /// <summary>The analytics endpoint provider's access code; when none is given a random one is written user-only to the data folder.</summary>
    public string? AnalyticsAccessCode { get; init; }

    /// <summary>The two-letter country the geolocation check answers; none when not given.</summary>
    public string? GeoCountry { get; init; }

    /// <summary>How long an analytics hub authorization is valid.</summary>
    public TimeSpan AnalyticsAuthorizationLifetime { get; init; } = TimeSpan.FromHours(2);
}
