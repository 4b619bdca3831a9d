using System.Numerics;
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;
using Engine.UI;

namespace _Scripts.Entities.Map.Factories.Init;

/// <summary>
/// The factory scene's ways to the map and to the next factory: the open-map button of the HUD's bottom strip, the
/// can-afford bubble and the pop-up that a factory can now be bought, with their sides, sprites, font sizes (reference
/// pixels) and how long the pop-up stays. Authored in <see cref="ResourcePath"/>; every field must be present there.
/// </summary>
public sealed class ChangeFactoryConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/ChangeFactoryConfig";

    /// <summary>The smallest font the views may be given: anything smaller cannot be read in the window.</summary>
    public const float MinFontSize = 20;

    [JsonRequired] public float MapButtonSize { get; init; }
    [JsonRequired] public string MapButtonSprite { get; init; } = "";
    [JsonRequired] public string MapIcon { get; init; } = "";
    [JsonRequired] public float MapIconSize { get; init; }
    [JsonRequired] public float MapLabelFontSize { get; init; }
    [JsonRequired] public string NotificationSprite { get; init; } = "";
    [JsonRequired] public float NotificationSize { get; init; }

    [JsonRequired] public float[] BubbleSize { get; init; } = [];
    [JsonRequired] public string BubbleSprite { get; init; } = "";
    [JsonRequired] public float BubbleIconSize { get; init; }
    [JsonRequired] public float BubbleFontSize { get; init; }

    [JsonRequired] public float[] PopUpAnchor { get; init; } = [];
    [JsonRequired] public float[] PopUpPosition { get; init; } = [];
    [JsonRequired] public float[] PopUpPivot { get; init; } = [];
    [JsonRequired] public float[] PopUpSize { get; init; } = [];
    [JsonRequired] public string PopUpSprite { get; init; } = "";
    [JsonRequired] public float PopUpHeaderFontSize { get; init; }
    [JsonRequired] public float PopUpTextFontSize { get; init; }
    [JsonRequired] public double PopUpSeconds { get; init; }
    [JsonRequired] public int PopUpSortingOrder { get; init; }

    public Vector2 BubbleBox => new(BubbleSize[0], BubbleSize[1]);
    public Vector2 PopUpBox => new(PopUpSize[0], PopUpSize[1]);

    /// <summary>Places the pop-up where the file says.</summary>
    public RectTransform PlacePopUp(RectTransform rect) =>
        (rect ?? throw new ArgumentNullException(nameof(rect))).Place(Pair(PopUpAnchor), PopUpBox, Pair(PopUpPosition), Pair(PopUpPivot));

    /// <summary>
    /// The authored file, checked: sides and the pop-up's time above 0, icons that fit their buttons, readable fonts,
    /// named sprites, pairs of finite numbers (anchor and pivot as shares from 0 to 1). A bad value fails naming the file
    /// and the field.
    /// </summary>
    public static ChangeFactoryConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<ChangeFactoryConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(MapButtonSize), c.MapButtonSize);
        ConfigFileCheck.Positive(ResourcePath, nameof(MapIconSize), c.MapIconSize);
        ConfigFileCheck.Positive(ResourcePath, nameof(NotificationSize), c.NotificationSize);
        ConfigFileCheck.Positive(ResourcePath, nameof(BubbleIconSize), c.BubbleIconSize);
        ConfigFileCheck.Positive(ResourcePath, nameof(PopUpSeconds), c.PopUpSeconds);
        Pair(c.BubbleSize, nameof(BubbleSize), share: false, positive: true);
        Pair(c.PopUpSize, nameof(PopUpSize), share: false, positive: true);
        Pair(c.PopUpAnchor, nameof(PopUpAnchor), share: true, positive: false);
        Pair(c.PopUpPosition, nameof(PopUpPosition), share: false, positive: false);
        Pair(c.PopUpPivot, nameof(PopUpPivot), share: true, positive: false);
        if (c.MapIconSize > c.MapButtonSize)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(MapIconSize), $"({c.MapIconSize}) must not be above {nameof(MapButtonSize)} ({c.MapButtonSize}).");
        if (c.BubbleIconSize > Math.Min(c.BubbleSize[0], c.BubbleSize[1]))
            throw ConfigFileCheck.Fail(ResourcePath, nameof(BubbleIconSize), $"({c.BubbleIconSize}) must fit in {nameof(BubbleSize)}.");
        foreach (var (name, size) in new[] { (nameof(MapLabelFontSize), c.MapLabelFontSize), (nameof(BubbleFontSize), c.BubbleFontSize),
                     (nameof(PopUpHeaderFontSize), c.PopUpHeaderFontSize), (nameof(PopUpTextFontSize), c.PopUpTextFontSize) })
        {
            ConfigFileCheck.Finite(ResourcePath, name, size);
            if (size < MinFontSize) throw ConfigFileCheck.Fail(ResourcePath, name, $"({size}) must be at least {MinFontSize}.");
        }
        foreach (var (name, sprite) in new[] { (nameof(MapButtonSprite), c.MapButtonSprite), (nameof(MapIcon), c.MapIcon),
                     (nameof(NotificationSprite), c.NotificationSprite), (nameof(BubbleSprite), c.BubbleSprite), (nameof(PopUpSprite), c.PopUpSprite) })
            ConfigFileCheck.NotEmpty(ResourcePath, name, sprite);
        return c;
    }

    private static void Pair(float[] pair, string field, bool share, bool positive)
    {
        if (pair.Length != 2) throw ConfigFileCheck.Fail(ResourcePath, field, $"must be a pair [x, y], not {pair.Length} numbers.");
        foreach (var value in pair)
        {
            ConfigFileCheck.Finite(ResourcePath, field, value);
            if (share && value is < 0 or > 1) throw ConfigFileCheck.Fail(ResourcePath, field, $"must hold shares from 0 to 1, not {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}.");
            if (positive && value <= 0) throw ConfigFileCheck.Fail(ResourcePath, field, $"must hold sides above 0, not {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}.");
        }
    }

    private static Vector2 Pair(float[] pair) => new(pair[0], pair[1]);
}
