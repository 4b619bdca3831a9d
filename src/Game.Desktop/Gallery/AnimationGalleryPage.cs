/*
 * Builds one tall gallery page through four static builders that run from top to bottom: world
 * preview, tweens, animator, audio. Each takes the depth it starts at, places its UI under the
 * root with that depth negated, and returns the depth where it ends, so one section can grow
 * without the others being edited. Afterwards the demos drive themselves through endless tweens
 * and skeleton loops, while the sounds wait for a click. Skeleton events of the worker fire the
 * spark burst, and a looping sequence feeds the animator its parameters. Counters and steps live
 * in locals that the handlers capture, not in fields.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace Brightworks.Desktop.Gallery;

/// <summary>
/// The moving parts of the engine: a world preview with particle emitters and skeleton figures walking, working
/// and waiting; rows of running tweens (move, scale, rotate, fade, colour, punch, shake, a sequence, a canvas
/// group and a text fading); a keyframe animator stepping through its states; and buttons that play sounds.
/// </summary>
public sealed class AnimationGalleryPage : IGalleryPage
{
    /// <summary>
    /// The cell pitch, not the card width: cards are 10 narrower. Five pitches (950) also set the
    /// label and preview widths, so changing this resizes every section but the audio row and the
    /// lamp.
    /// </summary>
    private const float CellWidth = 190f;
    private const float CellHeight = 150f;
    private const float LabelSize = 22f;

    public string Title => "Animation";

    public void Build(SceneObject root, GameHost host)
    {
        var rect = root.GetComponent<RectTransform>() ?? root.AddComponent<RectTransform>();
        // Depth grows downward as a positive number, while anchored positions grow upward, hence
        // the minus sign wherever a builder places something.
        var y = 0f;
        y = BuildWorld(root, y);
        y = BuildTweens(root, y + 20f);
        y = BuildAnimator(root, y + 20f);
        y = BuildAudio(root, y + 20f);
        // Only the height is replaced, the width stays. With the present sizes the sections end at
        // 444, 880, 1074 and 1218, which makes the page 1238 high.
        rect.SizeDelta = rect.SizeDelta with { Y = y + 20f };
    }

    private static float BuildTweens(SceneObject root, float top)
    {
        Label(root, "Tweens", new Vector2(0, -top), 30f);
        top += 44f;
        // Each entry pairs a caption with an action that fills a ready-made cell, so a new demo
        // needs only a new entry: the grid and the returned depth follow from the array's length.
        var cells = new (string Name, Action<SceneObject> Make)[]
        {
            ("Move (yoyo)", c =>
            {
                var box = Box(c, "move", SpriteLibrary.Blue, 50);
                // The start must be set before the tween, which runs from the current position.
                // From -55 to 55 a box 50 wide reaches 80 either side of the centre, inside the
                // card's 90.
                box.RectTransform.AnchoredPosition = new Vector2(-55, 0);
                box.RectTransform.TweenAnchorPosX(55, 1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            }),
            ("Scale (back)", c => Box(c, "scale", SpriteLibrary.Green, 50).Transform
                .TweenScale(1.6f, 0.8f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo)),
            ("Rotate", c => Hand(c, "rotate").Transform
                .TweenLocalRotate(new Vector3(0, 0, -90), 0.5f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Incremental)),
            ("Fade", c => Box(c, "fade", SpriteLibrary.Purple, 70).TweenFade(0.1f, 0.9f).SetLoops(-1, LoopType.Yoyo)),
            ("Colour", c => Box(c, "colour", SpriteLibrary.Red, 70).TweenColor(SpriteLibrary.Gold, 1.2f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo)),
            ("Punch", c =>
            {
                var t = Star(c, "punch").Transform;
                // The pause belongs to the sequence, so it repeats with each loop: 0.6 s of punch
                // and 0.5 s of rest make a round of 1.1 s.
                Tweens.Sequence().Append(t.TweenPunchScale(new Vector3(0.6f, 0.6f, 0), 0.6f, vibrato: 6)).AppendInterval(0.5f).SetLoops(-1).SetTarget(t);
            }),
            ("Shake", c =>
            {
                var t = Hand(c, "shake").Transform;
                Tweens.Sequence().Append(t.TweenShakeRotation(0.8f, 40f, vibrato: 14)).AppendInterval(0.4f).SetLoops(-1).SetTarget(t);
            }),
            ("Sequence", c =>
            {
                var box = Box(c, "sequence", SpriteLibrary.Teal, 40);
                var r = box.RectTransform;
                r.AnchoredPosition = new Vector2(-50, -30);
                // Join starts the scaling together with the rise (0 to 0.5 s), the sideways move
                // follows (0.5 to 1 s), and Insert lays the colour change across both (0.25 to
                // 0.75 s). With the closing interval one pass lasts 1.3 s, and the yoyo then plays
                // it backwards.
                Tweens.Sequence()
                    .Append(r.TweenAnchorPosY(30, 0.5f).SetEase(Ease.OutQuad))
                    .Join(box.Transform.TweenScale(1.3f, 0.5f))
                    .Append(r.TweenAnchorPosX(50, 0.5f).SetEase(Ease.InOutSine))
                    .Insert(0.25f, box.TweenColor(SpriteLibrary.Orange, 0.5f))
                    .AppendInterval(0.3f)
                    .SetLoops(-1, LoopType.Yoyo)
                    .SetTarget(box);
            }),
            ("Canvas group", c =>
            {
                var group = RectTransform.Create("group", c).Place(new Vector2(0.5f, 0.5f), new Vector2(120, 60));
                Box(group.SceneObject, "a", SpriteLibrary.Blue, 40).RectTransform.AnchoredPosition = new Vector2(-30, 0);
                Box(group.SceneObject, "b", SpriteLibrary.Pink, 40).RectTransform.AnchoredPosition = new Vector2(30, 0);
                // One tween on the parent's group fades both boxes, whose own colours stay
                // untouched.
                group.SceneObject.AddComponent<CanvasGroup>().TweenFade(0f, 1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            }),
            ("Text fade", c =>
            {
                var text = RectTransform.Create("text", c).Place(new Vector2(0.5f, 0.5f), new Vector2(170, 50)).SceneObject
                    .AddComponent(new Text { Value = "<b>Brightworks</b>", FontSize = 28, Alignment = TextAnchor.MiddleCenter, Color = SpriteLibrary.Ink });
                text.TweenFade(0f, 0.7f).SetDelay(0.2f).SetLoops(-1, LoopType.Yoyo);
            }),
        };
        const int perRow = 5;
        for (var i = 0; i < cells.Length; i++)
        {
            var (name, make) = cells[i];
            // Column and row come from the remainder and the whole quotient: cell 7 lands in
            // column 2, row 1, so x is 380 and y is 186 below top. The extra 36 per row holds the
            // caption, a gap of 4 plus a label 32 high.
            var pos = new Vector2(i % perRow * CellWidth, -(top + i / perRow * (CellHeight + 36f)));
            var cell = RectTransform.Create(name, root).Place(new Vector2(0, 1), new Vector2(CellWidth - 10, CellHeight), pos, new Vector2(0, 1));
            cell.SceneObject.AddComponent(new Image { Sprite = SpriteLibrary.Get("panel"), Type = ImageType.Sliced, Color = SpriteLibrary.Paper });
            make(cell.SceneObject);
            Label(root, name, pos + new Vector2(0, -CellHeight - 4), LabelSize);
        }
        // Adding perRow - 1 rounds the row count up, so a part-filled row still takes its full
        // height: 10 cells give 2 rows (372), 11 would give 3.
        return top + (cells.Length + perRow - 1) / perRow * (CellHeight + 36f);
    }

    /// <summary>
    /// Builds a lamp whose colour and size are set by state callbacks. The names given to the
    /// controller's parameters must match those in the transitions and in the driving sequence,
    /// since they are linked by string.
    /// </summary>
    private static float BuildAnimator(SceneObject root, float top)
    {
        Label(root, "Keyframe animator", new Vector2(0, -top), 30f);
        top += 44f;
        var lampRect = RectTransform.Create("lamp", root).Place(new Vector2(0, 1), new Vector2(110, 110), new Vector2(20, -top), new Vector2(0, 1));
        var lamp = lampRect.SceneObject.AddComponent(new Image { Sprite = SpriteLibrary.Get("circle"), Color = Color.Gray });
        var status = Label(root, "", new Vector2(150, -top - 10), 26f);
        // Overrides the one-line size that Label gave. The text starts at 150, which is 20 to the
        // right of the lamp's edge (20 + 110).
        status.RectTransform.SizeDelta = new Vector2(800, 100);

        var controller = new AnimatorController("Lamp").AddInteger("Level").AddTrigger("Flash");
        var layer = controller.AddLayer();
        var off = layer.AddState("Off", 1f, true, (_, _) => lamp.Color = Color.Gray);
        var warming = layer.AddState("Warming", 0.8f, false, (_, p) => lamp.Color = Color.Lerp(Color.Gray, SpriteLibrary.Orange, p));
        // The sine is zero at both ends of the state, so its loop has no jump: the scale is 1 at p
        // = 0, 1.08 at 0.25, 0.92 at 0.75 and 1 again at the end.
        var on = layer.AddState("On", 1f, true, (t, p) => t.LocalScale = Vector3.One * (1f + 0.08f * MathF.Sin(p * 2 * MathF.PI)));
        var flash = layer.AddState("Flash", 0.3f, false, (_, p) => lamp.Color = Color.Lerp(Color.White, SpriteLibrary.Gold, p));
        off.AddTransition(warming).WhenEquals("Level", 1);
        warming.AddTransition(on).AfterExitTime();
        on.AddTransition(off).WhenEquals("Level", 0);
        // A flash can cut in from whichever state is current. It then leads to On even when Level
        // is 0, and the transition from On to Off on Level 0 takes the lamp back from there.
        layer.AddAnyStateTransition(flash).WhenTrigger("Flash");
        flash.AddTransition(on).AfterExitTime();
        var animator = lamp.SceneObject.AddComponent(new Animator { Controller = controller });
        var last = "";
        animator.StateEntered += s =>
        {
            // The On callback only scales, so the colour has to be set on entry; otherwise the
            // lamp would keep whatever the state before it drew last.
            if (s.Name == "On") lamp.Color = SpriteLibrary.Gold;
            last = $"entered {s.Name}";
            status.Value = $"State: <b>{s.Name}</b>   ({last})";
        };
        animator.StateExited += s => last = $"left {s.Name}";
        var step = 0;
        // Drive the parameters on a loop: switch on, flash twice, switch off.
        Tweens.Sequence().AppendInterval(0.7f).AppendCallback(() =>
        {
            // Counts 1, 2, 3, 0 and round again, one step each 0.7 s: Level to 1, flash, Level to
            // 0, flash. A full round takes 2.8 s.
            step = (step + 1) % 4;
            if (step == 1) animator.SetInteger("Level", 1);
            else if (step == 3) animator.SetInteger("Level", 0);
            else animator.SetTrigger("Flash");
        }).SetLoops(-1).SetTarget(animator);
        return top + 130f;
    }

    private static float BuildWorld(SceneObject root, float top)
    {
        Label(root, "Particles and skeletons", new Vector2(0, -top), 30f);
        top += 44f;
        // This object gets no parent here. The emitters, figures and camera hang below it, and the
        // page shows them only through the preview that is given both world and camera.
        var world = new SceneObject("animation-gallery-world");
        // At 40 particles a second living at most 1.8 s, about 72 are alive at once, well below
        // the limit of 200.
        var fountain = world.AddChild("fountain").AddComponent(new ParticleEmitter
        {
            RateOverTime = 40f,
            StartLifetime = new ParticleRange(1.2f, 1.8f),
            StartSpeed = new ParticleRange(2.5f, 3.5f),
            StartSize = new ParticleRange(0.12f, 0.22f),
            SpreadDegrees = 40f,
            Gravity = new Vector2(0, -4f),
            StartColor = SpriteLibrary.Blue,
            ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f)),
            SizeOverLifetime = Engine.Animation.AnimationCurve.Linear(0, 1, 1, 0.4f),
            MaxParticles = 200,
        });
        fountain.Transform.LocalPosition = new Vector3(-3.6f, -1.6f, 0);
        // Stays idle until the worker's event plays it: it does not start on awake, does not loop
        // and has no steady rate, only a burst of 14 at time 0.
        var sparks = world.AddChild("sparks").AddComponent(new ParticleEmitter
        {
            PlayOnAwake = false,
            Looping = false,
            Duration = 0.4f,
            RateOverTime = 0f,
            Bursts = { new ParticleBurst(0f, 14) },
            StartLifetime = new ParticleRange(0.4f, 0.7f),
            StartSpeed = new ParticleRange(1.5f, 2.5f),
            StartSize = 0.12f,
            StartColor = SpriteLibrary.Gold,
            SpriteName = "star",
            Gravity = new Vector2(0, -3f),
            SimulationSpace = ParticleSpace.World,
        });
        sparks.Transform.LocalPosition = new Vector3(0.6f, -0.6f, 0);

        // The three figures share this data, so the skins, animations, slots and attachments named
        // below must be spelled as they are here. Working lasts 0.5 s and raises "effect" at 0.35
        // s.
        var data = new SkeletonData("worker", [
            new SkeletonAnimationData("FrontWalking", 0.6f),
            new SkeletonAnimationData("Working", 0.5f, null, new SkeletonEventData("effect", 0.35f)),
            new SkeletonAnimationData("Sleeping", 2f),
        ], ["Front", "Back", "Ruby"], [new SkeletonSlotData("box", null, "Box"), new SkeletonSlotData("tool", null, "coin", "star")]);
        SkeletonAnimator Figure(string name, float x, string skin, string animation)
        {
            var s = world.AddChild(name).AddComponent(new SkeletonAnimator { Data = data, Size = 2f });
            s.Transform.LocalPosition = new Vector3(x, -2.1f, 0);
            s.SetSkin(skin);
            s.SetAnimation(0, animation, loop: true);
            return s;
        }
        var walker = Figure("walker", -1.5f, "Front", "FrontWalking");
        walker.SetAttachment("box", "Box");
        // Covers 1.2 units in 2.4 s at constant speed, which is four rounds of the 0.6 s walking
        // animation for each crossing.
        walker.Transform.TweenLocalMoveX(-0.3f, 2.4f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        var worker = Figure("worker", 0.9f, "Ruby", "Working");
        worker.SetAttachment("tool", "coin");
        var sleeper = Figure("sleeper", 3.0f, "Back", "Sleeping");
        sleeper.Color = new Color(0.8f, 0.8f, 1f);

        // Created early so that the handlers can capture it; its real position and size follow
        // below, once the preview's height is known.
        var counters = Label(root, "", new Vector2(0, 0), 24f);
        var completions = 0;
        var events = 0;
        worker.State!.Event += (_, e) =>
        {
            if (e.Name != "effect") return;
            events++;
            // Sparks live up to 0.7 s but the event returns every 0.5 s, so leftovers of the
            // previous burst are dropped before the next one starts.
            sparks.Clear();
            sparks.Play();
        };
        // Must be subscribed before the handler that writes the text: handlers run in the order
        // they were added, so the text shows the count with the loop just finished.
        worker.State.Complete += _ => completions++;
        worker.State.Complete += _ => counters.Value = $"Worker: {completions} loops, {events} \"effect\" events; walker and sleeper loop on.";

        const float height = 360f;
        // The width of 940 ends level with the fifth tween card (4 * 190 + 180).
        var preview = RectTransform.Create("preview", root).Place(new Vector2(0, 1), new Vector2(CellWidth * 5 - 10, height), new Vector2(0, -top), new Vector2(0, 1));
        // The world lives outside every scene, so only this preview's own camera draws it.
        var camera = world.AddChild("Preview Camera").AddComponent(new Camera { OrthographicSize = 2.5f, ClearFlags = CameraClearFlags.Nothing });
        var view = preview.SceneObject.AddComponent<WorldPreview>();
        view.World = world;
        view.Camera = camera;
        counters.RectTransform.AnchoredPosition = new Vector2(0, -top - height - 6);
        counters.RectTransform.SizeDelta = new Vector2(CellWidth * 5, 34);
        // The 40 covers the counter line: a gap of 6 and a height of 34.
        return top + height + 40f;
    }

    private static float BuildAudio(SceneObject root, float top)
    {
        Label(root, "Audio (silent without a sound card)", new Vector2(0, -top), 30f);
        top += 44f;
        var sounds = new (string Label, string Clip)[] { ("Click", SynthesizedSounds.Click), ("Fanfare", SynthesizedSounds.BigFanfare), ("Panel", SynthesizedSounds.PanelOpen) };
        for (var i = 0; i < sounds.Length; i++)
        {
            var (label, clip) = sounds[i];
            var rect = RectTransform.Create(label, root).Place(new Vector2(0, 1), new Vector2(180, 70), new Vector2(i * 200f, -top), new Vector2(0, 1));
            rect.SceneObject.AddComponent(new Image { Sprite = SpriteLibrary.Get("button"), Type = ImageType.Sliced });
            // Declared inside the loop, so each click handler captures the source of its own
            // button.
            var source = rect.SceneObject.AddComponent(new AudioSource { Clip = SynthesizedSounds.Get(clip) });
            var button = rect.SceneObject.AddComponent<Button>();
            button.OnClickAsObservable().Subscribe(_ =>
            {
                source.Play();
                rect.SceneObject.Transform.TweenPunchScale(new Vector3(0.15f, 0.15f, 0), 0.3f, vibrato: 4);
            });
            var text = RectTransform.Create("label", rect.SceneObject).Stretch().SceneObject
                .AddComponent(new Text { Value = label, FontSize = 28, Alignment = TextAnchor.MiddleCenter });
            // The text stretches over the whole button; as a raycast target it would lie between
            // the pointer and the button.
            text.RaycastTarget = false;
        }
        return top + 80f;
    }

    /// <summary>
    /// Anchored to the middle of the cell, so positions that the demos set later are offsets from
    /// the cell's centre.
    /// </summary>
    private static Image Box(SceneObject cell, string name, Color color, float size) =>
        RectTransform.Create(name, cell).Place(new Vector2(0.5f, 0.5f), new Vector2(size, size)).SceneObject
            .AddComponent(new Image { Sprite = SpriteLibrary.Get("square"), Color = color });

    private static Image Star(SceneObject cell, string name) =>
        RectTransform.Create(name, cell).Place(new Vector2(0.5f, 0.5f), new Vector2(70, 70)).SceneObject
            .AddComponent(new Image { Sprite = SpriteLibrary.Get("star") });

    private static HandGraphic Hand(SceneObject cell, string name) =>
        RectTransform.Create(name, cell).Place(new Vector2(0.5f, 0.5f), new Vector2(100, 100)).SceneObject.AddComponent<HandGraphic>();

    /// <summary>
    /// Anchored to the root's top left corner, so callers pass a negative y to go down. The box is
    /// as wide as five cells and 10 higher than the font size.
    /// </summary>
    private static Text Label(SceneObject root, string value, Vector2 position, float size) =>
        RectTransform.Create("label", root).Place(new Vector2(0, 1), new Vector2(CellWidth * 5, size + 10), position, new Vector2(0, 1)).SceneObject
            .AddComponent(new Text { Value = value, FontSize = size, Color = SpriteLibrary.Ink });

    /// <summary>A clock face with one hand pointing along the object's z rotation, to show rotation tweens.</summary>
    private sealed class HandGraphic : Graphic
    {
        public HandGraphic() => RaycastTarget = false;

        /// <summary>
        /// Later shapes cover earlier ones: disc, rim, hand, then the hub over the hand's root. The
        /// alpha of every colour is replaced by the context's, so the parts fade together.
        /// </summary>
        protected override void Draw(UiDrawContext ctx)
        {
            var rect = ctx.ToRenderer(RectTransform);
            var c = rect.Center;
            // The shorter side decides, so the face stays a circle inside a rectangle that is not
            // square.
            var radius = MathF.Min(rect.Width, rect.Height) / 2;
            ctx.Renderer.FillCircle(c, radius, SpriteLibrary.Paper with { A = ctx.Alpha });
            ctx.Renderer.FillRing(c, radius * 0.88f, radius, 0, 360, SpriteLibrary.Ink with { A = ctx.Alpha });
            // Screen y points down, so a positive (counter-clockwise) angle turns the hand the other way on screen.
            var a = -Transform.LocalEulerAngles.Z * MathF.PI / 180f;
            // Angle 0 points up, because up is negative y here. A z rotation of -90 gives a = 90
            // degrees and the offset (1, 0), so the hand points right, a quarter turn clockwise.
            var tip = c + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * radius * 0.8f;
            ctx.Renderer.DrawLine(c, tip, MathF.Max(2, radius * 0.1f), SpriteLibrary.Red with { A = ctx.Alpha });
            ctx.Renderer.FillCircle(c, radius * 0.1f, SpriteLibrary.Ink with { A = ctx.Alpha });
        }
    }
}
