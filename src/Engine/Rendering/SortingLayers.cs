namespace Engine.Rendering;

/// <summary>
/// The named sorting layers in drawing order (first drawn first). One order for the whole game, kept in the
/// current host's <see cref="Runtime.EngineState"/>; an unknown name sorts as "Default".
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static string[] Current
    {
        get => Runtime.EngineState.Current.SortingLayers;
        set => Runtime.EngineState.Current.SortingLayers = value;
    }

    public static IReadOnlyList<string> Layers => Current;

    /// <summary>Sets the order of layers; "Default" is added first when missing.</summary>
    public static void Configure(IEnumerable<string> names)
    {
        var list = names.Where(n => !string.IsNullOrEmpty(n)).Distinct().ToList();
        if (!list.Contains(Default)) list.Insert(0, Default);
        Current = list.ToArray();
    }

    /// <summary>Position of the layer in the drawing order.</summary>
    public static int ValueOf(string? name)
    {
        var layers = Current;
        if (name != null)
            for (var i = 0; i < layers.Length; i++)
                if (layers[i] == name) return i;
        return Array.IndexOf(layers, Default);
    }
}
