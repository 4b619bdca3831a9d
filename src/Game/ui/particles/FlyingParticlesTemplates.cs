/*
 * Builds the objects behind the two default prefabs of FlyingParticlesConfig; each builder returns
 * the view component it adds last.
 */
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Ui.Particles;

/// <summary>The particles layer (a full-screen overlay canvas above the HUD) and one particle (an icon), as built in code.</summary>
public static class FlyingParticlesTemplates
{
    public const int LayerSortingOrder = 200;
    public const float ParticleSize = 64f;

    public static Template<FlyingParticlesView> Layer { get; } = new("FlyingParticles", root =>
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = LayerSortingOrder;
        root.AddComponent<CanvasScaler>();
        return root.AddComponent<FlyingParticlesView>();
    });

    public static Template<FlyingParticleView> Particle { get; } = new("FlyingParticle", root =>
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(ParticleSize, ParticleSize);
        var icon = root.AddComponent<Image>();
        // The icon takes no raycasts, so a particle in flight does not catch input meant for the
        // UI beneath.
        icon.RaycastTarget = false;
        // FlyingParticleView fetches its tweener and Image from its own object without a null
        // check, so both must be added here.
        root.AddComponent<SpreadTweener>();
        return root.AddComponent<FlyingParticleView>();
    });
}
