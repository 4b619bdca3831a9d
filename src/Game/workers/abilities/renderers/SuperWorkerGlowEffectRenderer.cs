/*
 * Shows a glow image while a speed boost runs: Create builds it in white, SetupRenderer tints it
 * for the worker's rarity, and SetActive switches the image component on and off while its scene
 * object stays as it is.
 */
using System.Numerics;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers.Abilities.Init;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>The speed boosts: a glow in the colour of the worker's rarity behind the workstation while the effect runs.</summary>
public sealed class SuperWorkerGlowEffectRenderer : AbstractWorkerAbilityRenderer
{
    public Image? GlowSprite { get; set; }
    public WorkerRarity WorkerRarity { get; set; }
    public WorkerAbilityConfig? WorkerAbilityConfig { get; set; }

    public static SuperWorkerGlowEffectRenderer Create(RectTransform layer)
    {
        var glow = UiBuilder.CreateImage(layer.SceneObject, "Speed Glow", new Vector2(300, 300), Color.White, "RingWhite");
        glow.RaycastTarget = false;
        var view = glow.SceneObject.AddComponent<SuperWorkerGlowEffectRenderer>();
        view.GlowSprite = glow;
        return view;
    }

    protected override void SetupRenderer()
    {
        // The colour is read once here, so WorkerRarity and WorkerAbilityConfig must be set before
        // setup; without a config the glow stays white.
        if (WorkerAbilityConfig != null) GlowSprite!.Color = WorkerAbilityConfig.GetRarityGlowColor(WorkerRarity);
    }

    protected override void SetOrigin(Vector2 position) => MoveTo(position);

    public override void SetActive(bool active) => GlowSprite!.Enabled = active;
}
