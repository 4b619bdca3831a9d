/*
 * Pins down the event calendar: events of 72 hours follow each other without a gap from 7 December
 * 2024 17:00 UTC, ids rise by one and four themes take turns. An event is announced 27 hours
 * before it starts, and from then on the calendar answers it even though the previous one still
 * runs. Some tests ask the connection directly with a fake clock, others build an EventsRig, which
 * has already requested the event data once constructed.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Events.Factories;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Events;

public sealed class EventFactoryCalendarTests
{
    private static readonly DateTime Dec7 = new(2024, 12, 7, 17, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The third and fourth rows sit on either side of an announcement: one second later the answer
    /// moves from 604 to 605. The last row is 617 cycles after 604, which is 1851 days, and 617
    /// leaves 1 when divided by 4, one theme past Food.
    /// </summary>
    public static TheoryData<string, int, EventTheme, string, string> Rows => new()
    {
        // now, id, theme, start, end
        { "2024-12-06T14:00:00", 604, EventTheme.Food, "2024-12-07T17:00:00", "2024-12-10T17:00:00" },
        { "2024-12-08T10:00:00", 604, EventTheme.Food, "2024-12-07T17:00:00", "2024-12-10T17:00:00" },
        { "2024-12-09T13:59:59", 604, EventTheme.Food, "2024-12-07T17:00:00", "2024-12-10T17:00:00" },
        { "2024-12-09T14:00:00", 605, EventTheme.Medieval, "2024-12-10T17:00:00", "2024-12-13T17:00:00" },
        { "2024-12-13T10:00:00", 606, EventTheme.Candy, "2024-12-13T17:00:00", "2024-12-16T17:00:00" },
        { "2024-12-16T10:00:00", 607, EventTheme.Space, "2024-12-16T17:00:00", "2024-12-19T17:00:00" },
        { "2024-12-19T10:00:00", 608, EventTheme.Food, "2024-12-19T17:00:00", "2024-12-22T17:00:00" },
        { "2030-01-01T12:00:00", 1221, EventTheme.Medieval, "2030-01-01T17:00:00", "2030-01-04T17:00:00" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_calendar_answers_the_event_of_the_cycle_that_has_been_announced(string now, int id, EventTheme theme, string start, string end)
    {
        var at = Utc(now);
        var answer = new EventFactoryBackendConnection(new FakeTimeProvider(at)).Compute(at)!;

        Assert.Equal((id, (int)theme), (answer.Id, answer.Theme));
        // Negative once the event runs: on 8 December at 10:00 event 604 started 17 hours ago,
        // which gives -61200.
        Assert.Equal((Utc(start) - at).TotalSeconds, answer.SecondsToStart, 6);
        Assert.Equal((Utc(end) - at).TotalSeconds, answer.SecondsToEnd, 6);
    }

    /// <summary>
    /// The second time is one second before event 604, the first, is announced.
    /// </summary>
    [Theory]
    [InlineData("2023-06-01T12:00:00")]
    [InlineData("2024-12-06T13:59:59")]
    [InlineData("2024-12-01T00:00:00")]
    public void Before_the_first_cycle_there_is_no_event_and_a_request_stores_nothing(string now)
    {
        using var rig = new EventsRig(Utc(now));

        Assert.Null(rig.Connection.Compute(Utc(now)));
        Assert.Null(rig.Backend.ReceivedEventFactoryData.CurrentValue);
        Assert.Empty(rig.Events);
        Assert.Null(rig.Selector.CurrentEvent.CurrentValue);
    }

    /// <summary>
    /// The start itself does not count as active: at 0 seconds the event is still waiting, one
    /// second later it runs.
    /// </summary>
    [Theory]
    [InlineData(-60, false, 60)]
    [InlineData(0, false, 0)]
    [InlineData(1, true, -1)]
    public void An_event_is_active_only_after_its_start(int secondsAfterStart, bool active, double secondsToStart)
    {
        var start = new DateTime(2024, 12, 10, 17, 0, 0, DateTimeKind.Utc);
        using var rig = new EventsRig(start.AddSeconds(secondsAfterStart));

        var dto = rig.Backend.ReceivedEventFactoryData.CurrentValue!;
        Assert.Equal(605, dto.Id);
        Assert.Equal(active, dto.IsActive);
        Assert.Equal(secondsToStart, rig.Connection.Compute(start.AddSeconds(secondsAfterStart))!.SecondsToStart, 6);
        Assert.Equal(start, dto.StartTime);
        Assert.Equal(start.AddHours(72), dto.EndTime);
    }

    [Fact]
    public void The_answer_is_computed_when_asked_not_when_subscribed()
    {
        var clock = new FakeTimeProvider(Dec7.AddHours(-1));
        var call = new EventFactoryBackendConnection(clock).GetActiveEventFactory();
        clock.Advance(TimeSpan.FromDays(3));

        GetActiveEventFactoryResponse? answer = null;
        call.Subscribe(r => answer = r);

        Assert.Equal(3600, answer!.SecondsToStart, 6);
    }

    /// <summary>
    /// Parsing a text without an offset leaves the kind unspecified. SpecifyKind marks it as UTC
    /// without shifting the hours, so the results do not depend on the machine's time zone.
    /// </summary>
    private static DateTime Utc(string s) => DateTime.SpecifyKind(DateTime.Parse(s, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc);
}
