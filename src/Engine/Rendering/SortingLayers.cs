namespace Engine.Rendering;

/// <summary>
/// The named sorting layers in drawing order (first drawn first). One order for the whole game; an unknown name
/// sorts as "Default".
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";
    private static string[] _layers = [Default];

    public static IReadOnlyList<string> Layers => _layers;

    /// <summary>Sets the order of layers; "Default" is added first when missing.</summary>
    public static void Configure(IEnumerable<string> names)
    {
        var list = names.Where(n => !string.IsNullOrEmpty(n)).Distinct().ToList();
        if (!list.Contains(Default)) list.Insert(0, Default);
        _layers = list.ToArray();
    }

    /// <summary>Position of the layer in the drawing order.</summary>
    public static int ValueOf(string? name)
    {
        if (name != null)
            for (var i = 0; i < _layers.Length; i++)
                if (_layers[i] == name) return i;
        return Array.IndexOf(_layers, Default);
    }
}
