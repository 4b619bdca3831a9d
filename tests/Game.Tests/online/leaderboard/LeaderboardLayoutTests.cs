/*
 * Plays one session through the settings, the leaderboard list and the like-us panel, calling
 * Check at each stop and AssertHolds once at the end. The leaderboard service is replaced by a
 * fixed page, so the list needs no backend and shows the same rows in each run.
 */
using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Online.Leaderboard;
using _Scripts.Services.Online.LikeUs;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Online.Leaderboard;

/// <summary>The new panels as drawn with the game's fonts: the leaderboard list (a signed-in player outside the best ten, long names) and the like-us panel.</summary>
public sealed class LeaderboardLayoutTests
{
    private sealed class SignedIn : IPlatformLeaderboardService
    {
        public bool IsSignedIn => true;
        public void ReportScore(string leaderboardId, long score) { }

        /// <summary>
        /// Scores fall by 37 a rank, from 3963 for the first to 3630 for the tenth. The third name
        /// is far longer than the others to strain its column, and the player's own entry lies
        /// outside the ten.
        /// </summary>
        public Observable<PlatformLeaderboardPage> LoadScores(string leaderboardId) => Observable.Return(new PlatformLeaderboardPage(
            Enumerable.Range(1, 10).Select(i => new PlatformLeaderboardEntry(i, i == 3 ? "Wolfgang Maximilian Obersteiner-Kowalczyk" : "Player " + i, 4000 - i * 37, false)).ToList(),
            new PlatformLeaderboardEntry(128, "Guest", 412, true)));
    }

    [Fact]
    public void The_leaderboard_list_and_the_like_us_panel_hold_their_layout()
    {
        using var session = LayoutSession.StartPastTheFloorTutorials(extraBindings: c => c.Bind<IPlatformLeaderboardService>().FromInstance(new SignedIn()));
        var game = session.Game;
        game.Tap("Settings Button");
        LikeUs.LikeUsPlayTests.ScrollSettingsTo(game, "Leaderboard/Leaderboard Button");
        session.Check("the settings scrolled to the leaderboard row");
        game.Tap("Leaderboard/Leaderboard Button");
        Assert.True(game.Find(PlatformLeaderboardView.PanelName).ActiveInHierarchy);
        // Ten best rows come first, so the player's own entry takes row 11 but must show its real
        // rank, 128, not the row's number.
        Assert.Equal("#128", game.TextOf(PlatformLeaderboardView.PanelName + "/Window/Rows/Score 11/Rank"));
        session.Check("the leaderboard list");
        game.Tap(PlatformLeaderboardView.PanelName + "/Window/Close Button");
        game.Tap("Settings Panel/Window/Close Button");

        // The like-us panel shows once its unlock tutorial is done.
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.LikeUsOnFacebookUnlockTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        game.RunUntil("the like-us panel has grown in", () => Ui.PanelsAtRest.Shown(game, LikeUsPanelView.PanelName + "/Window"), 60);
        session.Check("the like-us panel");
        session.AssertHolds();
    }
}
