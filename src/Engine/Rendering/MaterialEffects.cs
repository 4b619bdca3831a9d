namespace Engine.Rendering;

/// <summary>Applies material properties and the grey-scale effect to a colour or placement at draw time.</summary>
public static class MaterialEffects
{
    /// <summary>How grey to draw (0..1): the material's amount times its alpha, or a <see cref="GreyscaleEffect"/>'s, whichever is more.</summary>
    public static float GreyscaleAmount(Material? material, GreyscaleEffect? effect)
    {
        var amount = 0f;
        if (material != null && material.HasProperty(Material.GreyscaleAmount))
            amount = material.GetFloat(Material.GreyscaleAmount) * (material.HasProperty(Material.GreyscaleAlpha) ? material.GetFloat(Material.GreyscaleAlpha) : 1f);
        if (effect is { IsActiveAndEnabled: true }) amount = Math.Max(amount, effect.EffectAmount * effect.EffectAlpha);
        return Math.Clamp(amount, 0f, 1f);
    }

    /// <summary>The colour blended towards its luminance by <paramref name="amount"/>.</summary>
    public static Color Grey(Color color, float amount)
    {
        if (amount <= 0f) return color;
        var lum = 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
        return Color.Lerp(color, new Color(lum, lum, lum, color.A), amount);
    }

    /// <summary>The colour after the grey-scale amount of the material and of a <see cref="GreyscaleEffect"/>.</summary>
    public static Color ApplyColor(Color color, Material? material, GreyscaleEffect? effect) => Grey(color, GreyscaleAmount(material, effect));

    /// <summary>Alpha of the outline to draw around the shape (0: none).</summary>
    public static float OutlineAlpha(Material? material) => Math.Clamp(material?.GetFloat(Material.OutlineAlpha) ?? 0f, 0f, 1f);

    /// <summary>A wobble of the placement for "_Distortion": an offset in pixels that changes over time.</summary>
    public static System.Numerics.Vector2 DistortionOffset(Material? material, Rect rect, double time)
    {
        var d = material?.GetFloat(Material.Distortion) ?? 0f;
        if (d == 0f) return default;
        var size = Math.Min(rect.Width, rect.Height) * 0.05f * d;
        return new((float)Math.Sin(time * 7.0) * size, (float)Math.Cos(time * 5.0) * size);
    }
}
