using Engine.Rendering;

namespace _Scripts.Entities.SuperWorkers.Cards;

/// <summary>
/// The "_Saturation" look of the super-worker pictures: 1 draws in full colour, 0 in grey. The drawers read grey as
/// an amount, so the material keeps both.
/// </summary>
public static class SaturationMaterial
{
    public const string Saturation = "_Saturation";

    public static Material Create(string name) => Set(new Material(name), 1f);

    public static Material Set(Material material, float saturation)
    {
        material.SetFloat(Saturation, saturation);
        material.SetFloat(Material.GreyscaleAmount, 1f - Math.Clamp(saturation, 0f, 1f));
        return material;
    }
}
