namespace Engine.Rendering;

/// <summary>
/// A material: a name and named float properties that the drawers read at draw time
/// (see <see cref="MaterialEffects"/> for the properties they understand).
/// </summary>
public sealed class Material
{
    public const string Distortion = "_Distortion";
    public const string OutlineAlpha = "_OutlineAlpha";
    public const string GreyscaleAmount = "_GreyscaleAmount";
    public const string GreyscaleAlpha = "_GreyscaleAlpha";

    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);

    public Material(string name = "Material") => Name = name;

    /// <summary>A copy with the same properties, as an instance material for one renderer.</summary>
    public Material(Material source) : this(source.Name)
    {
        foreach (var kv in source._floats) _floats[kv.Key] = kv.Value;
    }

    public string Name { get; set; }
    public Color OutlineColor { get; set; } = Color.White;

    public bool HasProperty(string name) => _floats.ContainsKey(name);
    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;
}
