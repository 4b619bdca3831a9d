/*
 * Checks which season the selector treats as current and how its state follows the clock. Each
 * test fills a SeasonFixture with entries, builds the selector over its save through the state
 * factory, then advances the fake clock or publishes a data update and reads the selector's
 * properties again.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Schedule;
using Game.Tests.Savegame;

namespace Game.Tests.Events.Seasons;

public sealed class EventSeasonSelectorTests
{
    /// <summary>
    /// The bus only needs passing in when a test publishes on it; otherwise the selector gets one
    /// of its own.
    /// </summary>
    private static (EventSeasonSelectorModel Model, EventSeasonSelectorController Controller) Selector(SeasonFixture f, SavegameKit.FakeEventBus? bus = null)
    {
        var b = new EventSeasonStateFactory(bus ?? new SavegameKit.FakeEventBus(), f.Time, f.Clock).CreateEventSeasonSelectorMcBundle(f.All);
        return (b.Model, b.Controller);
    }

    [Fact]
    public void A_season_is_scheduled_until_its_start_instant_then_running_until_its_end_tick_then_completed()
    {
        var f = new SeasonFixture();
        var entry = f.Add(1, f.Now.AddSeconds(1), f.Now.AddSeconds(1).AddDays(24));
        var (selector, _) = Selector(f);
        var season = selector.CurrentEventSeason.CurrentValue!;
        Assert.Equal(EventSeasonState.Scheduled, selector.CurrentEventSeasonState.CurrentValue);
        // 24 days and the one second before the start, 2,073,601 seconds: while scheduled, the
        // remaining time still runs to the end.
        Assert.Equal(24 * 86400 + 1, season.RemainingSeconds.CurrentValue, 3);

        f.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(EventSeasonState.Running, selector.CurrentEventSeasonState.CurrentValue);
        f.Clock.Advance(TimeSpan.FromDays(6));
        // 6 of 24 days have passed, a quarter.
        Assert.Equal(0.25f, season.GetRelativeProgress(), 4);
        // 6 + 18 days land exactly on the end tick, which already counts as completed.
        f.Clock.Advance(TimeSpan.FromDays(18));
        Assert.Equal((EventSeasonState.Completed, false, false), (selector.CurrentEventSeasonState.CurrentValue, season.IsActive.CurrentValue, selector.HasCurrentEventSeason));
        Assert.Equal(entry.EventSeasonTheme.Value, selector.CurrentEventSeasonTheme.CurrentValue);
    }

    [Fact]
    public void The_running_season_stays_current_after_the_next_one_is_announced()
    {
        // Read literally, the latest start is current: for the 27 hours after an announcement the season that still
        // runs could not be entered and its points were dropped.
        var f = new SeasonFixture();
        var running = f.AddRunning(77);
        f.Add(78, f.Now.AddHours(27), f.Now.AddDays(25));
        var (selector, _) = Selector(f);
        Assert.Same(running, selector.CurrentEventSeason.CurrentValue!.Savegame);
        Assert.True(selector.IsEventSeasonRunning);

        // Past the 27 hours after which season 78 starts and short of the 25 days at which it
        // ends.
        f.Clock.Advance(TimeSpan.FromDays(23).Add(TimeSpan.FromHours(1)));
        selector.CurrentEventSeason.CurrentValue!.UpdateRemainingSeconds();
        Assert.Equal(78, selector.GetCurrentEventSeasonSavegame(f.Now)!.EventSeasonId.Value);
    }

    [Fact]
    public void Without_entries_nothing_is_current_and_each_update_replaces_the_model_disposing_the_old()
    {
        var f = new SeasonFixture();
        var bus = new SavegameKit.FakeEventBus();
        var (selector, _) = Selector(f, bus);
        // With no season the theme still has a value, Winter, so only the state and the flag tell
        // that nothing is current.
        Assert.Equal((null, EventSeasonState.None, EventSeasonTheme.Winter, false), (selector.CurrentEventSeason.CurrentValue, selector.CurrentEventSeasonState.CurrentValue,
            selector.CurrentEventSeasonTheme.CurrentValue, selector.HasCurrentEventSeason));

        f.AddRunning();
        bus.Publish(new EventSeasonDataUpdatedEvent());
        var first = selector.CurrentEventSeason.CurrentValue!;
        // Nothing in the save has changed, yet the update builds a new model, so a reference held
        // across updates ends up pointing at a disposed one.
        bus.Publish(new EventSeasonDataUpdatedEvent());
        Assert.NotSame(first, selector.CurrentEventSeason.CurrentValue);
        Assert.True(first.IsDisposed);
    }
}
