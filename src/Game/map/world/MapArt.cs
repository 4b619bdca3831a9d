namespace _Scripts.Entities.Map.World;

/// <summary>
/// The atlas pictures of the map's land: each district's islands with the district's own ground, the round plots the
/// map's buildings stand on, the fog bank over an undiscovered factory and each district's factory building. The icon atlas tool paints them and
/// refuses to run while one of these names has no line in its mapping.
/// </summary>
public static class MapArt
{
    public const string Fog = "MapFog";

    /// <summary>The island of district <paramref name="district"/> (1 to 6; any other is the event island).</summary>
    public static string Island(int district) => district is >= 1 and <= 6 ? "MapIsland_D" + district : "MapIsland_Event";

    /// <summary>The round plot of district <paramref name="district"/>, clamped to 1 to 6.</summary>
    public static string Plot(int district) => "MapPlot_D" + Math.Clamp(district, 1, 6);

    /// <summary>The factory building on the islands of district <paramref name="district"/>, clamped to 1 to 6.</summary>
    public static string Factory(int district) => "MapFactory_D" + Math.Clamp(district, 1, 6);

    public static IEnumerable<string> All() =>
        Enumerable.Range(1, 7).Select(Island).Concat(Enumerable.Range(1, 6).Select(Plot)).Append(Fog).Concat(Enumerable.Range(1, 6).Select(Factory));
}
