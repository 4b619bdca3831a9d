using System.Numerics;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// A skeleton figure on a scene object: it plays the animations of its <see cref="SkeletonData"/> on tracks
/// (<see cref="State"/>), shows a skin and slot attachments, and is tinted by <see cref="Color"/>. There is no
/// mesh: the figure is drawn from the sprite library and moves with the simple motion of the animation on
/// track 0 (<see cref="Pose"/>), so walking, working and waiting look different.
/// </summary>
public sealed class SkeletonAnimator : Component, IFrameAnimated, IWorldDrawable
{
    private SkeletonData? _data;
    private readonly Dictionary<string, string?> _attachments = new();

    /// <summary>The skeleton shown; setting it starts from a fresh state (no animation, default skin, setup attachments).</summary>
    public SkeletonData? Data
    {
        get => _data;
        set
        {
            _data = value;
            State = value == null ? null : new SkeletonAnimationState(value);
            Skin = SkeletonData.DefaultSkin;
            SetSlotsToSetupPose();
        }
    }

    public SkeletonAnimationState? State { get; private set; }

    /// <summary>Speed factor of the whole skeleton (on top of the state's and each entry's time scale).</summary>
    public float TimeScale { get; set; } = 1f;

    public string Skin { get; private set; } = SkeletonData.DefaultSkin;
    public Color Color { get; set; } = Color.White;
    public string SortingLayerName { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }
    /// <summary>Drawing size of the figure in world units (its height).</summary>
    public float Size { get; set; } = 1f;

    public IReadOnlyList<string> AnimationNames => _data?.Animations.Select(a => a.Name).ToArray() ?? [];

    public SkeletonTrackEntry SetAnimation(int trackIndex, string animationName, bool loop) => RequireState().SetAnimation(trackIndex, animationName, loop);

    public SkeletonTrackEntry AddAnimation(int trackIndex, string animationName, bool loop, float delay) => RequireState().AddAnimation(trackIndex, animationName, loop, delay);

    /// <summary>Switches the skin; an unknown skin is an <see cref="ArgumentException"/>.</summary>
    public void SetSkin(string skinName)
    {
        var data = RequireData();
        if (!data.Skins.Contains(skinName)) throw new ArgumentException($"Skin not found: {skinName}", nameof(skinName));
        Skin = skinName;
    }

    /// <summary>Puts every slot back to its setup attachment.</summary>
    public void SetSlotsToSetupPose()
    {
        _attachments.Clear();
        if (_data == null) return;
        foreach (var slot in _data.Slots) _attachments[slot.Name] = slot.SetupAttachment;
    }

    /// <summary>The setup pose: slots back to their setup attachments (the pose itself follows the current animation).</summary>
    public void SetToSetupPose() => SetSlotsToSetupPose();

    /// <summary>Shows <paramref name="attachmentName"/> in the slot; null shows nothing there.</summary>
    public void SetAttachment(string slotName, string? attachmentName)
    {
        var slot = RequireData().FindSlot(slotName) ?? throw new ArgumentException($"Slot not found: {slotName}", nameof(slotName));
        if (attachmentName != null && !slot.Allows(attachmentName))
            throw new ArgumentException($"Attachment not found: {attachmentName}, for slot: {slotName}", nameof(attachmentName));
        _attachments[slotName] = attachmentName;
    }

    public string? GetAttachment(string slotName) => _attachments.GetValueOrDefault(slotName);

    /// <summary>The animation on track 0, or null when the track is empty.</summary>
    public SkeletonTrackEntry? CurrentEntry => State?.GetCurrent(0);

    /// <summary>Where the figure stands now relative to its object: an offset (world units, y up), a lean and a scale.</summary>
    public SkeletonPose Pose
    {
        get
        {
            var entry = CurrentEntry;
            if (entry == null || entry.Animation.Duration <= 0f) return SkeletonPose.Setup;
            var phase = entry.AnimationTime / entry.Animation.Duration;
            var wave = MathF.Sin(phase * 2f * MathF.PI);
            return entry.Animation.Motion switch
            {
                SkeletonMotion.Bob => new SkeletonPose(new Vector2(0f, 0.08f * Size * MathF.Abs(MathF.Sin(phase * 2f * MathF.PI))), 3f * wave, Vector2.One),
                SkeletonMotion.Sway => new SkeletonPose(Vector2.Zero, 6f * wave, Vector2.One),
                SkeletonMotion.Squash => new SkeletonPose(Vector2.Zero, 0f, new Vector2(1f + 0.12f * MathF.Abs(wave), 1f - 0.18f * MathF.Abs(wave))),
                _ => SkeletonPose.Setup,
            };
        }
    }

    /// <summary>
    /// Draws the figure standing on its object's position: a body in the skin's colour, a head from the sprite
    /// library, and the slots' attachments in front of the body (a name the sprite library does not know is drawn
    /// as a box). The pose of the current animation moves, leans and squashes it; <see cref="Color"/> tints it.
    /// </summary>
    public void Draw(CameraDrawContext context)
    {
        if (_data == null || Color.A <= 0f) return;
        var pose = Pose;
        var scale = Transform.LossyScale;
        var h = Size * MathF.Abs(scale.Y);
        var w = Size * MathF.Abs(scale.X);
        var foot = new Vector2(Transform.Position.X, Transform.Position.Y) + pose.Offset * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var lean = MathF.Sin(pose.RotationDegrees * MathF.PI / 180f);
        var bodyW = 0.5f * w * pose.Scale.X;
        var bodyH = 0.55f * h * pose.Scale.Y;
        var body = new Rect(foot.X - bodyW / 2 + lean * bodyH * 0.25f, foot.Y, bodyW, bodyH);
        var headD = 0.4f * Math.Min(w, h);
        var headCentre = new Vector2(foot.X + lean * bodyH, foot.Y + bodyH + headD * 0.45f);
        var r = context.Renderer;
        SpriteDrawer.Draw(r, BodySprite, context.ToRenderer(body), SkinColor(Skin) * Color);
        SpriteDrawer.Draw(r, HeadSprite, context.ToRenderer(new Rect(headCentre.X - headD / 2, headCentre.Y - headD / 2, headD, headD)), HeadColor * Color);
        var i = 0;
        foreach (var slot in _data.Slots)
        {
            if (GetAttachment(slot.Name) is not { } attachment) continue;
            var size = 0.32f * Math.Min(w, h);
            var x = foot.X + (i % 2 == 0 ? 1 : -1) * (i + 1) / 2 * size * 0.9f - size / 2;
            var rect = new Rect(x, foot.Y + bodyH * 0.2f, size, size);
            var sprite = SpriteLibrary.IsKnown(attachment) ? SpriteLibrary.Get(attachment) : BoxSprite;
            SpriteDrawer.Draw(r, sprite, context.ToRenderer(rect), Color);
            i++;
        }
    }

    private static readonly Sprite BodySprite = SpriteLibrary.Get("square");
    private static readonly Sprite HeadSprite = SpriteLibrary.Get("circle");
    private static readonly Color HeadColor = Color.FromBytes(0xF2, 0xC9, 0xA0);
    private static readonly Sprite BoxSprite = new("Box", SpriteShape.RoundedRectangle, SpriteLibrary.Wood, SpriteLibrary.Gold);
    private static readonly Color[] SkinColors =
        [SpriteLibrary.Blue, SpriteLibrary.Green, SpriteLibrary.Orange, SpriteLibrary.Purple, SpriteLibrary.Teal, SpriteLibrary.Red, SpriteLibrary.Pink];

    /// <summary>A stable colour per skin name, so different skins look different.</summary>
    public static Color SkinColor(string skin)
    {
        var hash = 17;
        foreach (var ch in skin) hash = unchecked(hash * 31 + ch);
        return SkinColors[(int)((uint)hash % (uint)SkinColors.Length)];
    }

    /// <summary>Advances the animation by <paramref name="seconds"/> of game time (the frame loop calls this).</summary>
    public void Advance(float seconds) => State?.Update(seconds * TimeScale);

    /// <summary>Whether the skeleton follows unscaled time (it keeps running while the game's time scale is 0).</summary>
    public bool UseUnscaledTime { get; set; }

    void IFrameAnimated.AdvanceFrame(float deltaTime, float unscaledDeltaTime) => Advance(UseUnscaledTime ? unscaledDeltaTime : deltaTime);

    protected internal override void OnEnable() => AnimationDriver.Register(this);
    protected internal override void OnDisable() => AnimationDriver.Unregister(this);
    protected internal override void OnDestroy() => AnimationDriver.Unregister(this);

    private SkeletonData RequireData() => _data ?? throw new InvalidOperationException($"Skeleton on '{SceneObject?.Name}' has no data.");
    private SkeletonAnimationState RequireState() => State ?? throw new InvalidOperationException($"Skeleton on '{SceneObject?.Name}' has no data.");
}
