using _Scripts.Core.Events.Enums;
using _Scripts.Services.Savegame.Wrappers.Events;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Events;

/// <summary>The event-season page: a local season of the chosen theme and length, its start or end in 5 s, its points and its pass.</summary>
public sealed class EventSeasonDebugPage : IDebugOptionContainer
{
    public const double LotOfSeasonPointsValue = 10000.0;
    public const int DefaultLengthInMinutes = 10;

    private readonly EventSeasonCheats _cheats;
    private EventSeasonTheme _theme = EventSeasonTheme.Winter;
    private int _lengthInMinutes = DefaultLengthInMinutes;

    public EventSeasonDebugPage(CheatsConfig config, EventSeasonCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        _cheats = cheats ?? throw new ArgumentNullException(nameof(cheats));
        var c = config.EventSeasonCategory;
        Entries =
        [
            DebugEntry.Choice(c, "Event Season Theme", () => _theme, v => Changed(() => _theme = v, nameof(EventSeasonTheme))),
            DebugEntry.Number(c, "Event Season Length in Minutes", () => _lengthInMinutes, v => Changed(() => _lengthInMinutes = (int)v, "EventSeasonLengthInMinutes"),
                1, 0, 60 * 24 * 90, wholeNumber: true),
            DebugEntry.Button(c, "Add Event Season", () => AddEventSeason(), 2),
            DebugEntry.Button(c, "Start Event Season in 5 Seconds", _cheats.ScheduleStartInFiveSeconds, 3),
            DebugEntry.Button(c, "End Event Season in 5 Seconds", _cheats.ScheduleEndInFiveSeconds, 4),
            DebugEntry.Button(c, "Request Event Season", _cheats.RequestEventSeasonData, 5),
            DebugEntry.Number(c, "Season Points", _cheats.GetSeasonPointAmount, v => Changed(() => _cheats.SetSeasonPointAmount(v), "CurrentSeasonPointAmount"), 10, 0),
            DebugEntry.Button(c, "Add A Lot Of Season Points", () => Changed(() => _cheats.SetSeasonPointAmount(_cheats.GetSeasonPointAmount() + LotOfSeasonPointsValue),
                "CurrentSeasonPointAmount"), 11),
            DebugEntry.Toggle(c, "Season Pass Ownership", _cheats.GetPremiumPassOwnership, v => Changed(() => _cheats.SetPremiumPassOwnership(v), "PremiumPassOwnership"), 12),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }

    public EventSeasonSavegame? AddEventSeason() => _cheats.AddEventSeason(_theme, _lengthInMinutes);

    private static void Changed(Action write, string name)
    {
        write();
        DebugOptions.Current.OnPropertyChanged(name);
    }
}
