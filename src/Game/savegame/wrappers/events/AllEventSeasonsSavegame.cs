using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Tutorials;

namespace _Scripts.Services.Savegame.Wrappers.Events;

/// <summary>Every event season the player has been given, in the order added, and the season tutorial.</summary>
public sealed class AllEventSeasonsSavegame : AbstractSavegame
{
    private readonly AllEventSeasonsSavegameData _data;
    private readonly ObservableList<EventSeasonSavegame> _eventSeasonSavegames;

    public AllEventSeasonsSavegame(AllEventSeasonsSavegameData? data)
        : base(data)
    {
        _data = data!;
        _eventSeasonSavegames = WrapList(_data.EventSeasonSavegames, nameof(_data.EventSeasonSavegames), e => new EventSeasonSavegame(e));
        AllEventSeasonTutorialsSavegame = new AllEventSeasonTutorialsSavegame(_data.AllEventSeasonTutorialsSavegameData);
    }

    public IReadOnlyObservableList<EventSeasonSavegame> EventSeasonSavegames => _eventSeasonSavegames;

    public AllEventSeasonTutorialsSavegame AllEventSeasonTutorialsSavegame { get; }

    /// <summary>Appends the record and its wrapper.</summary>
    public EventSeasonSavegame AddEventSeasonSavegame(EventSeasonSavegameData data)
    {
        var savegame = new EventSeasonSavegame(data);
        RequireList(_data.EventSeasonSavegames, nameof(_data.EventSeasonSavegames)).Add(data);
        _eventSeasonSavegames.Add(savegame);
        return savegame;
    }

    /// <summary>The season that starts last; the first of them on equal starts; null when there is none.</summary>
    public EventSeasonSavegame? GetLatestEventSeasonSavegame()
    {
        EventSeasonSavegame? latest = null;
        foreach (var season in _eventSeasonSavegames)
        {
            if (latest is null || season.EventSeasonStartTime.DateTime.CurrentValue.Ticks > latest.EventSeasonStartTime.DateTime.CurrentValue.Ticks)
            {
                latest = season;
            }
        }

        return latest;
    }

    /// <summary>The earliest stored season that ended before now; null when there is none.</summary>
    public EventSeasonSavegame? GetLastFinishedEventSeasonSavegame(DateTime now) =>
        _eventSeasonSavegames.FirstOrDefault(s => s.EventSeasonEndTime.DateTime.CurrentValue.Ticks < now.Ticks);
}
