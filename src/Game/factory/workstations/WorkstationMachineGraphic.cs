using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>
/// A workstation drawn as a machine in its rectangle: a housing with a window in the middle (the product's icon sits
/// in it), a gear on each side, a lamp on top and a conveyor belt along its foot. While it produces, the gears turn,
/// the belt runs towards the output, the lamp is lit and the housing hums; idle, everything stands still and the lamp
/// is dark. <see cref="Speed"/> makes a faster cycle look faster.
/// </summary>
public sealed class WorkstationMachineGraphic : Graphic
{
    /// <summary>The machine's drawing in canvas units: it fills a box of this aspect, centred in its rectangle.</summary>
    public static readonly Vector2 Size = new(240, 120);

    private double _lastTime = double.NaN;

    public WorkstationMachineGraphic() => RaycastTarget = false;

    public bool Processing { get; set; }

    /// <summary>How fast the machine moves while it produces (1 at the base cycle time).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The housing's colour; the gears and the frame are shades of it.</summary>
    public Color Housing { get; set; } = Color.FromBytes(0x6F, 0x86, 0x9C);

    /// <summary>How far the machine has run, in turns of its gears; advances only while it produces.</summary>
    public float Phase { get; private set; }

    /// <summary>Advances the machine by <paramref name="seconds"/> of production (the drawing does this from the frame time).</summary>
    public void Advance(float seconds)
    {
        if (Processing && seconds > 0) Phase = (Phase + seconds * Speed * TurnsPerSecond) % 1f;
    }

    protected override void Draw(UiDrawContext ctx)
    {
        if (!double.IsNaN(_lastTime)) Advance((float)Math.Clamp(ctx.Time - _lastTime, 0, 0.25));
        _lastTime = ctx.Time;
        var tint = DrawColor(ctx);
        if (tint.A <= 0f) return;
        var full = ctx.ToRenderer(RectTransform);
        var scale = MathF.Min(full.Width / Size.X, full.Height / Size.Y);
        if (scale <= 0) return;
        var u = scale;
        var hum = Processing ? MathF.Sin(Phase * 2 * MathF.PI * 12) * 0.8f * u : 0f;
        var ox = full.X + (full.Width - Size.X * u) / 2;
        var oy = full.Y + (full.Height - Size.Y * u) / 2;
        Rect R(float x, float y, float w, float h) => new(ox + x * u, oy + y * u + hum, w * u, h * u);
        Vector2 P(float x, float y) => new(ox + x * u, oy + y * u + hum);
        var r = ctx.Renderer;
        var ink = Ink.WithAlpha(tint.A);
        var line = MathF.Max(1f, 3f * u);

        // Belt along the foot, its cleats running towards the output on the right.
        var belt = new Rect(ox, oy + 102 * u, Size.X * u, 14 * u);
        r.FillRoundedRect(Grow(belt, line), 0.6f, ink);
        r.FillRoundedRect(belt, 0.6f, BeltColor * tint);
        r.PushClip(belt);
        var shift = Phase * 4 % 1f * 24f;
        for (var x = -24f; x < Size.X + 24; x += 24)
            r.FillRect(new Rect(ox + (x + shift) * u, belt.Y + 3 * u, 8 * u, belt.Height - 6 * u), Cleat * tint);
        r.PopClip();

        // Lamp on top: lit while producing.
        var lamp = P(120, 10);
        r.FillCircle(lamp, 8 * u + line, ink);
        r.FillCircle(lamp, 8 * u, (Processing ? LampOn : LampOff) * tint);

        // Housing and window.
        var housing = R(6, 12, 228, 90);
        r.FillRoundedRect(Grow(housing, line), 0.3f, ink);
        r.FillRoundedRect(housing, 0.3f, Housing * tint);
        r.FillRect(R(6, 84, 228, 8), Shade(Housing, 0.8f) * tint);
        var window = R(74, 14, 92, 84);
        r.FillRoundedRect(Grow(window, line), 0.25f, ink);
        r.FillRoundedRect(window, 0.25f, WindowColor * tint);

        // Gears, turning opposite ways.
        Gear(r, P(38, 52), 24 * u, Phase * 360f, line, ink, Shade(Housing, 0.7f) * tint);
        Gear(r, P(202, 52), 24 * u, -Phase * 360f + 22.5f, line, ink, Shade(Housing, 0.7f) * tint);
    }

    private static void Gear(IRenderer r, Vector2 c, float radius, float degrees, float line, Color ink, Color color)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            var grow = pass == 0 ? line : 0f;
            var fill = pass == 0 ? ink : color;
            for (var i = 0; i < 8; i++)
            {
                var a = (degrees + i * 45f) * MathF.PI / 180f;
                var at = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius * 0.82f;
                var w = radius * 0.34f + 2 * grow;
                var h = radius * 0.4f + 2 * grow;
                r.FillRect(new Rect(at.X - w / 2, at.Y - h / 2, w, h), fill, degrees + i * 45f);
            }
            r.FillCircle(c, radius * 0.72f + grow, fill);
        }
        r.FillCircle(c, radius * 0.28f, ink);
    }

    private static Rect Grow(Rect r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    private static Color Shade(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);

    private const float TurnsPerSecond = 0.5f;
    private static readonly Color Ink = Color.FromBytes(0x22, 0x24, 0x2A);
    private static readonly Color BeltColor = Color.FromBytes(0x3A, 0x40, 0x4C);
    private static readonly Color Cleat = Color.FromBytes(0x8A, 0x90, 0x9C);
    private static readonly Color WindowColor = Color.FromBytes(0xE8, 0xEE, 0xF2);
    private static readonly Color LampOn = SpriteLibrary.Green;
    private static readonly Color LampOff = Color.FromBytes(0x55, 0x5A, 0x62);
}
