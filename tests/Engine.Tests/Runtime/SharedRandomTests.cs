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
}
