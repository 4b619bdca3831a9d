using System.Numerics;
using Engine;
using Engine.Desktop;
using Engine.Input;
using Engine.Runtime;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Ui;

/// <summary>
/// The layout check on small hand-made screens (a canvas of the reference size 1080×1920, drawn at half size in the
/// 540×960 window, with a HUD bar at the top): each fixture holds one fault, and the check names it and its element.
/// </summary>
public sealed class LayoutCheckTests : IDisposable
{
    private readonly FontMeasuringRenderer _renderer = new();
    private readonly HeadlessHost _host;
    private readonly UiSystem _ui;
    private readonly Canvas _canvas;

    public LayoutCheckTests()
    {
        _host = new HeadlessHost(renderer: _renderer);
        _ui = new UiSystem(_host, new InputInjector());
        _canvas = UiBuilder.CreateCanvas("Screen", 0, _host.Scenes.PersistentScene);
        var hud = UiBuilder.CreateCanvas("Hud", 10, _host.Scenes.PersistentScene);
        Place(UiBuilder.CreateImage(hud.SceneObject, "TopBar", new Vector2(1080, 160), Color.Black).RectTransform, 540, 80);
    }

    public void Dispose()
    {
        _ui.Dispose();
        _host.Dispose();
        _renderer.Dispose();
    }

    [Fact]
    public void Two_labels_that_overlap_fail_the_check_naming_both_and_the_state()
    {
        Label("Produces", 300, 600, 40);
        Label("1,250 per minute", 340, 610, 40);

        var fault = Assert.Single(Faults());

        Assert.Equal("a fixture: 'Produces' (\"Produces\") overlaps '1,250 per minute' (\"1,250 per minute\")", fault);
    }

    [Fact]
    public void Labels_side_by_side_in_boxes_that_hold_them_pass()
    {
        Label("Produces", 200, 600, 40);
        Label("1,250 per minute", 700, 600, 40);
        var button = UiBuilder.CreateButton(_canvas.SceneObject, "Buy", "Buy", new Vector2(300, 100), fontSize: 40);
        Place(button.GetComponent<RectTransform>()!, 540, 900);

        Assert.Empty(Faults());
    }

    public static TheoryData<string, Action<LayoutCheckTests>, string> OneFault => new()
    {
        { "a text below the smallest size", t => t.Label("Manager", 540, 600, 18), "is drawn at 9 px, below 11 px" },
        { "a text wider than its box", t => t.Label("Transporters: 1 Next at level 10", 540, 600, 40, width: 300), "px wide in a box of 150 px" },
        { "an icon drawn over a text", t => { t.Label("1,250", 540, 600, 40); t.Icon(560, 600); }, "'Coin' is drawn over the text '1,250'" },
        { "a button under the top bar", t => t.Button(540, 140), "the clickable 'Buy' lies under 'Hud/TopBar'" },
        { "a button partly outside the window", t => t.Button(1060, 900), "the clickable 'Buy' is partly outside the window" },
        { "an internal name drawn", t => t.Label("FrontLoadingIn", 540, 600, 40), "shows the internal name \"FrontLoadingIn\"" },
    };

    [Theory]
    [MemberData(nameof(OneFault))]
    public void A_screen_with_one_fault_fails_with_it(string fixture, Action<LayoutCheckTests> build, string expected)
    {
        build(this);

        var fault = Assert.Single(Faults(new LayoutRules { InternalNames = new HashSet<string> { "FrontLoadingIn" } }));
        Assert.True(fault.StartsWith("a fixture: ") && fault.Contains(expected), $"{fixture}: the check said \"{fault}\"");
    }

    [Fact]
    public void What_a_full_window_dim_and_an_opaque_panel_hide_is_not_checked()
    {
        Label("Produces", 300, 600, 40);
        Label("1,250 per minute", 340, 610, 40);
        var dim = UiBuilder.CreateImage(_canvas.SceneObject, "Dim", new Vector2(1080, 1920), Color.Black.WithAlpha(0.6f));
        Place(dim.RectTransform, 540, 960);
        var panel = UiBuilder.CreateImage(_canvas.SceneObject, "Panel", new Vector2(800, 400), Color.White);
        Place(panel.RectTransform, 540, 1200);
        Label("Level 2", 540, 1200, 40);

        Assert.Empty(Faults());
    }

    private List<string> Faults(LayoutRules? rules = null)
    {
        _host.RunFrames(2);
        return LayoutCheck.Faults(DrawnScene.Collect(_host), "a fixture", rules ?? new LayoutRules())
            .Select(f => f.Replace(_host.Scenes.PersistentScene.Name + "/Screen/", "").Replace(_host.Scenes.PersistentScene.Name + "/", "")).ToList();
    }

    private void Label(string text, float x, float y, float size, float width = 0)
    {
        var label = UiBuilder.CreateText(_canvas.SceneObject, text, text, size, new Vector2(width > 0 ? width : 2000, size * 1.4f), Color.White);
        label.Wrap = false;
        if (width == 0) label.RectTransform.SizeDelta = new Vector2(label.PreferredWidth + 4, size * 1.4f);
        Place(label.RectTransform, x, y);
    }

    private void Icon(float x, float y)
    {
        var icon = UiBuilder.CreateImage(_canvas.SceneObject, "Coin", new Vector2(40, 40), Color.White, "circle");
        Place(icon.RectTransform, x, y);
    }

    private void Button(float x, float y)
    {
        var button = UiBuilder.CreateButton(_canvas.SceneObject, "Buy", "", new Vector2(200, 100));
        Place(button.GetComponent<RectTransform>()!, x, y);
    }

    /// <summary>Centres a rectangle at (x, y) reference pixels from the canvas's top-left.</summary>
    private static void Place(RectTransform rect, float x, float y) =>
        rect.Place(new Vector2(0, 1), rect.SizeDelta, new Vector2(x, -y), new Vector2(0.5f, 0.5f));
}
