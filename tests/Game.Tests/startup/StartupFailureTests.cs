/*
 * Starts the game on shipped content whose market table is damaged and checks how the start ends:
 * StartupError holds the exception, Project stays null, and existing save files are untouched. The
 * table is read behind the first frames, so an error appears only after the host has run some
 * frames or is asked to quit. The tests call GameCompositionRoot directly, since they need the
 * host of a start that fails.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.Composition;
using Engine.Input;
using Engine.Runtime;
using Game.Tests.Savegame;

namespace Game.Tests.Startup;

public class StartupFailureTests
{
    [Fact]
    public void A_balancing_table_that_cannot_be_read_stops_start_up_on_the_error_screen_and_in_the_crash_report()
    {
        // Disposal runs in reverse order, so the game and host are gone before the data and
        // content folders are deleted.
        using var content = ContentWithABadMarketTable();
        using var data = new TempDirectory();
        using var host = new HeadlessHost(new GameHostOptions { DataDirectory = data.Path, ContentDirectory = content.Path });
        EngineLog.WriteToStandardError = false;

        using var game = GameCompositionRoot.Start(host, new InputInjector());
        // The market table is read behind the first frames, before the game's scenes.
        host.RunUntil(() => game.StartupError != null, 60);
        // Goes on after the failure, so that a scene loaded late would show up in LoadedScenes.
        host.RunFrames(2);

        var error = Assert.IsType<BalancingTableException>(game.StartupError);
        // Rows count from zero: the damaged entry is the one with level 2, the second row, hence
        // row 1.
        Assert.Equal((1, "Cost"), (error.Row, error.Column));
        Assert.Contains("MarketEntity", error.Message);
        Assert.Null(game.Project);
        Assert.Empty(host.Scenes.LoadedScenes);
        var config = host.Assets.LoadConfig<SavegameErrorScreenConfig>(SavegameErrorScreenConfig.ResourcePath);
        Assert.Equal(error.Message, SavegameErrorScreen.Describe(config, error));
        Assert.Contains(error.Message, File.ReadAllText(data.File(FileCrashReporter.FileName)));
        // A start that failed must not leave a new save behind.
        Assert.False(File.Exists(data.File("savegame.json")));
    }

    [Fact]
    public void A_run_that_ends_before_a_bad_table_was_reached_still_reports_it()
    {
        using var content = ContentWithABadMarketTable();
        using var data = new TempDirectory();
        using var host = new HeadlessHost(new GameHostOptions { DataDirectory = data.Path, ContentDirectory = content.Path });
        EngineLog.WriteToStandardError = false;

        using var game = GameCompositionRoot.Start(host, new InputInjector());
        // One frame in (the span is the input): the table is still unread behind it.
        host.RunFrames(1);
        Assert.Null(game.StartupError);
        // Quitting has to bring out the pending read's error within this call, because no further
        // frame runs before the check.
        host.RequestQuit();

        Assert.Contains("MarketEntity", Assert.IsType<BalancingTableException>(game.StartupError).Message);
        Assert.Null(game.Project);
    }

    [Fact]
    public void A_damaged_table_next_to_a_played_game_names_table_and_row_and_leaves_the_save_files_byte_for_byte()
    {
        using var data = new TempDirectory();
        // Twenty seconds of play (the span is the input) leave a save and its backup behind.
        using (var first = Support.GameSession.Start(data.Path)) first.RunFrames(30 * 20);
        var files = new[] { "savegame.json", "savegame.bkp" }.Select(data.File).ToArray();
        // ToArray reads the bytes now; a lazy query would read the files after the damaged start
        // and compare them with themselves. A missing file throws here, so both are known to
        // exist.
        var before = files.Select(File.ReadAllBytes).ToArray();

        using var content = ContentWithABadMarketTable();
        EngineLog.WriteToStandardError = false;
        // Game and host are disposed at the end of this block, so the comparison below also covers
        // what quitting and disposal might write.
        using (var host = new HeadlessHost(new GameHostOptions { DataDirectory = data.Path, ContentDirectory = content.Path }))
        using (var game = GameCompositionRoot.Start(host, new InputInjector()))
        {
            Assert.True(host.RunUntil(() => game.StartupError != null, 60), "the damaged table stopped nothing");
            var config = host.Assets.LoadConfig<SavegameErrorScreenConfig>(SavegameErrorScreenConfig.ResourcePath);
            var shown = SavegameErrorScreen.Describe(config, game.StartupError!);
            Assert.Contains("MarketEntity", shown);
            Assert.Contains("row 1", shown, StringComparison.OrdinalIgnoreCase);
            host.RequestQuit();
        }

        Assert.Equal(before, files.Select(File.ReadAllBytes).ToArray());
    }

    /// <summary>The shipped content, but the market table's second row gives its cost as a text.</summary>
    private static ShippedContentCopy ContentWithABadMarketTable()
    {
        var content = new ShippedContentCopy();
        var market = content.File("Balancing/MarketEntity.json");
        // The pattern must match the shipped text exactly. If the row's cost or property order
        // changes, Replace finds nothing, the table stays readable and the tests fail for want of
        // an error.
        File.WriteAllText(market, File.ReadAllText(market).Replace("\"Level\":2,\"Cost\":20,", "\"Level\":2,\"Cost\":\"lots\","));
        return content;
    }
}
