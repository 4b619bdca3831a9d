/*
 * Records one event run: its identity and theme, its time window, what the player has already
 * seen, and the badge and ticket progress. Plain flags and numbers start as false and 0, while the
 * nullable leaves can also be absent.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Events;

/// <summary>One live event factory the player has been given.</summary>
public class EventSavegameData : AbstractSavegameData
{
    [NotARowId("An event id is given by the backend's event schedule, not by a table.")]
    public int EventID;

    [RowId<EventTheme>]
    public int EventTheme;

    public bool IsActive;

    public TimedSavegameData? StartTime;

    /// <summary>
    /// Stored apart from IsActive, so the flag does not change by itself when this time passes.
    /// </summary>
    public TimedSavegameData? EndTime;

    public bool HasClickedBubble;

    public bool HasSeenEventStartScreen;

    public bool HasSeenEventEndScreen;

    public bool IsCheatModified;

    public int UnlockedBadgeTier;

    public TimedSavegameData? EventEnteredTime;

    public TimedSavegameData? EventCompletedTime;

    public OwnershipSavegameData? TicketDoublerOwnershipSavegameData;

    public CountSavegameData? ReceivedEventTicketsCountSavegameData;

    /// <summary>
    /// Means seen, not bought, although the leaf's field is IsPurchased.
    /// </summary>
    public OwnershipSavegameData? HasSeenEventTicketDoublerPopupOwnershipSavegameData;
}
