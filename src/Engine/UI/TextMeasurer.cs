using Engine.Rendering;
using Engine.Runtime;

namespace Engine.UI;

/// <summary>The renderer whose glyph metrics text layout uses: the current host's renderer once its UI system runs.</summary>
public static class TextMeasurer
{
    public static IRenderer Current
    {
        get => EngineState.Current.TextMeasurer;
        set => EngineState.Current.TextMeasurer = value ?? throw new ArgumentNullException(nameof(value));
    }
}
