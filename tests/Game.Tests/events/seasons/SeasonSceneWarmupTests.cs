using _Scripts.Entities.LiveEvents;
using Xunit;

namespace Game.Tests.Events.Seasons;

/// <summary>
/// The season scene's code is warmed on a worker thread once the first factory is shown; each piece of the warming
/// runs through on throwaway objects (one that threw would leave its code to the scene's first visit, unseen).
/// </summary>
public sealed class SeasonSceneWarmupTests
{
    [Fact]
    public void Every_piece_of_the_warming_runs_through()
    {
        Assert.Empty(EventSeasonSceneWarmup.Warm());
    }

    [Fact]
    public void The_worker_starts_once_the_first_factory_is_shown_and_ends()
    {
        using var game = Game.Tests.Support.GameSession.StartPastTheFloorTutorials();
        // One worker per process: an earlier game of this test run may have started it already.
        var worker = EventSeasonSceneWarmup.Worker;
        Assert.NotNull(worker);
        Assert.True(worker.Join(TimeSpan.FromSeconds(30)), "the warm-up ends");
    }
}
