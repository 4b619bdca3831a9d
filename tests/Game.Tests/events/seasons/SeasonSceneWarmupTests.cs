using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Scene;
using _Scripts.Services.Startup.Composition;
using Game.Tests.Savegame;

namespace Game.Tests.Events.Seasons;

/// <summary>
/// The season scene's code is warmed on a worker thread once the first factory is shown and a season runs, whichever
/// comes last; each piece of the warming runs through on throwaway objects (one that threw would leave its code to the
/// scene's first visit, unseen).
/// </summary>
public sealed class SeasonSceneWarmupTests
{
    /// <summary>The scene config's reader as the game binds it: the content's build-time reader.</summary>
    private static readonly EventSeasonSceneConfigReader ConfigReader = options => new ContentJsonContext(options).EventSeasonSceneConfig;

    [Fact]
    public void Every_piece_of_the_warming_runs_through()
    {
        Assert.Empty(EventSeasonSceneWarmup.Warm(ConfigReader));
    }

    public enum Season { None, Running, StartsInAnHour, Over }

    [Theory]
    [InlineData(Season.None, 0, 0)]
    [InlineData(Season.Over, 0, 0)]
    [InlineData(Season.Running, 1, 1)]
    [InlineData(Season.StartsInAnHour, 0, 1)]
    public void The_warming_starts_once_after_the_first_factory_is_shown_while_a_season_runs(Season season, int startsWhenShown, int startsAnHourLater)
    {
        var f = new SeasonFixture();
        switch (season)
        {
            case Season.Running: f.AddRunning(); break;
            case Season.StartsInAnHour: f.Add(1, f.Now.AddHours(1), f.Now.AddDays(20)); break;
            case Season.Over: f.Add(1, f.Now.AddDays(-20), f.Now.AddHours(-1)); break;
        }
        var bus = new SavegameKit.FakeEventBus();
        var selector = new EventSeasonStateFactory(bus, f.Time, f.Clock).CreateEventSeasonSelectorMcBundle(f.All);
        var starts = 0;
        using var warmup = new EventSeasonSceneWarmup(bus, selector.Model, () => starts++);

        Assert.Equal(0, starts);
        bus.Publish(new OnFactoryInitializedEvent());
        bus.Publish(new OnFactoryInitializedEvent());
        Assert.Equal(startsWhenShown, starts);

        f.Clock.Advance(TimeSpan.FromHours(1));
        bus.Publish(new OnFactoryInitializedEvent());
        Assert.Equal(startsAnHourLater, starts);
    }

    [Fact]
    public void The_worker_runs_the_warming_and_ends()
    {
        EventSeasonSceneWarmup.StartOnce(ConfigReader);
        var worker = EventSeasonSceneWarmup.Worker;
        Assert.NotNull(worker);
        Assert.True(worker.Join(TimeSpan.FromSeconds(30)), "the warm-up ends");
    }
}
