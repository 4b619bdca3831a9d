using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Ui.Cameras;
using Engine;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Map.World;

/// <summary>
/// Every text drawn on the map's land stands on a plate of its own (a banner, a sign, a button or a plate drawn under
/// it), never on the painted ground alone, no picture is drawn over it and no factory's lock touches its plate; over
/// the whole map: its top, where it opens, its bottom and zoomed out, with the next island asking for its workstation.
/// A locked district's cover dims the district as a whole, plates and names with it, on purpose; its banner stays over
/// the cover.
/// </summary>
public sealed class MapLabelPlateTests
{
    /// <summary>The land: the sea, each district's surf, beach and ground, the islands and plots; none of it is a plate.</summary>
    private static readonly HashSet<string> Land = ["Map Background", "Surf", "Beach", "Ground", "Island", "Plot", "Plot Gray Out", "Outline", "Lot Highlight"];

    private static readonly HashSet<string> LandPictures = _Scripts.Entities.Map.World.MapArt.All().ToHashSet();

    private static bool IsPlate(DrawnElement e) =>
        !Land.Contains(e.Name) && !LandPictures.Contains(e.Object.GetComponent<Image>()?.Sprite?.Name ?? "");

    [Fact]
    public void Every_text_on_the_map_stands_on_a_plate_and_nothing_lies_over_it()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var scenes = game.Project.Resolve<ISceneManagementService>();
        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToMap());
        game.RunUntil("the map is shown", () => game.Root.ContextOf(Scenes.MapScene) != null && scenes.CurrentScene == Scenes.MapScene, 10);
        game.RunFrames(20);
        var strategy = (CameraScrollStrategy)MapFixture.Map(game).Camera!.ZoomableScrollStrategy!;

        var faults = new List<string>();
        var texts = 0;
        foreach (var (state, move) in new (string, Action)[]
                 {
                     ("opened", () => { }),
                     ("at the top", () => strategy.JumpToTop(true)),
                     ("at the bottom", () => strategy.JumpToBottom(true)),
                     ("zoomed out", () => strategy.InstantZoomToMax(true)),
                 })
        {
            move();
            game.RunFrames(3);
            var drawn = DrawnScene.Collect(game.Host).Where(e => e.Visible && e.MovesWithCamera && e.Path.StartsWith("MapScene/", StringComparison.Ordinal)).ToList();
            foreach (var text in drawn.Where(e => !string.IsNullOrWhiteSpace(e.Text) && e.TextBox is { Width: > 0 }))
            {
                texts++;
                var box = text.TextBox!.Value;
                var graphics = drawn.Where(e => e.IsGraphic && e.Text == null && e.Alpha > 0.2f && e.Object.GetComponent<Image>() != null).ToList();
                var plate = graphics.Where(g => g.DrawOrder < text.DrawOrder && g.Alpha >= 0.6f && Inside(box, g.ScreenRect) && IsPlate(g)).MaxBy(g => g.DrawOrder);
                if (plate == null) faults.Add($"{state}: '{text.Path}' ({text.Text}) at {box} has no plate under it");
                // A factory's lock on its building's corner keeps clear of the name plate above: under or over the plate's
                // edge it crowds the name even where it misses the glyphs.
                else if (graphics.FirstOrDefault(g => g.Name == "Lock" && g.ScreenRect.Overlaps(Shrunk(plate.ScreenRect))) is { } icon)
                    faults.Add($"{state}: '{icon.Path}' touches the plate of '{text.Path}' ({text.Text})");
                if (graphics.FirstOrDefault(g => g.DrawOrder > text.DrawOrder && (g.Name != "Locked Cover" || text.Name == "District Name") && g.ScreenRect.Overlaps(Shrunk(box))) is { } over)
                    faults.Add($"{state}: '{over.Path}' lies over '{text.Path}' ({text.Text})");
            }
        }
        Assert.True(texts > 20, "the map drew only " + texts + " texts");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - 1 && inner.Y >= outer.Y - 1 && inner.XMax <= outer.XMax + 1 && inner.YMax <= outer.YMax + 1;

    // The glyph box's edge may touch a neighbour's; only a real overlap counts.
    private static Rect Shrunk(Rect r) => new(r.X + 2, r.Y + 2, Math.Max(0, r.Width - 4), Math.Max(0, r.Height - 4));
}
