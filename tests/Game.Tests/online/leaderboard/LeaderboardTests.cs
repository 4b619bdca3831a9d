/*
 * Runs the leaderboard controller on the slot and ownership models of a started game, with a
 * platform that only records reports. Tests change slots or ownership through the game or its
 * savegame and read the recorded totals. The last test needs no game: it hands pages straight to
 * the view's Lines and checks the rows that come back.
 */
using _Scripts.Core.Domain;
using _Scripts.Entities.Map.ChangeFactory;
using _Scripts.Services.Online.Leaderboard;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Online.Leaderboard;

/// <summary>The platform leaderboard's score over a real game's factories: owned factories' unlocked slots, one report per change.</summary>
public sealed class LeaderboardTests
{
    private sealed class Platform : IPlatformLeaderboardService
    {
        public bool IsSignedIn { get; set; } = true;
        public List<(string Board, long Score)> Reports { get; } = [];
        public PlatformLeaderboardPage Page { get; set; } = new([], null);
        public void ReportScore(string leaderboardId, long score) => Reports.Add((leaderboardId, score));
        public Observable<PlatformLeaderboardPage> LoadScores(string leaderboardId) => Observable.Return(Page);
    }

    private static LeaderboardController Controller(GameSession game, Platform platform, bool isDebugBuild = false)
    {
        // The dictionary is a copy, but it holds the game's own ownership models, so a purchase
        // written to the savegame later still counts in the controller's total.
        var factories = game.Frames.Step<ChangeFactoryLoadStep>();
        return new LeaderboardController(factories.FactorySlotsModels, factories.FactoryOwnershipModels.ToDictionary(p => p.Key, p => p.Value),
            platform, "board", isDebugBuild);
    }

    [Fact]
    public void Every_slot_change_reports_the_owned_factories_total_once_and_an_unowned_factory_adds_nothing()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var platform = new Platform();
        var p = game.Frames.Production!;
        var first = p.Slots.UnlockedSlots.CurrentValue;
        using var controller = Controller(game, platform);
        // Creating the controller already reports the current total, before any slot has changed.
        Assert.Equal([("board", (long)first)], platform.Reports);

        p.SlotsController.LevelUp(1);
        Assert.Equal([("board", (long)first), ("board", first + 1L)], platform.Reports);

        // The second factory is not bought: its stored slots count for nothing.
        var second = game.Savegame.Loaded!.PayloadSavegame.GetFactorySavegame(Factory.D1_F1_CopperFactory)!;
        second.SlotsSavegame.LevelSavegame.Level.Value = 12;
        Assert.Equal(("board", first + 1L), platform.Reports[^1]);
        Assert.Equal(first + 1L, controller.Score);
        // The purchase makes the stored slots count. With level 13 the total is the first
        // factory's first + 1 plus 13, which is the first + 14 expected below.
        second.OwnershipSavegame.IsPurchased.Value = true;
        second.SlotsSavegame.LevelSavegame.Level.Value = 13;
        Assert.Equal(("board", first + 14L), platform.Reports[^1]);
        // Two reports were there before the second factory was touched, so its three writes (level
        // 12, the purchase, level 13) may add only two between them.
        Assert.Equal(4, platform.Reports.Count);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Signed_out_or_in_a_debug_build_nothing_is_reported(bool signedIn, bool isDebugBuild)
    {
        // Each case has one reason to stay silent: signed out in a release build, or signed in to
        // a debug build. Neither the controller's creation nor the level-up may report.
        using var game = GameSession.StartPastTheFloorTutorials();
        var platform = new Platform { IsSignedIn = signedIn };
        using var controller = Controller(game, platform, isDebugBuild);
        game.Frames.Production!.SlotsController.LevelUp(1);
        Assert.Empty(platform.Reports);
    }

    [Fact]
    public void The_list_shows_the_players_own_row_under_the_best_and_makes_names_safe()
    {
        using var _ = new Game.Tests.localization.LocalizationFixture();
        var best = Enumerable.Range(1, 12).Select(i => new PlatformLeaderboardEntry(i, "Player <b>" + i, 100 - i, false)).ToList();
        // The page brings twelve best entries and a player ranked 40, so the result must be the
        // best up to MaxRows and then one extra line for the player.
        var lines = PlatformLeaderboardView.Lines(new PlatformLeaderboardPage(best, new PlatformLeaderboardEntry(40, "Guest", 3, true)));

        Assert.Equal(PlatformLeaderboardView.MaxRows + 1, lines.Count);
        Assert.Equal(("#40", "Guest", "3", true), lines[^1]);
        Assert.DoesNotContain("<", lines[0].Name);
        // Among the best, the player's row is not repeated.
        var mine = PlatformLeaderboardView.Lines(new PlatformLeaderboardPage([best[0] with { IsPlayer = true }], best[0] with { IsPlayer = true }));
        Assert.Single(mine);
    }
}
