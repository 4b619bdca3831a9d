using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>
/// The timeouts of the rewarded-video service and the ad network adapter, in seconds, and the provider name every
/// ended video reports. Authored in <see cref="ResourcePath"/>; every field must be present there and positive.
/// </summary>
public sealed class AdConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/AdConfig";

    /// <summary>How long the loading phase may fail its checks before the video reads not available.</summary>
    [JsonRequired] public double LoadingToNotAvailableTimeout { get; init; }

    /// <summary>Period of the ready-and-connected check.</summary>
    [JsonRequired] public double AdNetworkStateRepeatInterval { get; init; }

    /// <summary>A requested video that has not started by then ends in an error.</summary>
    [JsonRequired] public double WaitForStartTimeout { get; init; }

    /// <summary>A closed video whose reward has not arrived by then fails.</summary>
    [JsonRequired] public double FromVideoEndToRewardTimeout { get; init; }

    /// <summary>A video that has not ended this long after the app came back to the foreground ends in an error.</summary>
    [JsonRequired] public double FromOnResumeToEndedTimeout { get; init; }

    /// <summary>The adapter's first wait after a failed load; each further failure doubles it up to <see cref="MaxRetryInterval"/>.</summary>
    [JsonRequired] public double RetryInterval { get; init; }

    [JsonRequired] public double MaxRetryInterval { get; init; }

    /// <summary>How long after a return to the foreground the adapter asks the network again whether a video is ready.</summary>
    [JsonRequired] public double ForegroundRefreshDelay { get; init; }

    [JsonRequired] public string AdProvider { get; init; } = "";

    /// <summary>How many failed checks in a row the loading phase allows before not available.</summary>
    public int FailureLimit => (int)Math.Floor(LoadingToNotAvailableTimeout / AdNetworkStateRepeatInterval);

    public static AdConfig Load(AssetLoader assets) => Check(ConfigFileCheck.Load<AdConfig>(assets, ResourcePath));

    /// <summary>Fails naming the first field that is not positive, or a retry cap below the first retry.</summary>
    public static AdConfig Check(AdConfig c)
    {
        foreach (var (name, value) in new[]
                 {
                     (nameof(LoadingToNotAvailableTimeout), c.LoadingToNotAvailableTimeout), (nameof(AdNetworkStateRepeatInterval), c.AdNetworkStateRepeatInterval),
                     (nameof(WaitForStartTimeout), c.WaitForStartTimeout), (nameof(FromVideoEndToRewardTimeout), c.FromVideoEndToRewardTimeout),
                     (nameof(FromOnResumeToEndedTimeout), c.FromOnResumeToEndedTimeout), (nameof(RetryInterval), c.RetryInterval),
                     (nameof(MaxRetryInterval), c.MaxRetryInterval), (nameof(ForegroundRefreshDelay), c.ForegroundRefreshDelay),
                 })
            if (!(value > 0) || double.IsInfinity(value))
                throw ConfigFileCheck.Fail(ResourcePath, name, $"({value}) must be a positive number of seconds.");
        if (c.LoadingToNotAvailableTimeout < c.AdNetworkStateRepeatInterval)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(LoadingToNotAvailableTimeout), "must be at least one check interval.");
        if (c.MaxRetryInterval < c.RetryInterval)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(MaxRetryInterval), "must not be below the first retry interval.");
        if (string.IsNullOrWhiteSpace(c.AdProvider))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(AdProvider), "must not be empty.");
        return c;
    }

    /// <summary>The shipped values, for tests that build the service without the content folder.</summary>
    public static AdConfig Default => new()
    {
        LoadingToNotAvailableTimeout = 10, AdNetworkStateRepeatInterval = 1, WaitForStartTimeout = 5, FromVideoEndToRewardTimeout = 3,
        FromOnResumeToEndedTimeout = 5, RetryInterval = 1, MaxRetryInterval = 60, ForegroundRefreshDelay = 1, AdProvider = "LocalTestNetwork",
    };
}
