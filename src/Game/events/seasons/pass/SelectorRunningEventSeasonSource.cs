namespace _Scripts.Entities.LiveEvents;

/// <summary>The running season as the season selector knows it.</summary>
public sealed class SelectorRunningEventSeasonSource(EventSeasonSelectorModel selector) : IRunningEventSeasonSource
{
    public bool TryGetRunningEventSeasonId(out int eventSeasonId)
    {
        var running = selector.RunningEventSeason;
        eventSeasonId = running?.EventSeasonId ?? 0;
        return running != null;
    }
}
