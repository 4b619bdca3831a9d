using _Scripts.Core.Balancing;
using _Scripts.Core.SceneSwitching;
using _Scripts.Services.Startup.Composition;
using Engine.Input;
using Engine.Runtime;

namespace Game.Tests.Startup;

public class BalancingTablePreloadTests
{
    [Fact]
    public void The_first_frames_come_before_most_tables_are_read_and_every_table_is_read_before_the_game_scenes_are_built()
    {
        using var host = new HeadlessHost(new GameHostOptions { StartUtc = HeadlessHost.DeterministicStart });
        using var game = GameCompositionRoot.Start(host, new InputInjector());
        var tables = game.Project!.Resolve<BalancingTableSet>();

        // The project context read what its set-up asked for: the terms and a few small tables.
        Assert.InRange(tables.ReadShare, 0.01, 0.2);
        // One frame (the span is the input): the rest of the tables is still being read behind it.
        host.RunFrames(1);
        Assert.False(tables.IsComplete);
        Assert.True(host.RunUntil(() => game.ContextOf(Scenes.GamePlayParent) != null, 600));
        Assert.True(tables.IsComplete);
        Assert.Null(game.StartupError);
    }

    [Fact]
    public void From_the_second_frame_each_frame_reads_a_share_of_the_tables_and_a_table_asked_for_early_is_read_at_once()
    {
        var loader = BalancingTableLoader.FromDirectory(Path.Combine(AppContext.BaseDirectory, "Content"));
        var tables = BalancingTableSet.OnDemand(loader, BalancingTableCatalog.All);
        using var host = new HeadlessHost();
        var failures = new List<BalancingTableException>();
        using var preload = new BalancingTablePreload(host, tables, failures.Add);

        var last = BalancingTableCatalog.All[^1];
        Assert.NotNull(tables.Get(last.TableType));
        var early = tables.BytesRead;
        Assert.True(early > 0);
        host.RunFrames(1);
        Assert.Equal(early, tables.BytesRead); // the first frame is drawn with nothing read behind it
        var frames = 0;
        while (!tables.IsComplete && frames < 200)
        {
            var before = tables.BytesRead;
            host.RunFrames(1);
            frames++;
            Assert.True(tables.BytesRead > before, "a frame of the preload read nothing");
        }

        Assert.True(tables.IsComplete);
        Assert.InRange(frames, 5, 60);
        Assert.Empty(failures);
        Assert.Equal(BalancingTableCatalog.All, tables.Infos);
    }
}
