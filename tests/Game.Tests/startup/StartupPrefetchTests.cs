/*
 * Checks that a start given a StartupPrefetch behaves like one without it: the same tables and
 * atlas, and the same errors for damaged content. Begin starts reading in the background, while
 * BeginAfter holds the reading back until a given task completes, which lets a test fix the order
 * of the two sides. Reading and ShippedFiles are awaited where a test needs the background work
 * finished. The held tests show that the start reads for itself instead of waiting.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Content;
using _Scripts.Services.Startup.Composition;
using Engine.Assets;
using Engine.Input;
using Engine.Runtime;
using Game.Tests.Savegame;

namespace Game.Tests.Startup;

public class StartupPrefetchTests
{
    [Fact]
    public async Task A_start_with_the_prefetch_reads_the_same_tables_before_the_first_frame_and_gets_the_same_atlas()
    {
        var content = Path.Combine(AppContext.BaseDirectory, "Content");
        // The plain start comes first and sets the measure for the bytes read, the share of tables
        // read and the atlas names.
        var (without, plainAtlas) = await TablesReadAtStart(content, prefetch: null);
        // The start runs while the prefetch may still be reading.
        var (with, prefetchedAtlas) = await TablesReadAtStart(content, StartupPrefetch.Begin(content));

        // Reading a table the set-up does not need would move the preload's work to other frames.
        Assert.Equal(without, with);
        // Without this check, two missing atlases would count as equal.
        Assert.NotNull(prefetchedAtlas);
        Assert.Equal(plainAtlas, prefetchedAtlas);
    }

    [Theory]
    [InlineData("LocalizationEntity", "{\"Key\":\"Amount\",\"Desc\":\"a shortened amount\",\"MaxLenght\":20,", "{\"Key\":\"Amount\",\"Desc\":\"a shortened amount\",\"MaxLenght\":\"long\",", 0, "MaxLenght")]
    [InlineData("SkillPointCostEntity", null, "{\"Params\":[{]}", null, null)]
    public async Task A_table_the_prefetch_cannot_read_stops_the_start_as_it_does_without_it(string table, string? find, string replaceWith, int? row, string? column)
    {
        using var content = new ShippedContentCopy();
        var path = content.File(Path.Combine("Balancing", table + ".json"));
        var text = File.ReadAllText(path);
        File.WriteAllText(path, find == null ? replaceWith : text.Replace(find, replaceWith));
        EngineLog.WriteToStandardError = false;

        var prefetch = StartupPrefetch.Begin(content.Path);
        // The prefetch has met the bad table by now, yet this await does not throw; the failure
        // has to come out through the start.
        await prefetch.Reading;
        using var data = new TempDirectory();
        using var host = new HeadlessHost(new GameHostOptions { DataDirectory = data.Path, ContentDirectory = content.Path });
        using var game = GameCompositionRoot.Start(host, new InputInjector(), prefetch: prefetch);

        // No frame has run: these tables are read during the set-up itself, so the error is there
        // as soon as Start returns.
        var error = Assert.IsType<BalancingTableException>(game.StartupError);
        Assert.Contains(table, error.Message);
        if (row != null) Assert.Equal((row, column), (error.Row, error.Column));
        Assert.Null(game.Project);
        // The atlas the prefetch read is the host's, as it would be without the prefetch.
        Assert.NotNull(host.State.SpriteAtlas);
    }

    [Fact]
    public async Task A_factory_visuals_file_the_prefetch_cannot_read_stops_the_start_as_it_does_without_it()
    {
        using var content = new ShippedContentCopy();
        // The JSON breaks off inside an open array, so it cannot be parsed.
        File.WriteAllText(content.File("Configs/VisualsForAllFactoriesConfig.json"), "{\"FactoryImageSettings\": [");
        EngineLog.WriteToStandardError = false;

        // Gives each start its own data folder and host over the same damaged content, so the
        // prefetch is the only difference between the two errors.
        Exception StartFails(StartupPrefetch? prefetch)
        {
            using var data = new TempDirectory();
            using var host = new HeadlessHost(new GameHostOptions { DataDirectory = data.Path, ContentDirectory = content.Path });
            using var game = GameCompositionRoot.Start(host, new InputInjector(), prefetch: prefetch);
            Assert.Null(game.Project);
            return game.StartupError!;
        }

        var without = StartFails(prefetch: null);
        var prefetch = StartupPrefetch.Begin(content.Path);
        await prefetch.Reading;
        var with = StartFails(prefetch);

        Assert.Contains("VisualsForAllFactoriesConfig", without.Message);
        // The two starts throw separate exceptions, so type and message are compared instead of
        // the instances.
        Assert.Equal((without.GetType(), without.Message), (with.GetType(), with.Message));
    }

    [Theory]
    [InlineData("Fonts/DejaVuSans.ttf", "Fonts/DejaVuSans.ttf", false)]
    [InlineData("EventSeasonVisuals/EventSeasonVisualsConfigWinter.json", "EventSeasonVisuals/EventSeasonVisualsConfigWinter", false)]
    [InlineData("Fonts/NotoSansCJK-KR-Subset.otf", "Fonts/NotoSansCJK-KR-Subset.otf", true)]
    public async Task A_shipped_file_the_read_ahead_checks_stops_the_start_behind_the_first_picture_naming_it(string file, string named, bool readAheadHeld)
    {
        using var content = new ShippedContentCopy();
        File.WriteAllText(content.File(file), "");
        EngineLog.WriteToStandardError = false;
        var held = new TaskCompletionSource();
        // Chooses which side finds the empty file: the background check, or, while held is open,
        // the main thread.
        var prefetch = readAheadHeld ? StartupPrefetch.BeginAfter(content.Path, held.Task) : StartupPrefetch.Begin(content.Path);
        try
        {
            // Waits until the background check has failed, so the null StartupError right after
            // Start shows that the outcome is kept for a later frame and not merely still unknown.
            if (!readAheadHeld) await Assert.ThrowsAsync<AssetLoadException>(() => prefetch.ShippedFiles);
            using var data = new TempDirectory();
            using var host = new HeadlessHost(new GameHostOptions { DataDirectory = data.Path, ContentDirectory = content.Path, StartUtc = HeadlessHost.DeterministicStart });
            using var game = GameCompositionRoot.Start(host, new InputInjector(), c => c.BindInstance(_Scripts.Services.Analytics.Privacy.ConsentStartupOption.Deny), prefetch);

            // The start does not wait for the check; its outcome stops the start at the end of a frame, or (the read-ahead
            // not done) the check runs on the main thread before the game's scenes are built.
            Assert.Null(game.StartupError);
            // At 30 frames a second this allows thirty seconds of game time.
            host.RunUntil(() => game.StartupError != null, 30 * 30);
            Assert.Equal(named, ContentFileError.Find(game.StartupError)?.File);
            Assert.Null(game.Project);
            Assert.DoesNotContain(host.Scenes.LoadedScenes, s => s.Name == "Game");
        }
        finally
        {
            // Releases the read-ahead even when an assertion failed, so its task is not left
            // waiting.
            held.SetResult();
        }
    }

    [Fact]
    public async Task A_start_that_comes_before_the_read_ahead_reads_for_itself_and_never_waits_for_it()
    {
        var content = Path.Combine(AppContext.BaseDirectory, "Content");
        var held = new TaskCompletionSource();
        var prefetch = StartupPrefetch.BeginAfter(content, held.Task);
        try
        {
            // The read-ahead has not begun: the set-up on this thread reads what it needs itself, and the game starts.
            var start = Task.Factory.StartNew(() =>
            {
                using var host = new HeadlessHost(new GameHostOptions { StartUtc = HeadlessHost.DeterministicStart, ContentDirectory = content });
                using var game = GameCompositionRoot.Start(host, new InputInjector(), prefetch: prefetch);
                Assert.Null(game.StartupError);
                // The game uses the prefetch's own table set although the background reading has
                // not begun, so tables read by the set-up land in that same set.
                Assert.Same(prefetch.Tables, game.Project!.Resolve<BalancingTableSet>());
                Assert.NotNull(host.State.SpriteAtlas);
                Assert.NotNull(prefetch.TakeVisuals());
                // The probe's check must also return while the read-ahead is held, so it runs
                // inside the guarded task.
                return prefetch.TakeReachabilityProbe().Check();
            }, TaskCreationOptions.LongRunning);
            // Only a guard against the hang it used to be (a TimeoutException): the set-up blocked until the held read-ahead ran.
            await start.WaitAsync(TimeSpan.FromMinutes(2));
        }
        finally
        {
            held.SetResult();
        }
    }

    [Fact]
    public async Task A_first_reachability_check_whose_listing_still_runs_lists_the_interfaces_itself()
    {
        // This task stays incomplete, so the answer prepared for the first check is not there when
        // the probe asks for it.
        var never = new TaskCompletionSource<_Scripts.Services.Startup.Device.NetworkReachability>();
        var probe = _Scripts.Services.Startup.Device.NetworkInterfaceReachabilityProbe.AnsweringFirstWith(never.Task);
        var check = Task.Factory.StartNew(probe.Check, TaskCreationOptions.LongRunning);
        // Only a guard against the hang it used to be (a TimeoutException): the check waited for the listing begun before it.
        var first = await check.WaitAsync(TimeSpan.FromMinutes(1));
        // A fresh probe lists the interfaces in the ordinary way and gives the expected answer for
        // this machine.
        Assert.Equal(new _Scripts.Services.Startup.Device.NetworkInterfaceReachabilityProbe().Check(), first);
    }

    /// <summary>
    /// Starts a game without running a frame and returns what the set-up read. The atlas names are
    /// sorted ordinally so that their order cannot make two equal atlases differ; they are null if
    /// the host has no atlas.
    /// </summary>
    private static async Task<((long Bytes, double Share) Tables, string[]? Atlas)> TablesReadAtStart(string content, StartupPrefetch? prefetch)
    {
        using var host = new HeadlessHost(new GameHostOptions { StartUtc = HeadlessHost.DeterministicStart, ContentDirectory = content });
        using var game = GameCompositionRoot.Start(host, new InputInjector(), prefetch: prefetch);
        Assert.Null(game.StartupError);
        var tables = game.Project!.Resolve<BalancingTableSet>();
        if (prefetch != null)
        {
            Assert.Same(prefetch.Tables, tables);
            // The counters below are read after this await, so a table that the prefetch reads
            // beyond the set-up's needs is included and breaks the comparison.
            await prefetch.Reading;
            // The shipped files' check on the worker passes for sound content (the sprites the visuals name among them).
            await prefetch.ShippedFiles;
        }
        return ((tables.BytesRead, tables.ReadShare), host.State.SpriteAtlas?.Names.Order(StringComparer.Ordinal).ToArray());
    }
}
