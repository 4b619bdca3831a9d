using System.Text.Json.Serialization;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using _Scripts.Entities.Ui.Cameras;
using Engine;
using Engine.Assets;
using Engine.Tweening;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// How the map looks and moves, authored in <see cref="ResourcePath"/> (every field must be present): the island
/// highlight flash, the tints of owned and unowned buildings, the sea, the drifting clouds and the zoom at which the
/// island labels grow or hide. The camera's zoom and scroll settings have files of their own
/// (<see cref="CameraZoomResourcePath"/>, <see cref="CameraScrollResourcePath"/>).
/// </summary>
public sealed class MapConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/MapConfig";
    public const string CameraZoomResourcePath = "Configs/MapCameraZoomConfig";
    public const string CameraScrollResourcePath = "Configs/MapCameraScrollConfig";

    [JsonRequired] public float FlashTimeIn { get; init; } = 0.1f;
    [JsonRequired] public float FlashTimeOut { get; init; } = 0.25f;
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<Ease>))] public Ease FlashEaseIn { get; init; } = Ease.InQuint;
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<Ease>))] public Ease FlashEaseOut { get; init; } = Ease.OutQuint;
    [JsonRequired] public float FlashMaxOpacity { get; init; } = 0.38f;
    [JsonRequired] public string LockedColor { get; init; } = "#8A8F99";
    [JsonRequired] public string UnlockedColor { get; init; } = "#FFFFFF";
    [JsonRequired] public string SeaColor { get; init; } = "#3A8FCB";

    /// <summary>Clouds, in map pixels of their parent: they drift left and come back at the right.</summary>
    [JsonRequired] public float CloudLimit { get; init; } = -800;
    [JsonRequired] public float CloudReenter { get; init; } = 800;
    [JsonRequired] public float CloudMinY { get; init; } = -80;
    [JsonRequired] public float CloudMaxY { get; init; } = 80;
    /// <summary>Divisors of the drift: a larger one is slower.</summary>
    [JsonRequired] public float CloudMinSpeed { get; init; } = 0.5f;
    [JsonRequired] public float CloudMaxSpeed { get; init; } = 0.1f;
    [JsonRequired] public float CloudMinScale { get; init; } = 0.5f;
    [JsonRequired] public float CloudMaxScale { get; init; } = 1f;
    [JsonRequired] public float CloudOpacity { get; init; } = 0.25f;

    /// <summary>Island labels: scale = the camera's size × the factor, kept between the two sizes; texts hide from the zoom level on.</summary>
    [JsonRequired] public float UiZoomSizeFactor { get; init; } = 0.01f;
    [JsonRequired] public float UiZoomMinSize { get; init; } = 1f;
    [JsonRequired] public float UiZoomMaxSize { get; init; } = 1.4f;
    [JsonRequired] public float DisableUiAtZoomLevel { get; init; } = 150f;

    /// <summary>The research building's sprite of each regular district, district 1 first.</summary>
    [JsonRequired] public string[] ResearchBuildingSprites { get; init; } = [];

    [JsonIgnore] public Color Locked { get; private set; }
    [JsonIgnore] public Color Unlocked { get; private set; }
    [JsonIgnore] public Color Sea { get; private set; }

    /// <summary>The map camera's zoom and drag, from their own files.</summary>
    [JsonIgnore] public CameraZoomConfig CameraZoom { get; private set; } = new();
    [JsonIgnore] public ScrollConfig CameraScroll { get; private set; } = new();

    public Color GetSpriteColor(bool isPurchased) => isPurchased ? Unlocked : Locked;

    /// <summary>The research building's sprite of <paramref name="district"/> (a regular district).</summary>
    public string GetResearchBuildingSprite(District district) => ResearchBuildingSprites[(int)district - 1];

    /// <summary>The authored values, checked: durations and sizes of 0 or more, an opacity from 0 to 1, colours as #RRGGBB.</summary>
    public static MapConfig Load(AssetLoader assets, string resourcePath = ResourcePath)
    {
        var c = ConfigFileCheck.Load<MapConfig>(assets, resourcePath);
        ConfigFileCheck.NonNegative(resourcePath, nameof(FlashTimeIn), c.FlashTimeIn);
        ConfigFileCheck.NonNegative(resourcePath, nameof(FlashTimeOut), c.FlashTimeOut);
        Fraction(resourcePath, nameof(FlashMaxOpacity), c.FlashMaxOpacity);
        Fraction(resourcePath, nameof(CloudOpacity), c.CloudOpacity);
        c.Locked = ConfigFileCheck.Colour(resourcePath, nameof(LockedColor), c.LockedColor);
        c.Unlocked = ConfigFileCheck.Colour(resourcePath, nameof(UnlockedColor), c.UnlockedColor);
        c.Sea = ConfigFileCheck.Colour(resourcePath, nameof(SeaColor), c.SeaColor);
        if (!(c.CloudLimit < c.CloudReenter))
            throw ConfigFileCheck.Fail(resourcePath, nameof(CloudLimit), $"({c.CloudLimit}) must be left of {nameof(CloudReenter)} ({c.CloudReenter}).");
        if (c.CloudMinY > c.CloudMaxY)
            throw ConfigFileCheck.Fail(resourcePath, nameof(CloudMinY), $"({c.CloudMinY}) must not be above {nameof(CloudMaxY)} ({c.CloudMaxY}).");
        ConfigFileCheck.Positive(resourcePath, nameof(CloudMinSpeed), c.CloudMinSpeed);
        ConfigFileCheck.Positive(resourcePath, nameof(CloudMaxSpeed), c.CloudMaxSpeed);
        ConfigFileCheck.Positive(resourcePath, nameof(CloudMinScale), c.CloudMinScale);
        ConfigFileCheck.Positive(resourcePath, nameof(CloudMaxScale), c.CloudMaxScale);
        ConfigFileCheck.NonNegative(resourcePath, nameof(UiZoomSizeFactor), c.UiZoomSizeFactor);
        ConfigFileCheck.Positive(resourcePath, nameof(UiZoomMinSize), c.UiZoomMinSize);
        if (c.UiZoomMinSize > c.UiZoomMaxSize)
            throw ConfigFileCheck.Fail(resourcePath, nameof(UiZoomMinSize), $"({c.UiZoomMinSize}) must not be above {nameof(UiZoomMaxSize)} ({c.UiZoomMaxSize}).");
        ConfigFileCheck.Positive(resourcePath, nameof(DisableUiAtZoomLevel), c.DisableUiAtZoomLevel);
        var regularDistricts = Enum.GetValues<District>().Count(d => !d.IsEventDistrict());
        if (c.ResearchBuildingSprites.Length != regularDistricts || c.ResearchBuildingSprites.Any(string.IsNullOrWhiteSpace))
            throw ConfigFileCheck.Fail(resourcePath, nameof(ResearchBuildingSprites), $"must name one sprite for each of the {regularDistricts} regular districts.");
        c.CameraZoom = CameraZoomConfig.Load(assets, CameraZoomResourcePath);
        c.CameraScroll = ScrollConfig.Load(assets, CameraScrollResourcePath);
        return c;
    }

    internal static void Fraction(string path, string field, double value)
    {
        if (!double.IsFinite(value) || value < 0 || value > 1) throw ConfigFileCheck.Fail(path, field, $"must be from 0 to 1, not {value}.");
    }
}
