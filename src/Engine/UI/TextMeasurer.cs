using Engine.Rendering;

namespace Engine.UI;

/// <summary>The renderer whose glyph metrics text layout uses; the UI system sets it to the host's renderer.</summary>
public static class TextMeasurer
{
    public static IRenderer Current { get; set; } = new NullRenderer();
}
