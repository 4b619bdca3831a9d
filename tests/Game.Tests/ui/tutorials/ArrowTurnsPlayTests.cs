using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Events.Screens;
using _Scripts.Entities.Ui.Panels;
using Engine.UI;
using Game.Tests.Events;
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
        Game.Tests.Online.LikeUs.LikeUsPlayTests.MarkShown(game);
        game.Restart(TimeSpan.FromHours(8));

        game.RunUntil("an arrow shows", () => Arrows(game).Count > 0, 90);
        Assert.NotEmpty(ArrowsOneAtATimeInsideTheWindow(game));
    }

    [Fact]
    public void A_running_event_s_start_arrow_gives_way_to_a_tutorial_step_and_hides_under_an_open_panel()
    {
        using var game = EventFactoryPlayTests.StartInsideAnEvent();
        var eventArrow = "Map Button/" + EventFactoryScreensFactory.StartArrowName + "/" + ArrowName;
        game.RunUntil("the event's arrow points at the map button", () => game.Find(eventArrow).ActiveInHierarchy);

        // A panel opened over the map button hides it until the panel closes.
        var panels = game.Root.ContextOf(Scenes.Game)!.Resolve<PanelSystemModel>();
        game.Tap("Settings Button");
        game.RunUntil("the settings open", () => panels.IsAnyPanelOpen.CurrentValue);
        game.RunUntil("the event's arrow hidden under the panel", () => !game.Find(eventArrow).ActiveInHierarchy, 2);
        Assert.False(game.Find(eventArrow).ActiveInHierarchy);
        game.Input.Key(Engine.Input.KeyCode.Escape).Release();
        game.RunUntil("the settings close", () => !panels.IsAnyPanelOpen.CurrentValue);
        game.RunUntil("the event's arrow is back", () => game.Find(eventArrow).ActiveInHierarchy);

        var p = game.Frames.Production;
        p.CashController.Earn(1e9, CurrencyGainLocation.UnTracked);
        // Nine slots start tutorial steps whose arrows come before the event's.
        p.SlotsController.LevelUp(8);
        game.RunFrames(30);
        Game.Tests.Online.LikeUs.LikeUsPlayTests.MarkShown(game);
        game.Restart(TimeSpan.FromHours(1));
        game.RunUntil("a tutorial step's arrow takes the turn", () => Arrows(game).Any(a => !a.Path.Contains(EventFactoryScreensFactory.StartArrowName)));
        Assert.DoesNotContain(ArrowsOneAtATimeInsideTheWindow(game), path => path.Contains(EventFactoryScreensFactory.StartArrowName));
    }

    /// <summary>Samples the scene for a while: never two arrows at once, each inside the window; the arrows seen.</summary>
    private static HashSet<string> ArrowsOneAtATimeInsideTheWindow(GameSession game)
    {
        var seen = new HashSet<string>();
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
        return seen;
    }
}
