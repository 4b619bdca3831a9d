using _Scripts.Entities.Achievements;
using _Scripts.Entities.Leaderboard;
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

    [Fact]
    public void The_last_rows_scroll_into_view_with_the_wheel_and_the_first_come_back_with_a_drag()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        game.Tap("Settings Button");
        Assert.True(InView(game, "Rows/Music"));
        Assert.False(InView(game, "Rows/Leaderboard"));
        // A row outside the viewport takes no tap: the id line's place stays the id line's.
        var hidden = Rect(game, "Leaderboard/Leaderboard Button").Center;
        game.Input.Tap(hidden);
        game.RunFrames(3);
        Assert.False(game.Find(LoginToAchievementsProviderPanel.PanelName).ActiveInHierarchy);

        Online.LikeUs.LikeUsPlayTests.ScrollSettingsTo(game, "Leaderboard");
        Assert.False(InView(game, "Rows/Music"));
        Assert.True(InView(game, "Community Row"));

        // Signed out of the game services, the leaderboard row asks to sign in.
        Assert.False(game.Root.ContextOf(_Scripts.Entities.Startup.Scenes.Game)!.Resolve<IPlatformLeaderboardService>().IsSignedIn);
        game.Tap("Leaderboard/Leaderboard Button");
        Assert.True(game.Find(LoginToAchievementsProviderPanel.PanelName).ActiveInHierarchy);
        Assert.False(game.Find(PlatformLeaderboardView.PanelName).ActiveInHierarchy);
        game.Tap(LoginToAchievementsProviderPanel.PanelName + "/Window/" + LoginToAchievementsProviderPanel.CloseButtonName);

        var v = Rect(game, Viewport);
        // Screen rectangles count up from the bottom: the drag goes from the top of the rows down to their foot.
        game.Input.Drag(new(v.Center.X, v.Y + v.Height - 50), new(v.Center.X, v.Y + 100), steps: 10);
        game.RunFrames(60);
        Assert.True(InView(game, "Rows/Music"));
        Assert.True(game.Find("Settings Panel").ActiveInHierarchy);
    }
}
