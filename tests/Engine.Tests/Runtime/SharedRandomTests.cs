using Engine.Runtime;
using Engine.Tweening;

namespace Engine.Tests.Runtime;

public class SharedRandomTests
{
    private static int[] Draws(DateTimeOffset start)
    {
        using var host = new HeadlessHost(new GameHostOptions { StartUtc = start });
        Assert.Same(EngineRandom.Shared, Tweens.Random);
        return [.. Enumerable.Range(0, 8).Select(_ => EngineRandom.Shared.Next())];
    }

    [Fact]
    public void A_game_started_at_the_same_time_draws_the_same_and_one_started_later_draws_otherwise()
    {
        var start = HeadlessHost.DeterministicStart;
        Assert.Equal(Draws(start), Draws(start));
        Assert.NotEqual(Draws(start), Draws(start.AddSeconds(1)));
    }

    [Fact]
    public void A_finished_task_gives_its_result_and_a_running_one_is_refused_without_waiting()
    {
        Assert.Equal(7, Task.FromResult(7).CompletedResult());
        var failed = Assert.Throws<AggregateException>(() => Task.FromException<int>(new IOException("gone")).CompletedResult());
        Assert.IsType<IOException>(failed.InnerException);
        var never = new TaskCompletionSource<int>();
        Assert.Throws<InvalidOperationException>(() => never.Task.CompletedResult());
    }
}
