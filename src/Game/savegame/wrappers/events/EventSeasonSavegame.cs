/*
 * Wraps one season record: identity, time span, points, pass, two lists of claimable objectives
 * and statistics. Simple values write back to the record through bound properties; nested records
 * get wrappers of their own. AllEventSeasonsSavegame keeps these objects and compares their start
 * and end times to find the latest or a finished season.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Events;

/// <summary>One event season.</summary>
public sealed class EventSeasonSavegame : AbstractSavegame
{
    public EventSeasonSavegame(EventSeasonSavegameData? data)
        : base(data)
    {
        var d = data!;
        // Bound to the record, so a new value is stored, unlike EventSavegame.EventId, which is
        // only copied.
        EventSeasonId = SavegameProperty.Bind(d.Id, v => d.Id = v);
        EventSeasonTheme = SavegameProperty.BindEnum<EventSeasonTheme>(d.EventSeasonTheme, v => d.EventSeasonTheme = v);
        IsCheatModified = SavegameProperty.Bind(d.IsCheatModified, v => d.IsCheatModified = v);
        // GetLatestEventSeasonSavegame ranks seasons by the ticks of this time. For starts at 100,
        // 300 and 300 it returns the second, since only a strictly later start replaces the one
        // found.
        EventSeasonStartTime = new TimeStampSavegame(d.StartTime);
        // A season counts as finished only when this time lies before now; at the very same tick
        // it does not.
        EventSeasonEndTime = new TimeStampSavegame(d.EndTime);
        SeasonPointsCurrencySavegame = new CurrencySavegame(d.SeasonPointsCurrencySavegameData);
        SeasonPassOwnershipSavegame = new OwnershipSavegame(d.SeasonPassOwnershipSavegameData);
        HasEnteredSeasonOnceOwnershipSavegame = new OwnershipSavegame(d.HasEnteredSeasonOnceOwnershipSavegameData);
        HasProcessedSeasonEndOwnershipSavegame = new OwnershipSavegame(d.HasProcessedSeasonEndOwnershipSavegame);
        UnlockedEventSeasonBadgeTier = SavegameProperty.BindEnum<EventSeasonBadgeTier>(d.UnlockedEventSeasonBadgeTier, v => d.UnlockedEventSeasonBadgeTier = v);
        // The regular and premium objectives come from two stored lists and stay apart, so the
        // same objective id in both would have two separate completed and claimed states.
        ObjectiveSavegames = WrapList(d.ObjectiveSavegames, nameof(d.ObjectiveSavegames), e => new ClaimableObjectiveSavegame(e));
        PremiumObjectiveSavegames = WrapList(d.PremiumObjectiveSavegames, nameof(d.PremiumObjectiveSavegames), e => new ClaimableObjectiveSavegame(e));
        EventSeasonStatisticsSavegame = new EventSeasonStatisticsSavegame(d.EventSeasonStatisticsSavegameData);
    }

    public ReactiveProperty<int> EventSeasonId { get; }

    public ReactiveProperty<EventSeasonTheme> EventSeasonTheme { get; }

    public ReactiveProperty<bool> IsCheatModified { get; }

    public TimeStampSavegame EventSeasonStartTime { get; }

    public TimeStampSavegame EventSeasonEndTime { get; }

    public CurrencySavegame SeasonPointsCurrencySavegame { get; }

    public OwnershipSavegame SeasonPassOwnershipSavegame { get; }

    public OwnershipSavegame HasEnteredSeasonOnceOwnershipSavegame { get; }

    public OwnershipSavegame HasProcessedSeasonEndOwnershipSavegame { get; }

    public ReactiveProperty<EventSeasonBadgeTier> UnlockedEventSeasonBadgeTier { get; }

    public ObservableList<ClaimableObjectiveSavegame> ObjectiveSavegames { get; }

    public ObservableList<ClaimableObjectiveSavegame> PremiumObjectiveSavegames { get; }

    public EventSeasonStatisticsSavegame EventSeasonStatisticsSavegame { get; }
}
