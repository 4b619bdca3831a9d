using _Scripts.Core.Events.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Events.Seasons.Schedule;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Events;

namespace _Scripts.Services.Debug.Events;

/// <summary>
/// Creates and reschedules event seasons on the device: a new local season starting a minute from now (the
/// enter-season tutorial shows again), its start or end moved to 5 s from now, its points and its pass. "Now" is the
/// time service's UTC time, so the debug clock offset applies. Everything does nothing before a factory load handed
/// over the save game (<see cref="Setup"/>) or without a season.
/// </summary>
public sealed class EventSeasonCheats(IEventSeasonSavegameBuilder builder, ITimeService time, IEventBus eventBus, Func<IEventSeasonBackendService?> backend)
{
    private AllEventSeasonsSavegame? _seasons;

    public void Setup(AllEventSeasonsSavegame allEventSeasonsSavegame) =>
        _seasons = allEventSeasonsSavegame ?? throw new ArgumentNullException(nameof(allEventSeasonsSavegame));

    private EventSeasonSavegame? Latest => _seasons?.GetLatestEventSeasonSavegame();

    private DateTime Now => time.ClientUtcNow;

    /// <summary>The new season, or null before <see cref="Setup"/>.</summary>
    public EventSeasonSavegame? AddEventSeason(EventSeasonTheme theme, int lengthInMinutes)
    {
        if (_seasons == null) return null;
        var id = Latest is { } latest ? latest.EventSeasonId.Value + 1 : 0;
        var start = Now.AddMinutes(1);
        var end = start.AddMinutes(Math.Max(0, lengthInMinutes));
        var season = _seasons.AddEventSeasonSavegame(builder.CreateEventSeasonSavegameData(id, theme, start.Ticks, end.Ticks, isCheatModified: true));
        _seasons.AllEventSeasonTutorialsSavegame.ResetAll();
        eventBus.Publish(new EventSeasonDataUpdatedEvent());
        return season;
    }

    public void ScheduleStartInFiveSeconds()
    {
        if (Latest is { } season && season.EventSeasonStartTime.DateTime.CurrentValue >= Now) season.EventSeasonStartTime.SetDateTime(Now.AddSeconds(5));
    }

    public void ScheduleEndInFiveSeconds()
    {
        if (Latest is { } season && season.EventSeasonStartTime.DateTime.CurrentValue <= Now && season.EventSeasonEndTime.DateTime.CurrentValue >= Now)
            season.EventSeasonEndTime.SetDateTime(Now.AddSeconds(5));
    }

    public void RequestEventSeasonData() => backend()?.RequestEventSeasonData();

    public double GetSeasonPointAmount() => Latest?.SeasonPointsCurrencySavegame.Amount.Value ?? 0;

    public void SetSeasonPointAmount(double amount)
    {
        if (Latest is { } season) season.SeasonPointsCurrencySavegame.Amount.Value = amount;
    }

    public bool GetPremiumPassOwnership() => Latest?.SeasonPassOwnershipSavegame.IsPurchased.Value ?? false;

    public void SetPremiumPassOwnership(bool value)
    {
        if (Latest is { } season) season.SeasonPassOwnershipSavegame.IsPurchased.Value = value;
    }
}
