/*
 * Derives a colour from another by copying it with a new alpha; the colour passed in keeps its
 * own.
 */
using Engine;

namespace _Scripts.Core.SceneGraph;

/// <summary>Colour shortcuts.</summary>
public static class ColorExtensions
{
    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };
    public static Color AsFullOpaque(this Color color) => color with { A = 1f };
}
