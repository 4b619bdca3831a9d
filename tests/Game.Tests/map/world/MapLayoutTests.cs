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

        var strategy = (_Scripts.Entities.Ui.CameraScrollStrategy)map.Camera!.ZoomableScrollStrategy!;
        strategy.InstantZoomToMin(true);
        game.RunFrames(3);
        var zoomed = LayoutCheck.Faults(s.Drawn(), "zoomed in", s.Rules with { ViewScrollsSideways = true });
        Assert.Empty(zoomed);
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
}
