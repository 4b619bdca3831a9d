/*
 * Checks what StageRenderer sends to a renderer for cameras, sprites and canvases: the draw order,
 * colours, clips, ring sweeps and lines of text. Most tests build a UiStage from root objects,
 * call UpdateLayout so that rectangles are known, then render into a Recorder and read its lists.
 * DrawOnce wraps those steps for a single canvas. The first test instead runs a whole host and
 * counts draw calls.
 */
using Engine.Input;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;

namespace Engine.Tests.UI;

public class StageRenderingTests
{
    [Fact]
    public void Canvases_in_the_hosts_scenes_are_drawn()
    {
        using var host = new HeadlessHost();
        // The UI system gets no function for its roots here, so the canvas has to be found through
        // the host's own scenes.
        using var ui = new UiSystem(host, new InputInjector());
        var canvas = UiBuilder.CreateCanvas("c", 0, host.Scenes.PersistentScene);
        UiBuilder.CreateImage(canvas.SceneObject, "i", new(100, 100), Color.Red);
        var renderer = (NullRenderer)host.Renderer;
        host.RunFrames(1);
        // Counters are reset after the first frame, so the assertion counts the draws of the
        // second frame alone.
        renderer.ResetCounters();
        host.RunFrames(1);
        Assert.True(renderer.DrawCalls >= 2, $"draw calls {renderer.DrawCalls}");
    }

    /// <summary>Records what was drawn, in order, by kind and colour.</summary>
    private sealed class Recorder : IRenderer
    {
        public List<string> Log { get; } = new();
        public List<Color> Fills { get; } = new();
        public int Width => 540;
        public int Height => 960;
        public void Clear(Color color) => Log.Add($"clear {Name(color)}");
        public void FillRect(Rect rect, Color color, float rotationDegrees = 0f) => Log.Add($"rect {Name(color)}");
        public void FillRoundedRect(Rect rect, float roundness, Color color)
        {
            Log.Add($"rect {Name(color)}");
            Fills.Add(color);
        }
        public void StrokeRect(Rect rect, float thickness, Color color) { }
        public void FillCircle(System.Numerics.Vector2 center, float radius, Color color) => Log.Add($"circle {Name(color)}");
        public void FillRing(System.Numerics.Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) => Sweeps.Add(endAngle - startAngle);
        public void FillTriangle(System.Numerics.Vector2 a, System.Numerics.Vector2 b, System.Numerics.Vector2 c, Color color) { }
        public void DrawLine(System.Numerics.Vector2 from, System.Numerics.Vector2 to, float thickness, Color color) => Log.Add($"line {Name(color)}");
        public void DrawText(string text, System.Numerics.Vector2 position, float fontSize, Color color)
        {
            Log.Add($"text {text}");
            Texts.Add(text);
        }
        /// <summary>
        /// A fixed measure of half the font size per character keeps text layout independent of
        /// real fonts: five characters at size 20 are 50 wide and 20 high.
        /// </summary>
        public System.Numerics.Vector2 MeasureText(string text, float fontSize) => new(text.Length * fontSize / 2, fontSize);
        public List<Rect> Clips { get; } = new();
        public List<float> Sweeps { get; } = new();
        public List<string> Texts { get; } = new();

        public void PushClip(Rect rect)
        {
            Log.Add("clip");
            Clips.Add(rect);
        }
        public void PopClip() => Log.Add("unclip");
        /// <summary>
        /// Gives the colours used in the order test short names, so that expected logs stay
        /// readable; others fall back to their own text form.
        /// </summary>
        private static string Name(Color c) => c == Color.Red ? "red" : c == Color.Blue ? "blue" : c == Color.Green ? "green" : c == Color.White ? "white" : c.ToString();
    }

    [Fact]
    public void Cameras_clear_and_draw_by_depth_then_overlays_by_sorting_order()
    {
        var far = new SceneObject("far");
        var farCam = far.AddComponent<Camera>();
        farCam.Depth = 0;
        farCam.BackgroundColor = Color.Blue;
        var near = new SceneObject("near");
        var nearCam = near.AddComponent<Camera>();
        nearCam.Depth = 1;
        // This camera keeps the colours already drawn, so one "clear blue" is expected in the log
        // and none for the second camera.
        nearCam.ClearFlags = CameraClearFlags.Depth;
        var sprite = new SceneObject("sprite").AddComponent<SpriteRenderer>();
        sprite.Sprite = new Sprite("s", SpriteShape.Rectangle, Color.White, Color.White);
        sprite.Color = Color.Green;
        var top = UiBuilder.CreateCanvas("top", 10);
        UiBuilder.CreateImage(top.SceneObject, "i", new(10, 10), Color.Red);
        var below = UiBuilder.CreateCanvas("below", 0);
        UiBuilder.CreateText(below.SceneObject, "t", "hello", 20, new(200, 40));
        try
        {
            var r = new Recorder();
            // The roots are passed out of order, near before far and top before below, so the
            // expected log can only come from sorting by depth and sorting order.
            var stage = UiStage.Build([top.SceneObject, sprite.SceneObject, near, far, below.SceneObject]);
            stage.UpdateLayout();
            StageRenderer.Render(r, stage, 0);
            // Both cameras draw the sprite inside their own clip, which gives the repeated group
            // of three. The overlays follow, order 0 with the text before order 10 with the red
            // image.
            Assert.Equal(["clear blue", "clip", "rect green", "unclip", "clip", "rect green", "unclip", "text hello", "rect red"], r.Log);
        }
        finally
        {
            far.DestroyImmediate();
            near.DestroyImmediate();
        }
    }

    [Fact]
    public void Grey_scale_effect_turns_the_sprites_own_colours_grey()
    {
        var canvas = UiBuilder.CreateCanvas("c");
        var image = UiBuilder.CreateImage(canvas.SceneObject, "chest", new(100, 100), Color.White, "ChestGold");
        var r = new Recorder();
        var stage = UiStage.Build([canvas.SceneObject]);
        stage.UpdateLayout();
        StageRenderer.Render(r, stage, 0);
        var coloured = r.Fills[0];
        // The gold sprite must start with unequal channels; if it were grey already, the checks
        // after the effect is added would prove nothing.
        Assert.NotEqual(coloured.R, coloured.B);

        image.SceneObject.AddComponent<GreyscaleEffect>();
        // The recorder and stage are reused, so the old fills are dropped to make index 0 the new
        // colour. The stage is not rebuilt: the effect has to show at the next render.
        r.Fills.Clear();
        StageRenderer.Render(r, stage, 0);
        var grey = r.Fills[0];
        Assert.Equal(grey.R, grey.G, 5);
        Assert.Equal(grey.R, grey.B, 5);
    }

    [Fact]
    public void Sorting_layers_come_before_orders_and_nested_canvases_can_override_sorting()
    {
        // The layers are global settings, and their order in this list is their drawing order. The
        // finally block puts the single default layer back so that other tests do not inherit
        // "Popups".
        SortingLayers.Configure(["Default", "Popups"]);
        try
        {
            var popup = UiBuilder.CreateCanvas("popup", 0);
            popup.SortingLayerName = "Popups";
            UiBuilder.CreateText(popup.SceneObject, "t", "popup", 20, new(200, 40));
            var hud = UiBuilder.CreateCanvas("hud", 10);
            UiBuilder.CreateText(hud.SceneObject, "t", "hud", 20, new(200, 40));
            var nested = RectTransform.Create("nested", hud.SceneObject).SceneObject;
            var nestedCanvas = nested.AddComponent<Canvas>();
            UiBuilder.CreateText(nested, "t", "nested", 20, new(200, 40));
            UiBuilder.CreateText(hud.SceneObject, "t", "hud2", 20, new(200, 40));

            // Builds a new stage at each call, so the sorting changes made between the two calls
            // are taken in. It keeps the text entries and cuts off the five characters of "text ".
            string[] Draw()
            {
                var r = new Recorder();
                var stage = UiStage.Build([popup.SceneObject, hud.SceneObject]);
                stage.UpdateLayout();
                StageRenderer.Render(r, stage, 0);
                return r.Log.Where(l => l.StartsWith("text")).Select(l => l[5..]).ToArray();
            }

            // The popup has order 0 against the hud's 10 and still comes last, because the layer
            // is compared first. The nested canvas does not sort itself yet, so it draws at its
            // place among its siblings, between "hud" and "hud2".
            Assert.Equal(["hud", "nested", "hud2", "popup"], Draw());
            nestedCanvas.OverrideSorting = true;
            nestedCanvas.SortingOrder = 20;
            // With its own order of 20 the nested canvas moves past the whole hud, but it stays in
            // the default layer and so remains under the popup.
            Assert.Equal(["hud", "hud2", "nested", "popup"], Draw());
        }
        finally
        {
            SortingLayers.Configure(["Default"]);
        }
    }

    /// <summary>
    /// Renders one canvas through a new stage and recorder. Properties must be set before the call,
    /// and lists from an earlier call are not mixed in.
    /// </summary>
    private static Recorder DrawOnce(Canvas canvas)
    {
        var r = new Recorder();
        var stage = UiStage.Build([canvas.SceneObject]);
        stage.UpdateLayout();
        StageRenderer.Render(r, stage, 0);
        return r;
    }

    /// <summary>
    /// Renderer y grows downwards. A fill of 0.6 covers 60 of 100 pixels: horizontal origin 0
    /// starts at the left and origin 1 at the right, giving x = 40; vertical origin 0 starts at the
    /// bottom, giving y = 40, and origin 1 at the top.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0, 0, 60, 100)]
    [InlineData(FillMethod.Horizontal, 1, 40, 0, 60, 100)]
    [InlineData(FillMethod.Vertical, 0, 0, 40, 100, 60)]
    [InlineData(FillMethod.Vertical, 1, 0, 0, 100, 60)]
    public void Filled_images_clip_to_the_filled_part(FillMethod method, int origin, float x, float y, float w, float h)
    {
        // A 200 × 200 unit image at the screen's top-left corner is 100 × 100 pixels at the 540 × 960 scale.
        var canvas = UiBuilder.CreateCanvas("c");
        var image = UiBuilder.CreateImage(canvas.SceneObject, "i", new(200, 200), Color.White);
        image.RectTransform.Place(new(0, 1), new(200, 200), default, new(0, 1));
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = 0.6f;
        var clip = Assert.Single(DrawOnce(canvas).Clips);
        Assert.Equal((x, y, w, h), (MathF.Round(clip.X, 3), MathF.Round(clip.Y, 3), MathF.Round(clip.Width, 3), MathF.Round(clip.Height, 3)));
    }

    [Fact]
    public void Radial_fill_sweeps_its_share_of_the_circle_and_nothing_when_empty()
    {
        var canvas = UiBuilder.CreateCanvas("c");
        var image = UiBuilder.CreateImage(canvas.SceneObject, "i", new(200, 200), Color.White, "CircleGreen");
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillAmount = 0.75f;
        // 0.75 of 360 degrees is 270. At zero no ring may be drawn at all, so the list must be
        // empty and not hold a sweep of 0.
        Assert.Equal([270f], DrawOnce(canvas).Sweeps);
        image.FillAmount = 0;
        Assert.Empty(DrawOnce(canvas).Sweeps);
    }

    /// <summary>
    /// The box is 30 units high and the font size 20, so one line fits and a second does not. The
    /// width of 300 is ample for these words, so height alone decides. In ellipsis mode the mark is
    /// joined to the last line that is kept.
    /// </summary>
    [Theory]
    [InlineData(TextOverflow.Overflow, new[] { "one", "two", "three" })]
    [InlineData(TextOverflow.Truncate, new[] { "one" })]
    [InlineData(TextOverflow.Ellipsis, new[] { "one…" })]
    public void Lines_that_do_not_fit_follow_the_overflow_mode(TextOverflow mode, string[] drawn)
    {
        var canvas = UiBuilder.CreateCanvas("c");
        var text = UiBuilder.CreateText(canvas.SceneObject, "t", "one<br>two<br>three", 20, new(300, 30));
        text.Overflow = mode;
        Assert.Equal(drawn, DrawOnce(canvas).Texts);
    }
}
