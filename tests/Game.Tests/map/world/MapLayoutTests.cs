using _Scripts.Entities.Map.Prestige;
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
        game.RunFrames(3);
        Assert.True(lower.ActiveSelf);
        Assert.True(bar.ScreenRect.Height > single * 1.5f, $"the bar is {bar.ScreenRect.Height} px with both rows");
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
        game.RunFrames(3);
        foreach (var (path, part) in parts) Assert.False(part.Enabled, path + " zoomed out");
        strategy.InstantZoomToDefault(true);
        game.RunFrames(3);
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
        game.RunFrames(3);
        var arrow = game.Find(TrophiesMapStepBuild.BuildingName + "/Tutorial Arrow Place/" + PrestigeTutorialFactory.BuyFirstTrophyTutorialName + "/Tutorial Arrow");
        Assert.True(arrow.ActiveInHierarchy);
        var neighbours = new[] { PrestigeSelectionMapStepBuild.OpenButtonName, "Super Workers Building" }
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
