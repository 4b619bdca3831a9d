/*
 * Exposes session dates and play-time lengths as observable values over stored tick counts. It
 * does no timing or adding up itself, so whoever sets one value must keep the others consistent.
 */
using _Scripts.Services.Savegame.Data.Goals;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Goals;

/// <summary>The session times and the overall play time, kept by the session service.</summary>
public sealed class SessionSavegame : AbstractSavegame
{
    public SessionSavegame(SessionSavegameData? data)
        : base(data)
    {
        var d = data!;
        // Tick counts become dates here but lengths from OverallPlaytime on, so the choice of
        // binder matters although the stored fields look alike.
        SessionStartTimestamp = SavegameProperty.BindPointInTime(d.SessionStartTimestampTicks, v => d.SessionStartTimestampTicks = v);
        SessionEndTimestamp = SavegameProperty.BindPointInTime(d.SessionEndTimestampTicks, v => d.SessionEndTimestampTicks = v);
        // A tick is 100 nanoseconds, so one minute of play time is 600,000,000 ticks.
        OverallPlaytime = SavegameProperty.BindLength(d.OverallPlayTimeTicks, v => d.OverallPlayTimeTicks = v);
        SessionTimeCounted = SavegameProperty.BindLength(d.SessionTimeCountedTicks, v => d.SessionTimeCountedTicks = v);
        LastSessionTime = SavegameProperty.BindLength(d.LastSessionTimeTicks, v => d.LastSessionTimeTicks = v);
    }

    public ReactiveProperty<DateTime> SessionStartTimestamp { get; }

    public ReactiveProperty<DateTime> SessionEndTimestamp { get; }

    public ReactiveProperty<TimeSpan> OverallPlaytime { get; }

    public ReactiveProperty<TimeSpan> SessionTimeCounted { get; }

    public ReactiveProperty<TimeSpan> LastSessionTime { get; }
}
