using System.Text.Json.Serialization;
using _Scripts.Core;
using _Scripts.Entities.FactoryFloor;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Boosts;

/// <summary>
/// The local rewarded video: how long its countdown runs, where its panel sorts and the provider name it reports.
/// Authored in <see cref="ResourcePath"/>; every field must be present there.
/// </summary>
public sealed class RewardedVideoStandinConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/RewardedVideoStandinConfig";

    /// <summary>Whole seconds from the start of a video until it pays; at least 1.</summary>
    [JsonRequired] public int CountdownSeconds { get; init; }

    /// <summary>The countdown panel's sorting order; above the level panels'.</summary>
    [JsonRequired] public int SortingOrder { get; init; }

    [JsonRequired] public string AdProvider { get; init; } = "";

    public static RewardedVideoStandinConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<RewardedVideoStandinConfig>(assets, ResourcePath);
        if (c.CountdownSeconds < 1 || c.CountdownSeconds > 60)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(CountdownSeconds), $"({c.CountdownSeconds}) must lie between 1 and 60.");
        if (c.SortingOrder <= FactoryFloorView.LevelPanelSortingOrder)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(SortingOrder), $"({c.SortingOrder}) must be above the level panels' sorting order ({FactoryFloorView.LevelPanelSortingOrder}).");
        if (string.IsNullOrWhiteSpace(c.AdProvider))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(AdProvider), "must not be empty.");
        return c;
    }
}
