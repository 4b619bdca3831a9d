using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Services.Analytics.DataPlatform;

/// <summary>
/// The data platform's settings, authored in <see cref="ResourcePath"/> and checked at start: the retries of one send
/// (count and backoff range, in whole seconds), the least time left for a retry, the delay of the one-shot
/// completeness re-check, the cache file's name in the data folder and the most records it keeps. The access keys are
/// not here: they are settings outside the repository (<see cref="global::_Scripts.Services.Analytics.DataPlatform.DataPlatformKeys"/>).
/// </summary>
public sealed class DataPlatformConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/DataPlatformConfig";

    [JsonRequired] public int TimerToleranceSeconds { get; init; }
    [JsonRequired] public int MaximumRetryCount { get; init; }
    [JsonRequired] public int MetadataCheckIntervalSeconds { get; init; }
    [JsonRequired] public long DefaultRetryMinBackoffSeconds { get; init; }
    [JsonRequired] public long DefaultRetryMaxBackoffSeconds { get; init; }
    [JsonRequired] public string EventCacheFileName { get; init; } = "";
    [JsonRequired] public int MaximumCachedRecords { get; init; }

    /// <summary>Our own app id, sent as the records' app id and bundle id.</summary>
    [JsonRequired] public string AppId { get; init; } = "";

    public TimeSpan DefaultRetryMinimumBackoff => TimeSpan.FromSeconds(DefaultRetryMinBackoffSeconds);
    public TimeSpan DefaultRetryMaximumBackoff => TimeSpan.FromSeconds(DefaultRetryMaxBackoffSeconds);

    public static DataPlatformConfig Load(AssetLoader assets) => Check(ConfigFileCheck.Load<DataPlatformConfig>(assets, ResourcePath));

    public static DataPlatformConfig Check(DataPlatformConfig c)
    {
        if (c.TimerToleranceSeconds < 0) throw ConfigFileCheck.Fail(ResourcePath, nameof(TimerToleranceSeconds), "must not be negative.");
        if (c.MaximumRetryCount < 1) throw ConfigFileCheck.Fail(ResourcePath, nameof(MaximumRetryCount), "must be at least 1.");
        if (c.MetadataCheckIntervalSeconds < 1) throw ConfigFileCheck.Fail(ResourcePath, nameof(MetadataCheckIntervalSeconds), "must be at least 1.");
        if (c.DefaultRetryMinBackoffSeconds < 0 || c.DefaultRetryMaxBackoffSeconds < c.DefaultRetryMinBackoffSeconds)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(DefaultRetryMaxBackoffSeconds), "must be at least the minimum backoff, which must not be negative.");
        if (string.IsNullOrWhiteSpace(c.EventCacheFileName) || c.EventCacheFileName.IndexOfAny(['/', '\\']) >= 0 || c.EventCacheFileName.Contains(".."))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(EventCacheFileName), "must be a plain file name.");
        if (c.MaximumCachedRecords < 1) throw ConfigFileCheck.Fail(ResourcePath, nameof(MaximumCachedRecords), "must be at least 1.");
        return c;
    }
}
