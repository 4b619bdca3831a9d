using System.Numerics;
using Engine;
using Engine.Desktop;
using Engine.Input;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Ui;

/// <summary>
/// The kinds of fault a player met that plain overlaps miss (<see cref="LayoutCheckKinds"/>), each on a small hand-made
/// screen (a canvas of the reference size 1080×1920 drawn at half size, a HUD canvas with its top bar over it, the
/// screen canvas's "Floor" standing for the world): each fixture holds one fault and the check names it; the screens
/// laid out as the game should pass.
/// </summary>
public sealed class LayoutCheckKindsTests : IDisposable
{
    private readonly FontMeasuringRenderer _renderer = new();
    private readonly HeadlessHost _host;
    private readonly UiSystem _ui;
    private readonly SceneObject _screen;
    private readonly SceneObject _floor;
    private readonly SceneObject _hud;
    private readonly SceneObject _bar;

    /// <summary>The world is the screen's "Floor", the HUD the canvas with the bar.</summary>
    private static readonly LayoutRules Rules = new() { IsWorld = e => e.Path.Contains("/Screen/Floor/"), IsHud = e => e.Path.Contains("/Hud/") };

    public LayoutCheckKindsTests()
    {
        _host = new HeadlessHost(renderer: _renderer);
        _ui = new UiSystem(_host, new InputInjector());
        _screen = UiBuilder.CreateCanvas("Screen", 0, _host.Scenes.PersistentScene).SceneObject;
        _floor = RectTransform.Create("Floor", _screen).Place(new Vector2(0, 1), new Vector2(1080, 1920), Vector2.Zero, new Vector2(0, 1)).SceneObject;
        _hud = UiBuilder.CreateCanvas("Hud", 10, _host.Scenes.PersistentScene).SceneObject;
        _bar = Place(UiBuilder.CreateImage(_hud, "TopBar", new Vector2(1080, 160), Color.Black).RectTransform, 540, 80).SceneObject;
    }

    public void Dispose()
    {
        _ui.Dispose();
        _host.Dispose();
        _renderer.Dispose();
    }

    public static TheoryData<string, Action<LayoutCheckKindsTests>, string> OneFault => new()
    {
        {
            "the step labels of two cards' arrows 2 px apart",
            // The boxes touch: the glyphs keep 2 px apart.
            t => t.Label(t.Group(t._floor, "Market", "Arrows"), "x50", t.Label(t.Group(t._floor, "Warehouse", "Arrows"), "x50", 500, 600), 600),
            "'Floor/Market/Arrows/x50' runs into the neighbouring 'Floor/Warehouse/Arrows/x50'"
        },
        {
            "a button laid on a card's corner",
            t => { t.Card(t._floor, "Market", 540, 900, "Market"); t.Button(t._floor, "Hire", 760, 1000); },
            "'Floor/Hire' lies on the edge of the card 'Floor/Market'"
        },
        {
            "a HUD badge over a walking figure",
            t => { t.Plate(t.Group(t._floor, "Warehouse Transporter 1"), "Body", 200, 1000, 80, 120); t.Badge(t._hud, 220, 1000); },
            "'Hud/Badge' of the HUD lies over the figure 'Floor/Warehouse Transporter 1'"
        },
        {
            "a HUD banner over a card's empty corner",
            t => { t.Card(t._floor, "Warehouse", 300, 900, "Warehouse"); t.Badge(t._hud, 120, 980); },
            "'Hud/Badge' of the HUD lies over the card 'Floor/Warehouse'"
        },
        {
            "a banner outside the HUD's canvas over a figure",
            t => { t.Plate(t.Group(t._floor, "Market Transporter 2"), "Body", 200, 1000, 80, 120); t.Badge(t.Group(t._screen, "Ad Banner"), 220, 1000); },
            "'Ad Banner/Badge' of the HUD lies over the figure 'Floor/Market Transporter 2'"
        },
        {
            "two lines in a box for one",
            t => t.Wrapped(t._screen, "IDLE CASH WHILE AWAY", 260, 44),
            "'IDLE CASH WHILE AWAY' reaches past the top of its box"
        },
        {
            "a tutorial arrow on its button's label, the button on a bar",
            t => { var button = t.Button(t._bar, "Shop", 900, 80, "Shop"); t.Arrow(button, 100, 50); },
            "'TopBar/Shop/Tutorial/Tutorial Arrow' points over the text 'TopBar/Shop/Label'"
        },
        {
            "a particle over a card's text as it flies",
            t => { t.Card(t._floor, "Warehouse", 300, 900, "Warehouse"); t.Particle(300, 870); },
            "'FlyingParticles' flies over the text 'Floor/Warehouse/Title'"
        },
        {
            "an empty list shown as a bare box",
            t => t.List(t._screen, rows: 0),
            "'Rows' is an empty list shown as a bare box"
        },
        {
            "a panel drawn through another",
            t => { t.Plate(t.Group(t._screen, "Shop Panel"), "Window", 540, 800, 800, 600); t.Plate(t.Group(t._screen, "Inventory Panel"), "Window", 640, 1100, 800, 600); },
            "'Inventory Panel/Window' is drawn through the panel 'Shop Panel/Window'"
        },
    };

    [Theory]
    [MemberData(nameof(OneFault))]
    public void A_screen_with_one_fault_of_a_kind_fails_with_it(string fixture, Action<LayoutCheckKindsTests> build, string expected)
    {
        build(this);

        var fault = Assert.Single(Faults());
        Assert.True(fault.StartsWith("a fixture: ") && fault.Contains(expected), $"{fixture}: the check said \"{fault}\"");
    }

    [Fact]
    public void A_tutorial_arrow_lifted_over_a_dim_points_over_its_target_panels_text_but_not_over_what_its_panel_covers()
    {
        // A panel over the floor's label, its button pointed at by an arrow on its own layer above the tutorial's dim.
        Label(_floor, "1,250 per minute", 100, 1000);
        var window = UiBuilder.CreateImage(Group(_screen, "Trophy Panel"), "Window", new Vector2(700, 500), SpriteLibrary.Paper);
        Place(window.RectTransform, 540, 1000);
        var unlock = Button(window.SceneObject, "Unlock", 350, 400, "Unlock");
        var dim = UiBuilder.CreateCanvas("Tutorial Dim", 20, _host.Scenes.PersistentScene).SceneObject;
        Place(UiBuilder.CreateImage(dim, "Dim", new Vector2(1080, 1920), Color.Black.WithAlpha(0.6f)).RectTransform, 540, 960);
        Arrow(unlock, -160, -80, lifted: true);

        // The arrow stands on the panel where the floor's label lies under it: nothing of the label shows there.
        Assert.Empty(Faults());

        // A line of the panel beside the button, under the dim and under the arrow.
        Label(window.SceneObject, "Unlock a new trophy", 60, 280, size: 32, colour: SpriteLibrary.Ink);
        var fault = Assert.Single(Faults());
        Assert.Contains("'Trophy Panel/Window/Unlock/Tutorial/Tutorial Arrow' points over the text 'Trophy Panel/Window/Unlock a new trophy'", fault);
    }

    [Fact]
    public void Screens_laid_out_as_they_should_pass_each_rule()
    {
        // Labels of one group close together (the group lays them out), two cards' labels well apart.
        var arrows = Group(_floor, "Warehouse", "Arrows");
        Label(arrows, "x10", Label(arrows, "x1", 300, 400), 400);
        Label(Group(_floor, "Market", "Arrows"), "x10", 800, 400);
        // A card with its own button inside it, a HUD badge beside the card and away from the figure.
        var card = Card(_floor, "Market", 540, 900, "Market");
        Button(card, "Hire", 150, 150);
        Plate(Group(_floor, "Warehouse Transporter 1"), "Body", 100, 1400, 80, 120);
        Badge(_hud, 1000, 1400);
        // A line that fits its box, an arrow beside the label it points at.
        Wrapped(_screen, "Idle cash", 400, 60, y: 1200);
        var shop = Button(_bar, "Shop", 900, 80, "Shop");
        Arrow(shop, -70, 40);
        // A particle over the bar it lands on, an empty list that says so, a panel over the whole of another.
        Particle(100, 80);
        List(_screen, rows: 0, y: 1600, saying: "No friends yet");
        Plate(Group(_screen, "Shop Panel"), "Window", 540, 1700, 400, 150);
        Plate(Group(_screen, "Confirm Panel"), "Window", 540, 1700, 1000, 200);

        Assert.Empty(Faults());
    }

    private List<string> Faults()
    {
        _host.RunFrames(2);
        var scene = _host.Scenes.PersistentScene.Name;
        return LayoutCheck.Faults(DrawnScene.Collect(_host), "a fixture", Rules)
            .Select(f => f.Replace(scene + "/Screen/", "").Replace(scene + "/Hud/TopBar/", "TopBar/").Replace(scene + "/", "")).ToList();
    }

    /// <summary>Nested holders without graphics (a building, its row of arrows), the last returned.</summary>
    private SceneObject Group(SceneObject parent, params string[] names)
    {
        foreach (var name in names)
            parent = RectTransform.Create(name, parent).Place(new Vector2(0, 1), new Vector2(1080, 1920), Vector2.Zero, new Vector2(0, 1)).SceneObject;
        return parent;
    }

    /// <summary>
    /// A one-line text of <paramref name="size"/> centred in a box 4 units wider than its glyphs, the box's left edge
    /// at <paramref name="x"/>, its middle at <paramref name="y"/> (reference units from the parent's top-left); returns
    /// where the box ends on the right.
    /// </summary>
    private float Label(SceneObject parent, string text, float x, float y, float size = 40, Color? colour = null)
    {
        var label = UiBuilder.CreateText(parent, text, text, size, new Vector2(2000, size * 1.4f), colour ?? Color.White);
        label.Wrap = false;
        var box = new Vector2(label.PreferredWidth + 4, size * 1.4f);
        label.RectTransform.Place(new Vector2(0, 1), box, new Vector2(x, -y), new Vector2(0, 0.5f));
        return x + box.X;
    }

    /// <summary>A text of 40 wrapping in a box <paramref name="width"/> × <paramref name="height"/>, shrinking no further.</summary>
    private void Wrapped(SceneObject parent, string text, float width, float height, float y = 600)
    {
        var label = UiBuilder.CreateText(parent, text, text, 40, new Vector2(width, height), Color.White);
        label.MinFontSize = 40;
        Place(label.RectTransform, 540, y);
    }

    /// <summary>A dark card 400×240 at (x, y) with a title near its top.</summary>
    private SceneObject Card(SceneObject parent, string name, float x, float y, string title)
    {
        var card = UiBuilder.CreateImage(parent, name, new Vector2(400, 240), SpriteLibrary.Ink);
        Place(card.RectTransform, x, y);
        var label = UiBuilder.CreateText(card.SceneObject, "Title", title, 40, new Vector2(300, 56), Color.White);
        label.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(300, 56), new Vector2(0, -20), new Vector2(0.5f, 1));
        return card.SceneObject;
    }

    private SceneObject Button(SceneObject parent, string name, float x, float y, string text = "")
    {
        var button = UiBuilder.CreateButton(parent, name, text, new Vector2(160, 80), fontSize: 32);
        Place(button.GetComponent<RectTransform>()!, x, y);
        return button.SceneObject;
    }

    private void Plate(SceneObject parent, string name, float x, float y, float width, float height) =>
        Place(UiBuilder.CreateImage(parent, name, new Vector2(width, height), SpriteLibrary.Paper).RectTransform, x, y);

    private void Badge(SceneObject parent, float x, float y) =>
        Place(UiBuilder.CreateImage(parent, "Badge", new Vector2(100, 100), Color.White, "circle").RectTransform, x, y);

    /// <summary>
    /// A tutorial arrow 120 across at (x, y) of its target's rectangle (from its top-left); <paramref name="lifted"/>, on
    /// a canvas of its own sorted above everything (a tutorial's layer).
    /// </summary>
    private void Arrow(SceneObject target, float x, float y, bool lifted = false)
    {
        var view = RectTransform.Create("Tutorial", target).Stretch().SceneObject;
        if (lifted)
        {
            var layer = view.AddComponent<Canvas>();
            layer.OverrideSorting = true;
            layer.SortingOrder = 30;
        }
        var arrow = UiBuilder.CreateImage(view, "Tutorial Arrow", new Vector2(120, 120), Color.White, "circle");
        arrow.RectTransform.Place(new Vector2(0, 1), new Vector2(120, 120), new Vector2(x, -y), new Vector2(0.5f, 0.5f));
    }

    /// <summary>A particle of the full-window particles canvas above the HUD at (x, y).</summary>
    private void Particle(float x, float y)
    {
        var layer = UiBuilder.CreateCanvas("FlyingParticles", 200, _host.Scenes.PersistentScene).SceneObject;
        Place(UiBuilder.CreateImage(layer, "FlyingParticle", new Vector2(64, 64), Color.White, "circle").RectTransform, x, y);
    }

    /// <summary>A list 600×300 at (540, <paramref name="y"/>) with <paramref name="rows"/> rows, and a line over it when told.</summary>
    private void List(SceneObject parent, int rows, float y = 600, string? saying = null)
    {
        var list = UiBuilder.CreateScrollView(parent, "Rows", new Vector2(600, 300), SpriteLibrary.Paper);
        Place(list.GetComponent<RectTransform>()!, 540, y);
        for (var i = 0; i < rows; i++)
            UiBuilder.CreateImage(list.Content!.SceneObject, "Row " + i, new Vector2(560, 80), SpriteLibrary.Ink).RectTransform
                .Place(new Vector2(0.5f, 1), new Vector2(560, 80), new Vector2(0, -20 - 100 * i), new Vector2(0.5f, 1));
        if (saying == null) return;
        var text = UiBuilder.CreateText(parent, "Empty Text", saying, 40, new Vector2(500, 60), SpriteLibrary.Ink);
        Place(text.RectTransform, 540, y);
    }

    /// <summary>Centres a rectangle at (x, y) reference pixels from its parent's top-left.</summary>
    private static RectTransform Place(RectTransform rect, float x, float y)
    {
        rect.Place(new Vector2(0, 1), rect.SizeDelta, new Vector2(x, -y), new Vector2(0.5f, 0.5f));
        return rect;
    }
}
