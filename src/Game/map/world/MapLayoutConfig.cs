using System.Numerics;
using System.Text.Json.Serialization;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine;
using Engine.Assets;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// Where everything stands on the map, in map pixels from the map's centre (y up), authored in <see cref="ResourcePath"/>:
/// the map's size, the parents of the feature buildings, and per district (each regular one and the food event district,
/// which every event district uses) its place, camera focus, friends' anchor, ground colour and the six island places of
/// its plain and its flipped list. Checked when read: one entry per district, six places per list.
/// </summary>
public sealed class MapLayoutConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/MapLayoutConfig";
    public const int IslandsPerDistrict = 6;

    [JsonRequired] public Vector2 MapSize { get; init; }
    [JsonRequired] public Vector2 DistrictSize { get; init; }
    [JsonRequired] public Vector2 CloudParent { get; init; }
    [JsonRequired] public Vector2 SkillTreeParent { get; init; }
    [JsonRequired] public Vector2 SuperWorkersParent { get; init; }
    [JsonRequired] public Vector2 TrophiesParent { get; init; }
    [JsonRequired] public Vector2 TutorialFocusPoint { get; init; }
    [JsonRequired] public List<DistrictLayout> Districts { get; init; } = new();

    /// <summary>The layout of <paramref name="district"/>; every event district uses the food event district's.</summary>
    public DistrictLayout Of(District district)
    {
        var key = district.IsEventDistrict() ? District.FoodEventDistrict : district;
        return Districts.First(d => d.District == key);
    }

    /// <summary>The authored layout, checked.</summary>
    public static MapLayoutConfig Load(AssetLoader assets, string resourcePath = ResourcePath)
    {
        var c = ConfigFileCheck.Load<MapLayoutConfig>(assets, resourcePath);
        ConfigFileCheck.Positive(resourcePath, "MapSize.X", c.MapSize.X);
        ConfigFileCheck.Positive(resourcePath, "MapSize.Y", c.MapSize.Y);
        ConfigFileCheck.Positive(resourcePath, "DistrictSize.X", c.DistrictSize.X);
        ConfigFileCheck.Positive(resourcePath, "DistrictSize.Y", c.DistrictSize.Y);
        var expected = Enum.GetValues<District>().Where(d => !d.IsEventDistrict()).Append(District.FoodEventDistrict).ToList();
        for (var i = 0; i < c.Districts.Count; i++)
        {
            var d = c.Districts[i];
            var at = $"Districts[{i}]";
            if (!expected.Contains(d.District))
                throw ConfigFileCheck.Fail(resourcePath, at + ".District", $"must be a regular district or FoodEventDistrict, not {d.District}.");
            if (c.Districts.Take(i).Any(o => o.District == d.District))
                throw ConfigFileCheck.Fail(resourcePath, at + ".District", $"repeats {d.District}.");
            if (d.Factories.Count != IslandsPerDistrict)
                throw ConfigFileCheck.Fail(resourcePath, at + ".Factories", $"must hold {IslandsPerDistrict} island places, not {d.Factories.Count}.");
            if (d.FlippedFactories.Count != IslandsPerDistrict)
                throw ConfigFileCheck.Fail(resourcePath, at + ".FlippedFactories", $"must hold {IslandsPerDistrict} island places, not {d.FlippedFactories.Count}.");
            d.Ground = ConfigFileCheck.Colour(resourcePath, at + ".GroundColor", d.GroundColor);
            d.Banner = ConfigFileCheck.Colour(resourcePath, at + ".BannerColor", d.BannerColor);
        }
        foreach (var district in expected)
            if (c.Districts.All(d => d.District != district))
                throw ConfigFileCheck.Fail(resourcePath, "Districts", $"has no entry for {district}.");
        return c;
    }
}

/// <summary>One district's place on the map and the places of its islands and buildings, in map pixels from the district's centre.</summary>
public sealed class DistrictLayout
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<District>))] public District District { get; init; }
    [JsonRequired] public Vector2 Parent { get; init; }
    [JsonRequired] public Vector2 FocusAnchor { get; init; }
    [JsonRequired] public Vector2 SocialAnchor { get; init; }
    [JsonRequired] public string GroundColor { get; init; } = "#8CCB6A";
    [JsonRequired] public string BannerColor { get; init; } = "#2E6FD8";
    [JsonRequired] public List<FactorySetting> Factories { get; init; } = new();
    [JsonRequired] public List<FactorySetting> FlippedFactories { get; init; } = new();
    [JsonRequired] public Vector2 ResearchBuildingParent { get; init; }
    [JsonRequired] public Vector2 ResearchBuildingFlippedParent { get; init; }
    [JsonRequired] public Vector2 TrophyBuildingParent { get; init; }
    [JsonRequired] public Vector2 TrophyBuildingFlippedParent { get; init; }

    [JsonIgnore] public Color Ground { get; internal set; }
    [JsonIgnore] public Color Banner { get; internal set; }
}

/// <summary>One island's place in its district, and the pose of its plot outline on that place.</summary>
public sealed class FactorySetting
{
    [JsonRequired] public Vector2 Parent { get; init; }
    [JsonRequired] public Vector3 OutlinePosition { get; init; }
    [JsonRequired] public Vector3 RotationOnOutline { get; init; }
}
