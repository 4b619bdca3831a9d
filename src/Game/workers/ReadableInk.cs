using Engine;
using Engine.Rendering;

namespace _Scripts.Entities.Workers;

/// <summary>
/// The ink a text on a coloured ground reads best in: white on dark grounds (wood, blue, purple), the game's dark ink
/// on light ones (silver, gold). The worker cards' frames take their rarity's colour, so their texts pick their ink by it.
/// </summary>
public static class ReadableInk
{
    /// <summary>A dark plate behind a light text on a busy or light ground (a price on a green button, an amount on the floor).</summary>
    public static readonly Color Plate = new(0.1f, 0.12f, 0.16f, 0.85f);

    /// <summary>White or <see cref="SpriteLibrary.Ink"/>, whichever stands out more from <paramref name="ground"/> (drawn opaque).</summary>
    public static Color On(Color ground) =>
        Contrast(Color.White, ground) >= Contrast(SpriteLibrary.Ink, ground) ? Color.White : SpriteLibrary.Ink;

    /// <summary><paramref name="top"/> drawn with its alpha over an opaque <paramref name="ground"/>.</summary>
    public static Color Over(Color ground, Color top) => Color.Lerp(ground with { A = 1 }, top with { A = 1 }, top.A) with { A = 1 };

    /// <summary>The ratio of the two colours' relative luminances (1 to 21), as readability guidelines measure it.</summary>
    public static float Contrast(Color a, Color b) => Color.Contrast(a, b);

    /// <summary>Whether a ground is light enough that the cards draw their dark ink and shades on it (its plain luma above 0.6).</summary>
    public static bool IsLight(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B > 0.6f;
}
