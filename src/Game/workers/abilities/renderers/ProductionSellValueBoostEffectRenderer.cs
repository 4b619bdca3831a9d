/*
 * Draws the look of a running sell-value boost: a pulsing glow and a chest front under one root
 * object that is shown and hidden as a whole. Create builds the objects, while Config and the
 * optional dollar emitter are left for the caller to assign. SetupRenderer prepares one endless
 * fade; SetActive dresses the images for the current worker and restarts or pauses that fade.
 * OnDispose kills it, so a single sequence serves the renderer for its whole life.
 */
using System.Numerics;
using _Scripts.Entities.Workers.Abilities.Init;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>The sell-value boosts: a golden box front with a fading glow and rising dollar signs at the workstation's output.</summary>
public sealed class ProductionSellValueBoostEffectRenderer : AbstractWorkerAbilityRenderer
{
    private Sequence? _fade;

    private static readonly Vector2 BoxFrontLift = new(0, 10);

    public Image? BoxFrontImage { get; set; }
    public Image? GlowSprite { get; set; }
    public Engine.Particles.ParticleEmitter? DollarsParticleSystemRenderer { get; set; }
    public ProductionSellValueBoostEffectConfig? Config { get; set; }
    public float Duration { get; set; } = 0.6f;
    public float FullOpaquePause { get; set; } = 0.3f;
    public float FadeOutEndValue { get; set; } = 0.3f;
    public float FadeOutPause { get; set; } = 0.1f;

    public static ProductionSellValueBoostEffectRenderer Create(RectTransform layer)
    {
        var root = RectTransform.Create("Sell Value Glow", layer.SceneObject);
        root.SizeDelta = new Vector2(120, 90);
        var glow = UiBuilder.CreateImage(root.SceneObject, "Glow", new Vector2(130, 90), Color.White, "CircleWhite");
        glow.RaycastTarget = false;
        var box = UiBuilder.CreateImage(root.SceneObject, "Box Front", new Vector2(80, 54), Color.White, "ChestGold");
        box.RaycastTarget = false;
        // Raised a little so that its foot ends above the storage's cash amount, which is drawn over it.
        box.RectTransform.AnchoredPosition = BoxFrontLift;
        var view = root.SceneObject.AddComponent<ProductionSellValueBoostEffectRenderer>();
        view.GlowSprite = glow;
        view.BoxFrontImage = box;
        return view;
    }

    protected override void SetupRenderer()
    {
        var glow = GlowSprite!;
        // With the defaults one cycle lasts 0.6 + 0.1 + 0.6 + 0.3 = 1.6 seconds: down to 0.3, a
        // short hold, back up to 1, a longer hold. Auto-kill is off because SetActive restarts
        // this same sequence.
        _fade = Tweens.Sequence().Append(glow.TweenFade(FadeOutEndValue, Duration)).AppendInterval(FadeOutPause)
            .Append(glow.TweenFade(1, Duration)).AppendInterval(FullOpaquePause).SetLoops(-1).SetAutoKill(false).Paused();
    }

    protected override void SetOrigin(Vector2 position) => MoveTo(position);

    public override void SetActive(bool active)
    {
        SceneObject.SetActive(active);
        if (!active)
        {
            _fade?.Pause();
            return;
        }
        // Looked up on each activation, so sprite and colours follow the WorkerId held at that
        // moment; without a Config the look given by Create stays.
        if (Config != null)
        {
            BoxFrontImage!.WithSprite(Config.GetBoxFrontSpriteByWorkerId(WorkerId));
            GlowSprite!.Color = Config.GetGlowColorByWorkerId(WorkerId);
            if (DollarsParticleSystemRenderer != null) DollarsParticleSystemRenderer.StartColor = Config.GetDollarsParticleColorByWorkerId(WorkerId);
        }
        _fade?.Restart();
    }

    protected override void OnDispose() => _fade?.Kill();
}
