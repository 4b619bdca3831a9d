using _Scripts.Core.FactoryFloor.Currencies.Enums;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Ui.Tutorials;

/// <summary>A player who comes back to a grown factory, with several tutorials running at once, is shown one arrow at a time.</summary>
public sealed class ArrowTurnsPlayTests
{
    private static List<DrawnElement> Arrows(GameSession game) =>
        DrawnScene.Collect(game.Host).Where(e => e.Visible && e.Object.Name == ArrowName).ToList();

    private const string ArrowName = _Scripts.Entities.Ui.Tutorials.TutorialViewTemplate.ArrowName;

    [Fact]
    public void A_late_start_with_several_tutorials_running_shows_one_arrow_at_a_time_inside_the_window()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var p = game.Frames.Production;
        p.CashController.Earn(1e9, CurrencyGainLocation.UnTracked);
        // Nine slots start the ad campaign's, the map's, the chest's and the friends' tutorials.
        p.SlotsController.LevelUp(8);
        game.RunFrames(30);
        game.Restart(TimeSpan.FromHours(8));

        var seen = new HashSet<string>();
        game.RunUntil("an arrow shows", () => Arrows(game).Count > 0, 90);
        for (var sample = 0; sample < 40; sample++)
        {
            var arrows = Arrows(game);
            Assert.True(arrows.Count <= 1, "arrows at once: " + string.Join(", ", arrows.Select(a => a.Path)));
            foreach (var a in arrows)
            {
                var r = a.ScreenRect;
                Assert.True(r.X >= 0 && r.Y >= 0 && r.XMax <= 540 && r.YMax <= 960, $"{a.Path} at {r} leaves the window");
                seen.Add(a.Path);
            }
            game.RunFrames(5);
        }
        Assert.NotEmpty(seen);
    }
}
