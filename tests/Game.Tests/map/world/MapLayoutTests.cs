using _Scripts.Entities.Map.Prestige;
using _Scripts.Entities.Map.SkillTree;
using _Scripts.Entities.Map.Trophies;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Entities.Prestige.Tutorials;
using _Scripts.Entities.Ui.Cameras;
using Game.Tests.Support;

namespace Game.Tests.Map.World;

/// <summary>The map holds the layout rules as a player meets it: opened over the first district, an island bought and highlighted, zoomed in and out, and at both ends of the map.</summary>
public sealed class MapLayoutTests
{
    [Fact]
    public void The_map_holds_its_layout_opened_bought_zoomed_and_at_its_ends()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials();
        var game = s.Game;
        MapFixture.MakeAbleToBuyFactory11(game);
        var map = MapFixture.OpenMap(game);
        s.Check("the map opened over the first district", viewAtTop: false);

        game.Tap("Factory Island 11/Buy Button");
        game.RunFrames(20);
        s.Check("factory 11 bought and highlighted", viewAtTop: false);

        var strategy = (CameraScrollStrategy)map.Camera!.ZoomableScrollStrategy!;
        strategy.InstantZoomToMin(true);
        game.RunFrames(3);
        s.Check("zoomed in", viewAtTop: false, viewScrollsSideways: true);
        strategy.InstantZoomToMax(true);
        game.RunFrames(3);
        s.Check("zoomed out", viewAtTop: false);
        strategy.InstantZoomToDefault(true);
        strategy.JumpToTop(true);
        game.RunFrames(3);
        s.Check("at the top of the map, the event island", viewAtTop: true);
        strategy.JumpToBottom(true);
        game.RunFrames(3);
        s.Check("at the bottom of the map", viewAtTop: false, viewAtBottom: true);
        s.AssertHolds();
    }

    /// <summary>Zoomed out the view is wider than the sea sprite: beside it shows the camera's clear colour, which must be the sea's own.</summary>
    [Fact]
    public void Zoomed_out_the_sea_shows_no_seam_at_the_maps_sides()
    {
        using var game = MapFixture.StartAbleToBuyFactory11();
        var map = MapFixture.OpenMap(game);
        ((CameraScrollStrategy)map.Camera!.ZoomableScrollStrategy!).InstantZoomToMax(true);
        var camera = game.Find(_Scripts.Entities.Map.World.MapFactory.CameraName).GetComponent<Engine.Rendering.Camera>()!;
        var sea = game.Find("Map Sea").GetComponent<Engine.Rendering.SpriteRenderer>()!;
        game.RunUntil("the view zooms out past the sea's sides", () => sea.Bounds.Width < 2 * camera.OrthographicSize * camera.Aspect, 30);
        Assert.True(sea.Bounds.Width < 2 * camera.OrthographicSize * camera.Aspect, "zoomed out, the view reaches past the sea's sides");
        Assert.Equal(camera.BackgroundColor, sea.Sprite!.Fill * sea.Color);
    }

    /// <summary>
    /// The map's top bar has a second row for the cash of the districts after the third; while none of them is open
    /// that row is hidden and the bar is one row tall, with no empty band under the first district's cash.
    /// </summary>
    [Fact]
    public void The_top_bars_second_row_shows_only_with_a_later_districts_cash()
    {
        using var game = MapFixture.StartAbleToBuyFactory11();
        var map = MapFixture.OpenMap(game);
        var bar = map.Hud!.TopBarImage!.RectTransform;
        var lower = map.Hud!.TopHudParentLower!.SceneObject;
        var single = bar.ScreenRect.Height;
        Assert.False(lower.ActiveSelf);
        Assert.InRange(single, 60, 100);

        map.FactoryOwnershipModels[_Scripts.Core.Domain.Factory.D4_F0_SteelFactory].SetIsPurchased(true);
        game.RunUntil("the second row shows", () => lower.ActiveSelf && bar.ScreenRect.Height > single * 1.5f, 30);
        Assert.True(lower.ActiveSelf);
        Assert.True(bar.ScreenRect.Height > single * 1.5f, $"the bar is {bar.ScreenRect.Height} px with both rows");
    }

    /// <summary>
    /// The island's Buy label and its price fit the button on one line each in every language mode, a word never broken
    /// ("Acheter", "Comprar", "Satın al" in the longest mode), at the map's default zoom and zoomed in and out.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("ja")]
    [InlineData("longest")]
    public void A_factory_for_sale_holds_its_layout_in_every_language_mode(string tongue)
    {
        using var s = LayoutSession.StartPastTheFloorTutorials();
        var game = s.Game;
        MapFixture.MakeAbleToBuyFactory11(game);
        var map = MapFixture.OpenMap(game);
        Game.Tests.Workers.WorkerPanelLayoutTests.UseLanguage(tongue);
        // Three frames lay the map's texts out in the new language.
        game.RunFrames(3);
        Assert.True(game.Find("Factory Island 11/Buy Button").ActiveInHierarchy, "factory 11 is offered for sale");
        s.Check($"{tongue}: factory 11 for sale", viewAtTop: false);
        var strategy = (CameraScrollStrategy)map.Camera!.ZoomableScrollStrategy!;
        strategy.InstantZoomToMin(true);
        game.RunFrames(3);
        s.Check($"{tongue}: factory 11 for sale, zoomed in", viewAtTop: false, viewScrollsSideways: true);
        strategy.InstantZoomToMax(true);
        game.RunFrames(3);
        s.Check($"{tongue}: factory 11 for sale, zoomed out", viewAtTop: false);
        s.AssertHolds();
    }

    /// <summary>
    /// At both ends of the map and at every zoom, the map's first and last pieces (the event island at the top; at the
    /// bottom the skill tree, super workers and trophy buildings with their labels, and after a prestige the prestige
    /// selection button under the trophies) come out between the HUD's bands.
    /// </summary>
    [Fact]
    public void At_both_ends_and_every_zoom_the_last_buildings_stand_between_the_huds_bands()
    {
        using var game = Game.Tests.Prestige.PrestigePlayTests.ReadyToPrestige();
        Game.Tests.Prestige.PrestigePlayTests.PrestigeFromTheFloor(game);
        game.Tap(PrestigeTemplates.CollectButtonName);
        var map = MapFixture.OpenMap(game);
        var strategy = (CameraScrollStrategy)map.Camera!.ZoomableScrollStrategy!;
        // Screen rectangles count y upwards: the top band's lower edge and the bottom band's upper edge.
        var top = Rect(map.Hud!.TopBarImage!.SceneObject).Y;
        var bottom = Rect(map.Hud!.BottomBarImage!.SceneObject).YMax;
        var faults = new List<string>();
        foreach (var (zoom, name) in new (Action, string)[]
                 {
                     (() => strategy.InstantZoomToMin(true), "zoomed in"),
                     (() => strategy.InstantZoomToDefault(true), "at the default zoom"),
                     (() => strategy.InstantZoomToMax(true), "zoomed out"),
                 })
        {
            zoom();
            strategy.JumpToBottom(true);
            game.RunFrames(3);
            foreach (var building in new[] { SkillTreeMapSceneStep.BuildingName, "Super Workers Building", TrophiesMapSceneStep.BuildingName, TrophiesMapSceneStep.LockedBuildingName, PrestigeSelectionMapSceneStep.OpenButtonName })
                foreach (var part in Shown(game.Find(building)))
                    if (Rect(part).Y < bottom - 0.5f) faults.Add($"{name}, at the bottom: '{part.Name}' of {building} reaches {Rect(part).Y} under the bottom band's edge at {bottom}");
            strategy.JumpToTop(true);
            game.RunFrames(3);
            foreach (var part in Shown(map.EventIsland!.View.SceneObject))
                if (Rect(part).YMax > top + 0.5f) faults.Add($"{name}, at the top: '{part.Name}' of the event island reaches {Rect(part).YMax} under the top band's edge at {top}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        static IEnumerable<Engine.SceneObject> Shown(Engine.SceneObject o) =>
            new[] { o }.Concat(o.Children.SelectMany(Shown)).Where(c => c.ActiveInHierarchy && c.GetComponent<Engine.UI.RectTransform>() != null
                && (c.GetComponent<Engine.UI.Graphic>() is { Enabled: true } || c == o));
    }

    /// <summary>Zoomed out, no plate stands empty on the map: a plate shows only with a text drawn on it (its own label hidden, it hides too).</summary>
    [Fact]
    public void Zoomed_out_no_plate_stands_without_its_text()
    {
        using var game = MapFixture.StartAbleToBuyFactory11();
        var map = MapFixture.OpenMap(game);
        var strategy = (CameraScrollStrategy)map.Camera!.ZoomableScrollStrategy!;
        strategy.InstantZoomToMax(true);
        var faults = new List<string>();
        var plates = 0;
        foreach (var (move, name) in new (Action, string)[] { (() => { }, "over the first district"), (() => strategy.JumpToTop(true), "at the top") })
        {
            move();
            game.RunFrames(3);
            var drawn = Engine.UI.DrawnScene.Collect(game.Host).Where(e => e.Visible && e.MovesWithCamera && e.Path.StartsWith("MapScene/", StringComparison.Ordinal)).ToList();
            var texts = drawn.Where(e => !string.IsNullOrWhiteSpace(e.Text)).ToList();
            foreach (var plate in drawn.Where(e => e.IsGraphic && e.Text == null && e.Object.GetComponent<Engine.UI.Image>()?.Sprite?.Name == "bar"
                         && e.Object.GetComponent<Engine.UI.Button>() == null && e.Alpha > 0.2f))
            {
                plates++;
                if (!texts.Any(t => plate.ScreenRect.Contains(t.ScreenRect.Center)))
                    faults.Add($"{name}: '{plate.Path}' at {plate.ScreenRect} stands with no text on it");
            }
        }
        Assert.True(plates > 5, "the map drew only " + plates + " plates zoomed out");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The map's two ways into the skill tree read apart: the building is named for the tree, the HUD's button for the boost.</summary>
    [Fact]
    public void The_skill_tree_building_and_the_huds_skill_tree_button_do_not_read_the_same()
    {
        using var game = MapFixture.StartAbleToBuyFactory11();
        MapFixture.OpenMap(game);
        var building = game.Find(SkillTreeMapSceneStep.BuildingName + "/Building Label").GetComponent<Engine.UI.Text>()!.Value;
        var button = game.Find(SkillTreeButtonMapSceneStep.ButtonName).GetComponentsInChildren<Engine.UI.Text>(true).Select(t => t.Value).Where(v => v.Length > 0).ToList();
        Assert.Equal("Skill Tree", building);
        Assert.Contains("Skill Boost", button);
    }

    [Fact]
    public void Zoomed_out_a_buildings_label_hides_with_its_plate_and_comes_back_with_it()
    {
        using var game = MapFixture.StartAbleToBuyFactory11();
        var map = MapFixture.OpenMap(game);
        var strategy = (CameraScrollStrategy)map.Camera!.ZoomableScrollStrategy!;
        var parts = new[] { "Research Building 1/Building Label", "Research Building 1/Label Plate", "Super Workers Building/Label Plate" }
            .Select(p => (Path: p, Part: (Engine.Component?)game.Find(p).GetComponent<Engine.UI.Text>() ?? game.Find(p).GetComponent<Engine.UI.Image>()!)).ToList();

        strategy.InstantZoomToMax(true);
        game.RunUntil("the labels go zoomed out", () => parts.All(p => !p.Part.Enabled), 30);
        foreach (var (path, part) in parts) Assert.False(part.Enabled, path + " zoomed out");
        strategy.InstantZoomToDefault(true);
        game.RunUntil("the labels come back at the default zoom", () => parts.All(p => p.Part.Enabled), 30);
        foreach (var (path, part) in parts) Assert.True(part.Enabled, path + " at the default zoom");
    }

    [Fact]
    public void The_trophy_buildings_arrow_keeps_clear_of_the_prestige_selection_button_and_the_super_workers_building_as_it_bobs()
    {
        // After the first prestige the buy-first-trophy arrow points at the trophy building.
        using var game = Game.Tests.Prestige.PrestigePlayTests.ReadyToPrestige();
        Game.Tests.Prestige.PrestigePlayTests.PrestigeFromTheFloor(game);
        game.Tap(PrestigeTemplates.CollectButtonName);
        var map = MapFixture.OpenMap(game);
        ((CameraScrollStrategy)map.Camera!.ZoomableScrollStrategy!).JumpToBottom(true);
        // Three frames lay the map out at its bottom (the arrow is then watched frame by frame).
        game.RunFrames(3);
        var arrow = game.Find(TrophiesMapSceneStep.BuildingName + "/Tutorial Arrow Place/" + PrestigeTutorialFactory.BuyFirstTrophyTutorialName + "/Tutorial Arrow");
        Assert.True(arrow.ActiveInHierarchy);
        var neighbours = new[] { PrestigeSelectionMapSceneStep.OpenButtonName, "Super Workers Building" }
            .Select(n => (Name: n, Rect: Rect(game.Find(n)))).ToList();
        // Through a whole bob (up and back) the arrow stays off both neighbours.
        for (var frame = 0; frame < 70; frame++)
        {
            var at = Rect(arrow);
            foreach (var (name, rect) in neighbours)
                Assert.False(at.Overlaps(rect), $"frame {frame}: the arrow {at} lies over '{name}' {rect}");
            game.RunFrames(1);
        }
    }

    private static Engine.Rect Rect(Engine.SceneObject o) => o.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
}
