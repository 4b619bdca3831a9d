using System.Numerics;
using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using Engine.Assets;
using Engine.UI;

namespace _Scripts.Entities.Ui;

/// <summary>
/// Where a view sits in its parent, as its config file states it: <see cref="Anchor"/> and <see cref="Pivot"/> as
/// shares of the parent's and the view's own size (0 to 1 on each axis), <see cref="Position"/> from the anchor in
/// reference pixels, each an [x, y] pair. Every field must be present in the file.
/// </summary>
public class UiPlacementConfig : AbstractConfig
{
    [JsonRequired] public float[] Anchor { get; init; } = [];
    [JsonRequired] public float[] Position { get; init; } = [];
    [JsonRequired] public float[] Pivot { get; init; } = [];

    /// <summary>Places <paramref name="rect"/>, of <paramref name="size"/>, where the file says.</summary>
    public RectTransform Place(RectTransform rect, Vector2 size)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return rect.Place(Pair(Anchor), size, Pair(Position), Pair(Pivot));
    }

    /// <summary>
    /// Reads a placement file, checked: each field a pair of finite numbers, the anchor's and the pivot's from 0 to 1;
    /// a bad one fails naming the file and the field.
    /// </summary>
    public static T Load<T>(AssetLoader assets, string resourcePath) where T : UiPlacementConfig
    {
        var c = ConfigFileCheck.Load<T>(assets, resourcePath);
        CheckPair(resourcePath, nameof(Anchor), c.Anchor, share: true);
        CheckPair(resourcePath, nameof(Position), c.Position, share: false);
        CheckPair(resourcePath, nameof(Pivot), c.Pivot, share: true);
        return c;
    }

    private static void CheckPair(string path, string field, float[] pair, bool share)
    {
        if (pair.Length != 2) throw ConfigFileCheck.Fail(path, field, $"must be a pair [x, y], not {pair.Length} numbers.");
        foreach (var value in pair)
        {
            ConfigFileCheck.Finite(path, field, value);
            if (share && value is < 0 or > 1) throw ConfigFileCheck.Fail(path, field, $"must hold shares from 0 to 1, not {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}.");
        }
    }

    private static Vector2 Pair(float[] pair) => new(pair[0], pair[1]);
}
