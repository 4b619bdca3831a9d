using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Goals.AchievementTracking;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Services.Online.Leaderboard;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Ui.Settings;

/// <summary>The settings' rows scroll inside the panel: the last rows are reached with the wheel, the first again by a drag.</summary>
public sealed class SettingsRowsPlayTests
{
    private const string Viewport = "Settings Panel/Window/Rows Viewport";

    private static Engine.Rect Rect(GameSession game, string path) => game.Find(path).GetComponent<RectTransform>()!.ScreenRect;

    private static bool InView(GameSession game, string path)
    {
        var r = Rect(game, path);
        var v = Rect(game, Viewport);
        return r.Y >= v.Y - 0.5f && r.Y + r.Height <= v.Y + v.Height + 0.5f;
    }

    private static void AssertNoRowCut(GameSession game, string state)
    {
        var v = Rect(game, Viewport);
        foreach (var row in game.Find("Rows Viewport/Rows").Children.Where(r => r.ActiveSelf))
        {
            var r = row.GetComponent<RectTransform>()!.ScreenRect;
            var cut = (r.Y < v.Y - 0.5f && r.YMax > v.Y + 0.5f) || (r.Y < v.YMax - 0.5f && r.YMax > v.YMax + 0.5f);
            Assert.False(cut, $"{state}: the row '{row.Name}' at {r} is cut by the viewport {v}");
        }
    }

    [Fact]
    public void The_last_rows_scroll_into_view_with_the_wheel_and_the_first_come_back_with_a_drag()
    {
        var opener = new RecordingUrlOpener();
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: c => c.Bind<IUrlOpener>().FromInstance(opener));
        game.Tap("Settings Button");
        Assert.True(InView(game, "Rows/Music"));
        Assert.False(InView(game, "Rows/Leaderboard"));
        // At rest the viewport shows whole rows: none stands cut at its edges.
        AssertNoRowCut(game, "the rows at their top");
        // The part of a row under the viewport's edge takes no tap (screen rectangles count up from the bottom):
        // half a row scrolled leaves one cut there.
        var rows = game.Find("Rows Viewport/Rows").GetComponent<RectTransform>()!;
        rows.AnchoredPosition += new System.Numerics.Vector2(0, 50);
        game.RunFrames(1);   // one frame lays the moved rows out
        var v0 = Rect(game, Viewport);
        var cut = game.Find("Rows Viewport/Rows").Children.Where(r => r.ActiveSelf).Select(r => r.Children.Last().GetComponent<RectTransform>()!.ScreenRect)
            .Single(b => b.Y < v0.Y && b.Y + b.Height > v0.Y);
        var panels = game.Root.ContextOf(Scenes.Game)!.Resolve<PanelSystemModel>();
        game.Input.Tap(new(cut.Center.X, (cut.Y + v0.Y) / 2));
        game.RunUntil("the tap played", () => game.Input.Pending == 0, 3);
        Assert.Empty(opener.Opened);
        Assert.Equal(1, panels.OpenPanelCount.CurrentValue);
        rows.AnchoredPosition -= new System.Numerics.Vector2(0, 50);

        Online.LikeUs.LikeUsPlayTests.ScrollSettingsTo(game, "Leaderboard");
        Assert.False(InView(game, "Rows/Music"));
        Assert.True(InView(game, "Community Row"));
        for (var i = 0; i < 10; i++)
        {
            game.Input.MoveTo(Rect(game, Viewport).Center, down: false).Wheel(-1).Release();
            game.RunFrames(5);   // a wheel step every few frames, as a hand turns it: the span is the input
        }
        var at = rows.AnchoredPosition;
        game.RunUntil("the rows at rest", () =>
        {
            var moved = rows.AnchoredPosition != at;
            at = rows.AnchoredPosition;
            return game.Input.Pending == 0 && !moved;
        }, 30);
        AssertNoRowCut(game, "the rows at their end");

        // Signed out of the game services, the leaderboard row asks to sign in.
        Assert.False(game.Root.ContextOf(Scenes.Game)!.Resolve<IPlatformLeaderboardService>().IsSignedIn);
        game.Tap("Leaderboard/Leaderboard Button");
        Assert.True(game.Find(LoginToAchievementsProviderPanel.PanelName).ActiveInHierarchy);
        Assert.False(game.Find(PlatformLeaderboardView.PanelName).ActiveInHierarchy);
        game.Tap(LoginToAchievementsProviderPanel.PanelName + "/Window/" + LoginToAchievementsProviderPanel.CloseButtonName);

        var v = Rect(game, Viewport);
        // Screen rectangles count up from the bottom: the drag goes from the top of the rows down to their foot.
        game.Input.Drag(new(v.Center.X, v.Y + v.Height - 50), new(v.Center.X, v.Y + 100), steps: 10);
        game.RunUntil("the first rows back in view", () => game.Input.Pending == 0 && InView(game, "Rows/Music"), 60);
        Assert.True(InView(game, "Rows/Music"));
        Assert.True(game.Find("Settings Panel").ActiveInHierarchy);
    }
}
