using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>
/// The local test network that answers the ad adapter's calls on this machine: how long a load takes, how long its
/// test video counts down and where its panel sorts. Authored in <see cref="ResourcePath"/>; every field must be present.
/// </summary>
public sealed class LocalAdMediationConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/LocalAdMediationConfig";

    /// <summary>Seconds from a load request until the test video is ready (or the load fails).</summary>
    [JsonRequired] public double LoadSeconds { get; init; }

    /// <summary>Whole seconds the test video counts down before it pays; at least 1.</summary>
    [JsonRequired] public int CountdownSeconds { get; init; }

    /// <summary>The test video panel's sorting order; above the level panels'.</summary>
    [JsonRequired] public int SortingOrder { get; init; }

    /// <summary>The reward the test video grants, as a network reports it.</summary>
    [JsonRequired] public string RewardLabel { get; init; } = "";

    public static LocalAdMediationConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<LocalAdMediationConfig>(assets, ResourcePath);
        if (!(c.LoadSeconds >= 0) || c.LoadSeconds > 60)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(LoadSeconds), $"({c.LoadSeconds}) must lie between 0 and 60.");
        if (c.CountdownSeconds < 1 || c.CountdownSeconds > 60)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(CountdownSeconds), $"({c.CountdownSeconds}) must lie between 1 and 60.");
        if (c.SortingOrder <= FactoryFloorView.LevelPanelSortingOrder)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(SortingOrder), $"({c.SortingOrder}) must be above the level panels' sorting order ({FactoryFloorView.LevelPanelSortingOrder}).");
        if (string.IsNullOrWhiteSpace(c.RewardLabel))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(RewardLabel), "must not be empty.");
        return c;
    }
}
