using System.Numerics;
using _Scripts.Core.Workers.Enums;
using Engine;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Production;

/// <summary>
/// The figures at a workstation: the worker who stands behind the machine (working with the cycle, asleep between
/// cycles) and the hammer that strikes the machine while the player works it without a worker. Both are skeletons
/// whose animation the floor's canvas draws through a graphic.
/// </summary>
public static class WorkstationFigures
{
    public const string Working = "Working";
    public const string Sleeping = "Sleeping";

    /// <summary>The skin of the empty seat.</summary>
    public const string NoWorkerSkin = "NoWorker";

    /// <summary>One stroke of the hammer; it hits the machine at this share of the stroke, where the sparks fly.</summary>
    public const float HammerStrokeSeconds = 0.5f;
    public const float HammerHitAt = 0.6f;

    /// <summary>The worker's skeleton: a skin for every worker (the skin the worker configuration names is the worker's id).</summary>
    public static SkeletonData WorkerSkeleton { get; } = new("Workstation Worker",
        [new SkeletonAnimationData(Working, 0.6f, SkeletonMotion.Squash), new SkeletonAnimationData(Sleeping, 2.4f, SkeletonMotion.Sway)],
        [NoWorkerSkin, .. Enum.GetNames<WorkerId>()]);

    /// <summary>The hammer's skeleton: one stroke, with the "effect" event at the hit.</summary>
    public static SkeletonData HammerSkeleton { get; } = new("Workstation Hammer",
        [new SkeletonAnimationData(Working, HammerStrokeSeconds, SkeletonMotion.None, new SkeletonEventData(ProductionView.HammerEffectEventName, HammerStrokeSeconds * HammerHitAt))]);

    /// <summary>The overalls' colour of a worker, after the colour its portrait is named by ("WorkerTeal" wears teal).</summary>
    public static Color OverallsFor(string avatar) => avatar switch
    {
        _ when avatar.EndsWith("Teal", StringComparison.Ordinal) => SpriteLibrary.Teal,
        _ when avatar.EndsWith("Pink", StringComparison.Ordinal) => SpriteLibrary.Pink,
        _ when avatar.EndsWith("Blue", StringComparison.Ordinal) => SpriteLibrary.Blue,
        _ when avatar.EndsWith("Green", StringComparison.Ordinal) => SpriteLibrary.Green,
        _ when avatar.EndsWith("Purple", StringComparison.Ordinal) => SpriteLibrary.Purple,
        _ when avatar.EndsWith("Red", StringComparison.Ordinal) => SpriteLibrary.Red,
        _ when avatar.EndsWith("Gold", StringComparison.Ordinal) => SpriteLibrary.Gold,
        _ when avatar.EndsWith("Orange", StringComparison.Ordinal) => SpriteLibrary.Orange,
        _ => SpriteLibrary.Navy,
    };
}

/// <summary>
/// A hammer drawn in its rectangle, held at the rectangle's lower left: it lifts back over the stroke and comes down
/// onto the machine at the hit, following the time of its <see cref="Animator"/>'s "Working" animation.
/// </summary>
public sealed class HammerGraphic : Graphic
{
    /// <summary>The hammer's box in canvas units.</summary>
    public static readonly Vector2 Size = new(90, 90);

    public HammerGraphic() => RaycastTarget = false;

    public SkeletonAnimator? Animator { get; set; }

    /// <summary>The handle's angle now, in degrees from lying flat towards the machine (0) up to raised (90).</summary>
    public float Angle
    {
        get
        {
            var entry = Animator?.CurrentEntry;
            if (entry == null || entry.Animation.Duration <= 0) return 60f;
            var t = entry.AnimationTime / entry.Animation.Duration % 1f;
            var hit = WorkstationFigures.HammerHitAt;
            // Slowly up to raised, then a fast blow down to the hit, then back up a little.
            return t < hit * 0.7f ? 10f + 70f * (t / (hit * 0.7f))
                : t < hit ? 80f - 80f * ((t - hit * 0.7f) / (hit * 0.3f))
                : 10f * ((t - hit) / (1f - hit));
        }
    }

    protected override void Draw(UiDrawContext ctx)
    {
        var tint = DrawColor(ctx);
        if (tint.A <= 0f) return;
        var box = ctx.ToRenderer(RectTransform);
        var u = MathF.Min(box.Width / Size.X, box.Height / Size.Y);
        if (u <= 0) return;
        var r = ctx.Renderer;
        var rad = Angle * MathF.PI / 180f;
        // Screen y points down: raising the hammer turns the handle up from the right.
        var dir = new Vector2(MathF.Cos(rad), -MathF.Sin(rad));
        var grip = new Vector2(box.X + 14 * u, box.Y + box.Height - 14 * u);
        var end = grip + dir * 62 * u;
        var across = new Vector2(-dir.Y, dir.X);
        var line = MathF.Max(1f, 3f * u);
        r.DrawLine(grip, end, 10 * u + 2 * line, Ink * tint);
        r.DrawLine(grip, end, 10 * u, Handle * tint);
        var headA = end + across * 16 * u;
        var headB = end - across * 16 * u;
        r.DrawLine(headA, headB, 22 * u + 2 * line, Ink * tint);
        r.DrawLine(headA, headB, 22 * u, Head * tint);
        r.FillCircle(grip, 7 * u, Ink * tint);
    }

    private static readonly Color Ink = Color.FromBytes(0x22, 0x24, 0x2A);
    private static readonly Color Handle = SpriteLibrary.Wood;
    private static readonly Color Head = Color.FromBytes(0x8A, 0x94, 0xA3);
}
