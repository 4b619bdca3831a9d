using _Scripts.Core.Events.Enums;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Wrappers.Events;

namespace _Scripts.Entities.Events.Seasons.Schedule;

/// <summary>
/// Reads and writes the season entries of the all-seasons node given by <see cref="Setup"/>: looks an entry up by id
/// (the first in list order), appends new entries built with the season's objective ids, copies a DTO's times and
/// theme into an entry, and tells whether a cheat-modified season runs now (by the game's time service).
/// </summary>
public sealed class EventSeasonSavegameService : IEventSeasonSavegameService
{
    private readonly Func<int, EventSeasonTheme, long, long, bool, EventSeasonSavegameData> _createEntry;
    private readonly ITimeService _time;
    private AllEventSeasonsSavegame? _all;

    public EventSeasonSavegameService(IEventSeasonSavegameBuilder builder, ITimeService time)
        : this((id, theme, start, end, cheat) => (builder ?? throw new ArgumentNullException(nameof(builder))).CreateEventSeasonSavegameData(id, theme, start, end, cheat), time) { }

    public EventSeasonSavegameService(Func<int, EventSeasonTheme, long, long, bool, EventSeasonSavegameData> createEntry, ITimeService time)
    {
        _createEntry = createEntry ?? throw new ArgumentNullException(nameof(createEntry));
        _time = time ?? throw new ArgumentNullException(nameof(time));
    }

    private AllEventSeasonsSavegame All => _all ?? throw new InvalidOperationException("The season save game service is used before its Setup.");

    public void Setup(AllEventSeasonsSavegame allEventSeasonsSavegame) => _all = allEventSeasonsSavegame ?? throw new ArgumentNullException(nameof(allEventSeasonsSavegame));

    public bool TryGetExistingEventSeasonSavegame(int id, out EventSeasonSavegame? entry)
    {
        entry = All.EventSeasonSavegames.FirstOrDefault(s => s.EventSeasonId.Value == id);
        return entry != null;
    }

    public EventSeasonSavegame AddNewEventSeasonSavegame(EventSeasonDto dto)
    {
        ArgumentNullException.ThrowIfNull(dto);
        return All.AddEventSeasonSavegame(_createEntry(dto.Id, dto.Theme, dto.StartTime.Ticks, dto.EndTime.Ticks, false));
    }

    public void UpdateEventSeasonSavegame(int id, EventSeasonDto dto)
    {
        ArgumentNullException.ThrowIfNull(dto);
        if (!TryGetExistingEventSeasonSavegame(id, out var entry)) return;
        entry!.EventSeasonTheme.Value = dto.Theme;
        entry.EventSeasonStartTime.SetDateTime(dto.StartTime);
        entry.EventSeasonEndTime.SetDateTime(dto.EndTime);
        entry.IsCheatModified.Value = dto.CheatFlag;
    }

    public void ResetEventSeasonsState() => All.AllEventSeasonTutorialsSavegame.EnterEventSeasonTutorialSavegame.TutorialState.Value = TutorialState.BeforeTutorial;

    public bool HasRunningCheatEventSeason()
    {
        var now = _time.ClientUtcNow;
        return All.EventSeasonSavegames.Any(s => s.IsCheatModified.Value && s.EventSeasonStartTime.DateTime.CurrentValue < now && s.EventSeasonEndTime.DateTime.CurrentValue > now);
    }
}
