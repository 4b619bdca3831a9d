using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// The renderer is handed only what can show: not what a mask or the window hides, not what lies wholly under an
/// opaque panel drawn later; a plain backdrop partly under a panel is drawn around it. The drawn-scene record reports
/// what is left out as not visible. Canvas units are half a pixel (1080 × 1920 on a 540 × 960 window).
/// </summary>
public class DrawCullingTests
{
    private sealed class Recorder : IRenderer
    {
        public List<string> Texts { get; } = new();
        public List<(Rect Rect, Color Color)> Rects { get; } = new();
        public int Width => 540;
        public int Height => 960;
        public void Clear(Color color) { }
        public void FillRect(Rect rect, Color color, float rotationDegrees = 0f) => Rects.Add((rect, color));
        public void FillRoundedRect(Rect rect, float roundness, Color color) => Rects.Add((rect, color));
        public void StrokeRect(Rect rect, float thickness, Color color) { }
        public void FillCircle(Vector2 center, float radius, Color color) { }
        public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) { }
        public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) { }
        public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) { }
        public void DrawText(string text, Vector2 position, float fontSize, Color color) => Texts.Add(text);
        public Vector2 MeasureText(string text, float fontSize) => new(text.Length * fontSize / 2, fontSize);
        public void PushClip(Rect rect) { }
        public void PopClip() { }
    }

    /// <summary>Draws the canvases once; returns what was drawn and the drawn-scene record's elements by name.</summary>
    private static (Recorder Drawn, Dictionary<string, DrawnElement> Elements) Render(params Canvas[] canvases)
    {
        var r = new Recorder();
        var stage = UiStage.Build(canvases.Select(c => c.SceneObject));
        stage.UpdateLayout();
        StageRenderer.Render(r, stage, 0);
        var elements = DrawnScene.Collect(stage, r.Width, r.Height).GroupBy(e => e.Name).ToDictionary(g => g.Key, g => g.First());
        return (r, elements);
    }

    private static Text Label(SceneObject parent, string text, Vector2 position)
    {
        var label = UiBuilder.CreateText(parent, text, text, 30, new(200, 40));
        label.RectTransform.Place(new(0.5f, 0.5f), new(200, 40), position);
        return label;
    }

    [Fact]
    public void A_scroll_views_rows_outside_its_mask_and_the_window_are_not_drawn()
    {
        var canvas = UiBuilder.CreateCanvas("c");
        var view = UiBuilder.CreateImage(canvas.SceneObject, "View", new(600, 300), Color.Blue);
        view.SceneObject.AddComponent<RectMask>();
        Label(view.SceneObject, "inside", new(0, 0));
        Label(view.SceneObject, "straddling", new(0, 150));
        Label(view.SceneObject, "below", new(0, -400));
        Label(canvas.SceneObject, "offscreen", new(0, 1200));

        var (drawn, elements) = Render(canvas);

        Assert.Equal(["inside", "straddling"], drawn.Texts);
        Assert.True(elements["inside"].Visible);
        Assert.True(elements["straddling"].Visible);
        Assert.False(elements["below"].Visible);
        Assert.False(elements["offscreen"].Visible);
    }

    [Theory]
    [InlineData(1f, SpriteShape.Rectangle, false)]
    [InlineData(1f, SpriteShape.RoundedRectangle, false)]
    [InlineData(0.6f, SpriteShape.Rectangle, true)] // a dim: what is under it shows through
    [InlineData(1f, SpriteShape.Circle, true)]
    public void What_lies_wholly_under_an_opaque_panel_drawn_later_is_not_drawn(float panelAlpha, SpriteShape shape, bool underIsDrawn)
    {
        var floor = UiBuilder.CreateCanvas("floor", 0);
        Label(floor.SceneObject, "under", new(0, 0));
        Label(floor.SceneObject, "outside", new(0, 800));
        var shop = UiBuilder.CreateCanvas("shop", 10);
        var panel = UiBuilder.CreateImage(shop.SceneObject, "Panel", new(1000, 1600), Color.White.WithAlpha(panelAlpha));
        panel.Sprite = new Sprite("panel", shape, Color.White, Color.White) { Border = new Vector4(20) };
        panel.Type = ImageType.Sliced;
        Label(shop.SceneObject, "above", new(0, -300));

        var (drawn, elements) = Render(floor, shop);

        Assert.Equal(underIsDrawn ? ["under", "outside", "above"] : ["outside", "above"], drawn.Texts);
        Assert.Equal(underIsDrawn, elements["under"].Visible);
        Assert.True(elements["outside"].Visible);
        Assert.True(elements["above"].Visible);
        Assert.True(elements["Panel"].Visible);
    }

    [Fact]
    public void An_opaque_card_smaller_than_a_panel_leaves_the_text_under_it_drawn()
    {
        var canvas = UiBuilder.CreateCanvas("c");
        Label(canvas.SceneObject, "covered", new(0, 0));
        UiBuilder.CreateImage(canvas.SceneObject, "Card", new(300, 100), Color.Green);
        var (drawn, elements) = Render(canvas);
        Assert.Equal(["covered"], drawn.Texts);
        Assert.True(elements["covered"].Visible);
    }

    [Fact]
    public void A_plain_backdrop_partly_under_a_panel_is_drawn_around_it()
    {
        var floor = UiBuilder.CreateCanvas("floor", 0);
        UiBuilder.CreateImage(floor.SceneObject, "Backdrop", new(1080, 1920), Color.Green);
        var shop = UiBuilder.CreateCanvas("shop", 10);
        UiBuilder.CreateImage(shop.SceneObject, "Panel", new(1040, 1840), Color.White);

        var (drawn, elements) = Render(floor, shop);

        // The panel is 520 × 920 pixels in the middle of the 540 × 960 window: the backdrop is the frame around it.
        var pieces = drawn.Rects.Where(d => d.Color == Color.Green).Select(d => d.Rect).ToList();
        var panel = new Rect(10, 20, 520, 920);
        Assert.All(pieces, p => Assert.False(p.Overlaps(panel), $"{p} overlaps the panel"));
        Assert.Equal(540f * 960 - 520f * 920, pieces.Sum(p => p.Width * p.Height), 1f);
        Assert.True(elements["Backdrop"].Visible);
        Assert.Contains(drawn.Rects, d => d.Color == Color.White && d.Rect == panel);
    }
    /// <summary>
    /// A button takes clicks only where a tap at its middle reaches it: not under a panel or a dim that catches the tap,
    /// not when its list's mask cuts its middle off; a label drawn over it without catching taps leaves it reachable.
    /// </summary>
    [Fact]
    public void A_button_takes_clicks_only_where_a_tap_at_its_middle_reaches_it()
    {
        var floor = UiBuilder.CreateCanvas("floor", 0);
        UiBuilder.CreateButton(floor.SceneObject, "Free", "", new(200, 80)).GetComponent<RectTransform>()!.Place(new(0.5f, 0.5f), new(200, 80), new(0, 700));
        UiBuilder.CreateButton(floor.SceneObject, "Dimmed", "", new(200, 80)).GetComponent<RectTransform>()!.Place(new(0.5f, 0.5f), new(200, 80), new(0, 0));
        var list = UiBuilder.CreateImage(floor.SceneObject, "List", new(600, 300), Color.Blue);
        list.RectTransform.Place(new(0.5f, 0.5f), new(600, 300), new(0, -600));
        list.SceneObject.AddComponent<RectMask>();
        // Its upper quarter inside the list, its middle below the list's edge.
        UiBuilder.CreateButton(list.SceneObject, "Cut", "", new(200, 80)).GetComponent<RectTransform>()!.Place(new(0.5f, 0.5f), new(200, 80), new(0, -170));
        UiBuilder.CreateButton(list.SceneObject, "Inside", "", new(200, 80)).GetComponent<RectTransform>()!.Place(new(0.5f, 0.5f), new(200, 80), new(0, 0));
        var badge = Label(floor.SceneObject, "badge", new(0, 700));
        badge.RaycastTarget = false;
        var popUp = UiBuilder.CreateCanvas("pop-up", 10);
        // A faint dim over the middle band: drawn see-through, yet it catches the tap.
        var dim = UiBuilder.CreateImage(popUp.SceneObject, "Dim", new(1080, 400), Color.Black.WithAlpha(0.4f));
        dim.RectTransform.Place(new(0.5f, 0.5f), new(1080, 400), new(0, 0));

        var (_, elements) = Render(floor, popUp);

        Assert.True(elements["Free"].TakesClicks);
        Assert.True(elements["Inside"].TakesClicks);
        Assert.False(elements["Dimmed"].TakesClicks);
        Assert.True(elements["Dimmed"].Visible, "the dim lets the button show");
        Assert.False(elements["Cut"].TakesClicks);
        Assert.True(elements["Cut"].Visible, "its upper part shows inside the list");
        Assert.All(new[] { "Free", "Dimmed", "Cut", "Inside" }, n => Assert.True(elements[n].HandlesClicks, n + " is a button of its own"));
    }
}
