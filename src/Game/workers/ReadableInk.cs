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
        Color.Contrast(Color.White, ground) >= Color.Contrast(SpriteLibrary.Ink, ground) ? Color.White : SpriteLibrary.Ink;

    /// <summary>Whether a ground is light enough that the cards draw their dark ink and shades on it (its plain luma above 0.6).</summary>
    public static bool IsLight(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B > 0.6f;
}
