using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Ui.Particles;

/// <summary>
/// Draws the particles of the <see cref="ParticleEmitter"/> on its object inside a canvas: the emitter simulates in
/// its own units (y up), and every unit is <see cref="CanvasUnitsPerUnit"/> canvas units from the middle of the
/// graphic's rectangle. So an effect such as a button's burst is drawn in the canvas's order, over what it stands on.
/// </summary>
public sealed class ParticleEmitterGraphic : Graphic
{
    public ParticleEmitterGraphic() => RaycastTarget = false;

    public ParticleEmitter? Emitter { get; set; }

    public float CanvasUnitsPerUnit { get; set; } = 100f;

    /// <summary>How far from the middle the particles may fly, in canvas units (what the renderer keeps of the drawing).</summary>
    public float Reach { get; set; } = 200f;

    private Sprite? _sprite;

    /// <summary>
    /// Switches the drawing of <paramref name="emitter"/>'s burst on (before it plays) or off (once it is over), so a
    /// burst at rest is no element of the screen.
    /// </summary>
    public static void Show(ParticleEmitter emitter, bool shown)
    {
        if (emitter.GetComponent<ParticleEmitterGraphic>() is { } graphic) graphic.Enabled = shown;
    }

    protected override Rect DrawBounds(UiDrawContext ctx)
    {
        var box = ctx.ToRenderer(RectTransform);
        var scale = Scale(box);
        var reach = Reach * scale;
        return new Rect(box.Center.X - reach, box.Center.Y - reach, 2 * reach, 2 * reach);
    }

    protected override void Draw(UiDrawContext ctx)
    {
        var emitter = Emitter;
        if (emitter == null || emitter.ParticleCount == 0) return;
        var tint = DrawColor(ctx);
        if (tint.A <= 0f) return;
        var box = ctx.ToRenderer(RectTransform);
        var scale = Scale(box) * CanvasUnitsPerUnit;
        if (scale <= 0f) return;
        if (_sprite == null || _sprite.Name != emitter.SpriteName) _sprite = SpriteLibrary.Get(emitter.SpriteName);
        var centre = box.Center;
        foreach (ref readonly var p in emitter.Particles)
        {
            var size = p.Size * scale;
            if (size <= 0f || p.Color.A <= 0f) continue;
            // The emitter's y points up, the renderer's down.
            var at = centre + new Vector2(p.Position.X, -p.Position.Y) * scale;
            SpriteDrawer.Draw(ctx.Renderer, _sprite, new Rect(at.X - size / 2, at.Y - size / 2, size, size), p.Color * tint);
        }
    }

    /// <summary>Renderer pixels per canvas unit, from the rectangle's drawn width.</summary>
    private float Scale(Rect box)
    {
        var width = RectTransform.Rect.Width;
        return width > 0 ? box.Width / width : 1f;
    }

    /// <summary>
    /// A one-shot burst under <paramref name="parent"/>: <paramref name="count"/> particles of <paramref name="sprite"/>
    /// leave its middle at once in every direction, fall a little and fade within <paramref name="duration"/> seconds.
    /// They fly about <paramref name="reach"/> canvas units. It plays only when told to, and is drawn only while
    /// <see cref="Show"/> says so.
    /// </summary>
    public static ParticleEmitter CreateBurst(SceneObject parent, string name, string sprite, Color color, int count, float duration, float size = 0.45f,
        float reach = 120f)
    {
        var speed = reach / duration / 100f;
        var o = RectTransform.Create(name, parent).Place(new Vector2(0.5f, 0.5f), new Vector2(40, 40)).SceneObject;
        var emitter = o.AddComponent(new ParticleEmitter
        {
            PlayOnAwake = false, Looping = false, Duration = duration, RateOverTime = 0f,
            StartLifetime = new ParticleRange(duration * 0.6f, duration), StartSpeed = new ParticleRange(speed * 0.5f, speed),
            StartSize = new ParticleRange(size * 0.7f, size), StartColor = color, SpriteName = sprite, Gravity = new Vector2(0, -1.5f),
            ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f)),
        });
        emitter.Bursts.Add(new ParticleBurst(0f, count));
        var graphic = o.AddComponent<ParticleEmitterGraphic>();
        graphic.Emitter = emitter;
        graphic.Enabled = false;
        return emitter;
    }
}
