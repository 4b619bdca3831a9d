using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// A transporter drawn as a small worker in its rectangle: legs, overalls in its building's colour, arms, a head with
/// a cap, and the crate it carries with the icon of what is in it. The pose follows the animation and skin of the
/// <see cref="Animator"/>: the front or the back of the figure, legs that step while it walks, arms that lift the crate
/// while it loads, a gentle sway while it waits. Every part has a dark outline so that figures standing on top of one
/// another stay apart.
/// </summary>
public sealed class TransporterFigureGraphic : Graphic
{
    /// <summary>The figure's size in canvas units: it is drawn in a box of this aspect, feet at the bottom.</summary>
    public static readonly Vector2 Size = new(100, 120);

    public TransporterFigureGraphic() => RaycastTarget = false;

    public SkeletonAnimator? Animator { get; set; }

    /// <summary>The overalls' colour; the cap is a darker shade of it.</summary>
    public Color Overalls { get; set; } = SpriteLibrary.Blue;

    /// <summary>The icon on the crate; null draws a plain crate.</summary>
    public Sprite? Cargo { get; set; }

    /// <summary>Crates carried: 0, 1, or 2 (a stack, when the load holds production back).</summary>
    public int Crates { get; set; }

    /// <summary>The pose the animation gives now.</summary>
    public TransporterPose Pose => TransporterPose.Of(Animator?.CurrentEntry, Animator?.Skin);

    protected override void Draw(UiDrawContext ctx)
    {
        var tint = DrawColor(ctx);
        if (tint.A <= 0f) return;
        var box = Fit(ctx.ToRenderer(RectTransform));
        if (box.Width < 4) return;
        var r = ctx.Renderer;
        var u = box.Width / 100f;
        var pose = Pose;
        var cx = box.X + 50 * u + pose.Lean * 4 * u;
        Vector2 P(float x, float y) => new(cx + x * u, box.Y + (y - pose.Bob) * u);
        var line = MathF.Max(1f, 3f * u);
        var ink = OutlineColor.WithAlpha(tint.A);
        var crates = Math.Clamp(Crates, 0, 2);

        // Shadow on the ground, not bobbing with the figure.
        r.FillRoundedRect(new Rect(box.X + 26 * u, box.Y + 110 * u, 48 * u, 9 * u), 1f, Color.Black.WithAlpha(0.22f * tint.A));

        // Seen from behind, the crate sits on the back: drawn first, it peeks over the shoulders.
        if (pose.FromBehind && crates > 0) DrawCrates(r, P(0, 40 - 14 * (crates - 1)), u, crates, line, ink, tint, false);

        // Legs: the stepping foot lifts and swings forward.
        var legW = 11f * u;
        Limb(r, P(-9, 76), P(-10 + pose.LeftStep * 2, 106 - pose.LeftLift), legW, line, Trouser * tint, ink);
        Limb(r, P(9, 76), P(10 + pose.RightStep * 2, 106 - pose.RightLift), legW, line, Trouser * tint, ink);
        Shoe(r, P(-10 + pose.LeftStep * 2, 108 - pose.LeftLift), u, line, ink, tint);
        Shoe(r, P(10 + pose.RightStep * 2, 108 - pose.RightLift), u, line, ink, tint);

        // Body: overalls over a shirt.
        var body = new Rect(cx - 21 * u, box.Y + (40 - pose.Bob) * u, 42 * u, 42 * u);
        r.FillRoundedRect(Grow(body, line), 0.5f, ink);
        r.FillRoundedRect(body, 0.5f, Overalls * tint);
        if (!pose.FromBehind)
        {
            r.FillRect(new Rect(cx - 11 * u, box.Y + (40 - pose.Bob) * u, 22 * u, 14 * u), Shirt * tint);
            r.FillCircle(P(-8, 56), 2.2f * u, Buttons * tint);
            r.FillCircle(P(8, 56), 2.2f * u, Buttons * tint);
        }

        // Head with a cap; the face only from the front.
        var head = P(0, 24);
        var headR = 15f * u;
        r.FillCircle(head, headR + line, ink);
        r.FillCircle(head, headR, (pose.FromBehind ? Hair : SkinTone) * tint);
        var cap = Darker(Overalls) * tint;
        r.FillRing(head, 0, headR, 180, 360, cap);
        r.FillRect(new Rect(head.X - headR, head.Y - 2 * u, 2 * headR, 4 * u), cap);
        if (!pose.FromBehind)
        {
            r.FillCircle(P(-5, 29), 2.2f * u, ink);
            r.FillCircle(P(5, 29), 2.2f * u, ink);
        }

        // Arms and, from the front, the crate held in both hands.
        var armW = 8f * u;
        var sleeve = Overalls * tint;
        if (pose.FromBehind)
        {
            Limb(r, P(-20, 46), P(-24, 70 + pose.ArmSwing * 5), armW, line, sleeve, ink);
            Limb(r, P(20, 46), P(24, 70 - pose.ArmSwing * 5), armW, line, sleeve, ink);
            return;
        }
        if (crates == 0)
        {
            Limb(r, P(-20, 46), P(-25, 72 + pose.ArmSwing * 5), armW, line, sleeve, ink);
            Limb(r, P(20, 46), P(25, 72 - pose.ArmSwing * 5), armW, line, sleeve, ink);
            Hand(r, P(-25, 74 + pose.ArmSwing * 5), u, line, ink, tint);
            Hand(r, P(25, 74 - pose.ArmSwing * 5), u, line, ink, tint);
            return;
        }
        var hold = 72 - pose.Lift;
        Limb(r, P(-20, 46), P(-25, hold), armW, line, sleeve, ink);
        Limb(r, P(20, 46), P(25, hold), armW, line, sleeve, ink);
        DrawCrates(r, P(0, hold - 18 - 26 * (crates - 1)), u, crates, line, ink, tint, true);
        Hand(r, P(-25, hold), u, line, ink, tint);
        Hand(r, P(25, hold), u, line, ink, tint);
    }

    /// <summary>The crates, the top one's top centre at <paramref name="topCentre"/>; the front one shows the cargo's icon.</summary>
    private void DrawCrates(IRenderer r, Vector2 topCentre, float u, int crates, float line, Color ink, Color tint, bool showCargo)
    {
        var w = 52f * u;
        var h = 36f * u;
        for (var i = 0; i < crates; i++)
        {
            var c = new Rect(topCentre.X - w / 2 + (i % 2) * 4 * u, topCentre.Y + i * 26 * u, w, h);
            r.FillRect(Grow(c, line), ink);
            r.FillRect(c, Crate * tint);
            r.FillRect(new Rect(c.X, c.Y + h * 0.12f, w, h * 0.1f), Darker(Crate) * tint);
            r.FillRect(new Rect(c.X, c.Y + h * 0.78f, w, h * 0.1f), Darker(Crate) * tint);
            if (!showCargo || i != crates - 1 || Cargo == null) continue;
            var iconSide = 30f * u;
            SpriteDrawer.Draw(r, Cargo, new Rect(c.Center.X - iconSide / 2, c.Center.Y - iconSide / 2, iconSide, iconSide), tint);
        }
    }

    private static void Limb(IRenderer r, Vector2 a, Vector2 b, float width, float line, Color color, Color ink)
    {
        r.DrawLine(a, b, width + 2 * line, ink);
        r.FillCircle(b, width / 2 + line, ink);
        r.DrawLine(a, b, width, color);
        r.FillCircle(a, width / 2, color);
        r.FillCircle(b, width / 2, color);
    }

    private static void Shoe(IRenderer r, Vector2 at, float u, float line, Color ink, Color tint)
    {
        var shoe = new Rect(at.X - 8 * u, at.Y - 4 * u, 16 * u, 8 * u);
        r.FillRoundedRect(Grow(shoe, line), 1f, ink);
        r.FillRoundedRect(shoe, 1f, Boots * tint);
    }

    private static void Hand(IRenderer r, Vector2 at, float u, float line, Color ink, Color tint)
    {
        r.FillCircle(at, 5f * u + line, ink);
        r.FillCircle(at, 5f * u, SkinTone * tint);
    }

    /// <summary>The largest box of the figure's aspect inside <paramref name="rect"/>, standing on its bottom.</summary>
    private static Rect Fit(Rect rect)
    {
        var scale = MathF.Min(rect.Width / Size.X, rect.Height / Size.Y);
        var w = Size.X * scale;
        var h = Size.Y * scale;
        return new Rect(rect.X + (rect.Width - w) / 2, rect.YMax - h, w, h);
    }

    private static Rect Grow(Rect r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    private static Color Darker(Color c) => new(c.R * 0.62f, c.G * 0.62f, c.B * 0.62f, c.A);

    private static readonly Color OutlineColor = Color.FromBytes(0x22, 0x24, 0x2A);
    private static readonly Color SkinTone = Color.FromBytes(0xF2, 0xC9, 0xA0);
    private static readonly Color Hair = Color.FromBytes(0x5A, 0x3A, 0x22);
    private static readonly Color Shirt = Color.FromBytes(0xF4, 0xF1, 0xE8);
    private static readonly Color Buttons = SpriteLibrary.Gold;
    private static readonly Color Trouser = Color.FromBytes(0x3A, 0x40, 0x4C);
    private static readonly Color Boots = Color.FromBytes(0x4A, 0x30, 0x1E);
    private static readonly Color Crate = SpriteLibrary.Wood;
}
