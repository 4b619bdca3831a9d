using Engine;
using Engine.UI;

namespace _Scripts.Entities.Map.Visuals;

/// <summary>
/// A two-colour vertical gradient drawn as horizontal bands of its image's children, from
/// <see cref="SecondColor"/> at the top to <see cref="FirstColor"/> at the bottom.
/// </summary>
public sealed class FloorGradient : Component
{
    public List<Image> Bands { get; set; } = [];
    public Color FirstColor { get; private set; } = Color.White;
    public Color SecondColor { get; private set; } = Color.White;

    public void SetColors(Color first, Color second)
    {
        FirstColor = first;
        SecondColor = second;
        for (var i = 0; i < Bands.Count; i++)
            Bands[i].Color = Color.Lerp(second, first, Bands.Count == 1 ? 0f : i / (float)(Bands.Count - 1));
    }
}
