using _Scripts.Core.Services.BuildInfo;

namespace _Scripts.Services.Online.Backend;

/// <summary>The time-outs, retry counts and delays every backend caller uses.</summary>
public static class BackendConfig
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan TimeoutShort = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan ErrorRetryInterval = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan ErrorRetryIntervalShort = TimeSpan.FromSeconds(3);
    public const int ErrorRetryCount = 3;
    public const int ErrorRetryCountLow = 2;
    public const int CloudScriptRevisionForDebugBackend = 0;
    public const int CloudScriptRevisionForReleaseBackend = 2;

    /// <summary>The longest answer the client reads: room for the largest save-game envelope and its JSON quoting.</summary>
    public const long MaxReplyBytes = 64L * 1024 * 1024;

    public static int GetCloudScriptRevisionToUse(BackendConfiguration configuration) =>
        configuration == BackendConfiguration.Production ? CloudScriptRevisionForReleaseBackend : CloudScriptRevisionForDebugBackend;
}
