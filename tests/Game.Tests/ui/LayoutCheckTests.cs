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
/// The layout check on small hand-made screens (a canvas of the reference size 1080×1920, drawn at half size in the
/// 540×960 window, with a HUD bar at the top): each fixture holds one fault, and the check names it and its element
/// and what it concerns; the fault's key, which the list of known faults holds, leaves its measures out.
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

        Assert.Equal("a fixture: 'Produces' overlaps the text '1,250 per minute' (\"Produces\" and \"1,250 per minute\")", fault);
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
        { "a text below the smallest size", t => t.Label("Manager", 540, 600, 22), "'Manager' is drawn below 12 px (\"Manager\" at 11 px)" },
        { "a text wider than its box", t => t.Label("Transporters: 1 Next at level 10", 540, 600, 40, width: 300), "'Transporters: 1 Next at level 10' is wider than its box" },
        { "an icon drawn over a text", t => { t.Label("1,250", 540, 600, 40); t.Icon(560, 600); }, "'Coin' is drawn over the text '1,250'" },
        { "a button over another's text", t => { t.Label("1,250 per minute", 540, 600, 40); t.Button(600, 600); }, "'Buy' takes clicks over the text '1,250 per minute'" },
        { "a button over another button", t => { t.Button(540, 600, "Sell"); t.Button(600, 620); }, "'Buy' takes clicks over the button 'Sell'" },
        { "a notice drawn over a button", t => { t.Button(540, 600, "Level Up"); t.Label("You need more cash!", 600, 620, 32); }, "'You need more cash!' is drawn over the button 'Level Up'" },
        { "a button under the top bar", t => t.Button(540, 140), "'Buy' lies under 'Hud/TopBar'" },
        { "a button partly outside the window", t => t.Button(1060, 900), "'Buy' is partly outside the window" },
        { "an arrow partly outside the window", t => t.Icon(1070, 900), "'Coin' is partly outside the window" },
        { "an internal name drawn", t => t.Label("FrontLoadingIn", 540, 600, 40), "shows the internal name \"FrontLoadingIn\"" },
        { "a row cut sideways by the mask of a list that scrolls up and down", t => t.Row(width: 700), "'Rows/Content/Row' is cut by the mask of 'Rows'" },
        // 12 px is 24 units here: at 40 the word is wider than the box of 260, at 24 it would fit it whole.
        { "a word broken that fits its box at 12 px", t => t.Wrapped("Средневековые фабрики", 260, minFontSize: 40), "'Средневековые фабрики' breaks a word that fits its box at a smaller size across lines (\"Средневековые\")" },
        { "a word broken that is wider than its box even at 12 px", t => t.Wrapped("Werkstattverbesserung", 180), "'Werkstattverbesserung' breaks a word wider than its box across lines" },
        { "a name across a portrait beside it", t => { t.Picture(t._canvas.SceneObject, 540, 600, 160); t.Label("Workstation 2", 540, 640, 40); }, "'Workstation 2' is drawn over the picture 'Portrait'" },
        { "a yellow time on a cream plate", t => { t.Plate(SpriteLibrary.Paper); t.Label("1h", 540, 600, 40, colour: SpriteLibrary.Gold); }, "'1h' does not read against what is behind it 'Plate' (\"1h\", contrast 1.5:1)" },
        { "a pale text on a dark plate seen through a half dim", t => { t.Plate(SpriteLibrary.Ink); t.Tint(Color.White.WithAlpha(0.6f)); t.Label("1h", 540, 600, 40, colour: SpriteLibrary.Silver); }, "'1h' does not read against what is behind it 'Plate'" },
    };

    [Theory]
    [MemberData(nameof(OneFault))]
    public void A_screen_with_one_fault_fails_with_it(string fixture, Action<LayoutCheckTests> build, string expected)
    {
        build(this);

        var faults = Faults(new LayoutRules { InternalNames = new HashSet<string> { "FrontLoadingIn" } });
        var fault = Assert.Single(faults);
        Assert.True(fault.StartsWith("a fixture: ") && fault.Contains(expected), $"{fixture}: the check said \"{fault}\"");
    }

    [Fact]
    public void What_a_list_scrolls_into_view_and_a_tint_over_a_card_are_not_faults()
    {
        // A row below the list's end (a scroll up brings it), and a locked card's shade over its own title.
        Row(width: 300, y: 350);
        Label("Locked", 540, 1200, 40);
        var shade = UiBuilder.CreateImage(_canvas.SceneObject, "Shade", new Vector2(300, 100), Color.Black.WithAlpha(0.5f));
        Place(shade.RectTransform, 540, 1200);

        Assert.Empty(Faults());
    }

    [Fact]
    public void A_hud_element_over_the_world_is_a_fault_of_its_own_and_keyed_without_its_measures()
    {
        // The world here is the screen canvas's "Floor" object, the HUD the canvas with the bar.
        var rules = new LayoutRules { IsWorld = e => e.Path.Contains("/Screen/Floor/"), IsHud = e => e.Path.Contains("/Hud/") };
        var floor = RectTransform.Create("Floor", _canvas.SceneObject).Place(new Vector2(0, 1), new Vector2(1080, 1920), Vector2.Zero, new Vector2(0, 1)).SceneObject;
        var start = UiBuilder.CreateButton(floor, "Start Unlock", "Start Unlock", new Vector2(300, 80), fontSize: 36);
        Place(start.GetComponent<RectTransform>()!, 900, 1000);
        var hud = _host.Scenes.PersistentScene.RootObjects.Single(o => o.Name == "Hud");
        var boost = UiBuilder.CreateButton(hud, "Boost", "", new Vector2(120, 120));
        Place(boost.GetComponent<RectTransform>()!, 1000, 1000);
        _host.RunFrames(2);

        var fault = Assert.Single(LayoutCheck.Find(DrawnScene.Collect(_host), "a fixture", rules));

        var scene = _host.Scenes.PersistentScene.Name;
        Assert.Equal($"a fixture: '{scene}/Hud/Boost' of the HUD lies over '{scene}/Screen/Floor/Start Unlock'", fault.Key);
        Assert.Equal(fault.Key, fault.ToString());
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
        Label("Level 2", 540, 1200, 40, colour: SpriteLibrary.Ink);

        Assert.Empty(Faults());
    }

    [Fact]
    public void A_text_partly_under_an_opaque_panel_drawn_over_it_meets_only_what_lies_beside_the_panel()
    {
        // The floor's line runs from under the panel's left edge out beside it; the panel's own title lies on the panel
        // where the line is under it, a second floor label beside the panel touches the line.
        Label("1,250 per minute", 300, 600, 40);
        var panel = UiBuilder.CreateImage(_canvas.SceneObject, "Panel", new Vector2(500, 400), Color.White);
        Place(panel.RectTransform, 600, 600);
        Label("Level 2", 460, 600, 40, colour: SpriteLibrary.Ink);

        Assert.Empty(Faults());

        Label("Produces", 120, 610, 40);
        var fault = Assert.Single(Faults());
        Assert.StartsWith("a fixture: '1,250 per minute' overlaps the text 'Produces'", fault);
    }

    [Fact]
    public void Words_wrapped_at_spaces_texts_on_their_own_backing_and_readable_colours_pass()
    {
        // Wrapped at its spaces; Japanese broken between its characters where the language allows.
        Wrapped("Medieval factories open soon", 300, y: 400);
        Wrapped("中世の工場がまもなく開きます", 200, y: 700);
        // A button whose face is a picture, and a card whose picture fills it, behind their own labels.
        var face = Picture(_canvas.SceneObject, 300, 1100, 200);
        face.SceneObject.AddComponent<Button>();
        Label("Buy", 100, 100, 40, parent: face.SceneObject, colour: SpriteLibrary.Ink);
        var card = RectTransform.Create("Card", _canvas.SceneObject).Place(new Vector2(0, 1), new Vector2(300, 200), new Vector2(750, -1100), new Vector2(0.5f, 0.5f)).SceneObject;
        Picture(card, 150, 100, 300, 200).RectTransform.Stretch();
        Label("Level 2", 150, 100, 40, parent: card, colour: SpriteLibrary.Ink);
        // Dark ink on cream, and a yellow time with a dark shadow under it.
        Plate(SpriteLibrary.Paper, y: 1500);
        Label("1h", 400, 1500, 40, colour: SpriteLibrary.Ink);
        Label("2h", 700, 1500, 40, colour: SpriteLibrary.Ink, name: "Shadow");
        Label("2h", 702, 1502, 40, colour: SpriteLibrary.Gold);

        Assert.Empty(Faults());
    }

    /// <summary>Small regular print needs more contrast than a bold or large label on the same ground (dark ink on a purple row).</summary>
    [Theory]
    [InlineData(28, false, "B05CFF", true)]     // 14 px regular ink on purple, 3.9:1
    [InlineData(28, true, "B05CFF", false)]     // bold
    [InlineData(40, false, "B05CFF", false)]    // 20 px
    [InlineData(28, false, "F4F1E8", false)]    // ink on cream
    public void Small_print_is_held_to_the_small_print_contrast_when_a_check_asks_for_it(float size, bool bold, string ground, bool fault)
    {
        Plate(Color.TryParseHex("#" + ground, out var colour) ? colour : throw new ArgumentException(ground));
        Label("x10 income for 10 minutes", 540, 600, size, width: 560, colour: SpriteLibrary.Ink);
        if (bold) _canvas.SceneObject.Children.Last().GetComponent<Text>()!.FontStyle = FontStyle.Bold;

        var faults = Faults(new LayoutRules { MinSmallPrintContrast = LayoutRules.SmallPrintWcag });
        if (fault) Assert.Contains("'x10 income for 10 minutes' is small print that does not read against what is behind it 'Plate'", Assert.Single(faults));
        else Assert.Empty(faults);
        // The screen sweeps leave the rule off.
        Assert.Empty(Faults());
    }

    private List<string> Faults(LayoutRules? rules = null)
    {
        _host.RunFrames(2);
        return LayoutCheck.Faults(DrawnScene.Collect(_host), "a fixture", rules ?? new LayoutRules())
            .Select(f => f.Replace(_host.Scenes.PersistentScene.Name + "/Screen/", "").Replace(_host.Scenes.PersistentScene.Name + "/", "")).ToList();
    }

    private void Label(string text, float x, float y, float size, float width = 0, SceneObject? parent = null, Color? colour = null, string? name = null)
    {
        var label = UiBuilder.CreateText(parent ?? _canvas.SceneObject, name ?? text, text, size, new Vector2(width > 0 ? width : 2000, size * 1.4f), colour ?? Color.White);
        label.Wrap = false;
        if (width == 0) label.RectTransform.SizeDelta = new Vector2(label.PreferredWidth + 4, size * 1.4f);
        Place(label.RectTransform, x, y);
    }

    /// <summary>A text of size 40 wrapping in a box <paramref name="width"/> wide, tall enough for three lines, shrinking to 12 px unless told otherwise.</summary>
    private void Wrapped(string text, float width, float y = 600, float minFontSize = 24)
    {
        var label = UiBuilder.CreateText(_canvas.SceneObject, text, text, 40, new Vector2(width, 160), Color.White);
        label.MinFontSize = minFontSize;
        Place(label.RectTransform, 540, y);
    }

    /// <summary>A portrait from the shipped icon atlas, <paramref name="size"/> across (or <paramref name="size"/> × <paramref name="height"/>).</summary>
    private Image Picture(SceneObject parent, float x, float y, float size, float height = 0)
    {
        var atlas = SpriteAtlas.Load(Path.Combine(Engine.Assets.AssetLoader.DefaultContentRoot, "Icons", "atlas.json"));
        var image = UiBuilder.CreateImage(parent, "Portrait", new Vector2(size, height > 0 ? height : size), Color.White);
        image.Sprite = atlas.Find("AvatarGrey");
        Place(image.RectTransform, x, y);
        return image;
    }

    /// <summary>A plain plate 600×200 of one colour at (540, <paramref name="y"/>).</summary>
    private void Plate(Color colour, float y = 600) =>
        Place(UiBuilder.CreateImage(_canvas.SceneObject, "Plate", new Vector2(600, 200), colour).RectTransform, 540, y);

    /// <summary>A see-through tint over the plate at (540, 600).</summary>
    private void Tint(Color colour) =>
        Place(UiBuilder.CreateImage(_canvas.SceneObject, "Tint", new Vector2(600, 200), colour).RectTransform, 540, 600);

    private void Icon(float x, float y)
    {
        var icon = UiBuilder.CreateImage(_canvas.SceneObject, "Coin", new Vector2(40, 40), Color.White, "circle");
        Place(icon.RectTransform, x, y);
    }

    private void Button(float x, float y, string name = "Buy")
    {
        var button = UiBuilder.CreateButton(_canvas.SceneObject, name, "", new Vector2(200, 100));
        Place(button.GetComponent<RectTransform>()!, x, y);
    }

    /// <summary>A list 400×300 at (540, 600) that scrolls up and down through 500 of content, with one row of the given width at <paramref name="y"/> in it.</summary>
    private void Row(float width, float y = 100)
    {
        var list = UiBuilder.CreateScrollView(_canvas.SceneObject, "Rows", new Vector2(400, 300), Color.Black);
        Place(list.GetComponent<RectTransform>()!, 540, 600);
        list.Content!.SizeDelta = new Vector2(0, 500);
        var row = UiBuilder.CreateImage(list.Content!.SceneObject, "Row", new Vector2(width, 80), Color.White);
        row.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(width, 80), new Vector2(0, -y), new Vector2(0.5f, 0.5f));
    }

    /// <summary>Centres a rectangle at (x, y) reference pixels from the canvas's top-left.</summary>
    private static void Place(RectTransform rect, float x, float y) =>
        rect.Place(new Vector2(0, 1), rect.SizeDelta, new Vector2(x, -y), new Vector2(0.5f, 0.5f));
}
