/*
 * Maps event, event season, objective and event offer records to JSON. Element schemas are built
 * first, then the list records that wrap them, with leaves taken from LeavesJsonSchemas and the
 * season tutorials from TutorialsJsonSchemas. Objective feeds two paths: EventObjectives lists it
 * directly, while seasons reach it through ClaimableObjective. The getters and setters run only
 * when a record is written or read; building a schema touches no record.
 */
using _Scripts.Services.Savegame.Data.Events;

namespace _Scripts.Services.Savegame.Json.Schemas;

/// <summary>JSON layouts of the events records. A layout is declared after the layouts it nests.</summary>
internal static class EventsJsonSchemas
{
    /// <summary>
    /// Used both as a list element and as a nested node, so a key changed here moves in event
    /// objectives and in season objectives alike.
    /// </summary>
    public static readonly RecordSchema<ObjectiveSavegameData> Objective = new RecordSchemaBuilder<ObjectiveSavegameData>()
        .Int("ObjectiveId", d => d.ObjectiveId, (d, v) => d.ObjectiveId = v)
        .Bool("IsCompleted", d => d.IsCompleted, (d, v) => d.IsCompleted = v)
        .Build();

    /// <summary>
    /// Wraps an objective instead of repeating its fields, which puts the id one level deeper:
    /// ObjectiveSavegameData, then ObjectiveId. Completion and claiming stay separate, so an
    /// objective can be completed but not yet claimed.
    /// </summary>
    public static readonly RecordSchema<ClaimableObjectiveSavegameData> ClaimableObjective = new RecordSchemaBuilder<ClaimableObjectiveSavegameData>()
        .Node("ObjectiveSavegameData", d => d.ObjectiveSavegameData, (d, v) => d.ObjectiveSavegameData = v, Objective)
        .Node("ClaimedOwnershipSavegameData", d => d.ClaimedOwnershipSavegameData, (d, v) => d.ClaimedOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Build();

    /// <summary>
    /// Start, end, entered and completed times all use the Timed leaf, so a swapped accessor among
    /// them would still compile. Flags come in two forms: plain Bool values such as IsActive, and
    /// nested Ownership records such as the ticket doubler. The form must follow the property's
    /// type, so a flag cannot move from one to the other without changing the saved shape.
    /// </summary>
    public static readonly RecordSchema<EventSavegameData> Event = new RecordSchemaBuilder<EventSavegameData>()
        .Int("EventID", d => d.EventID, (d, v) => d.EventID = v)
        .Int("EventTheme", d => d.EventTheme, (d, v) => d.EventTheme = v)
        .Bool("IsActive", d => d.IsActive, (d, v) => d.IsActive = v)
        .Node("StartTime", d => d.StartTime, (d, v) => d.StartTime = v, LeavesJsonSchemas.Timed)
        .Node("EndTime", d => d.EndTime, (d, v) => d.EndTime = v, LeavesJsonSchemas.Timed)
        .Bool("HasClickedBubble", d => d.HasClickedBubble, (d, v) => d.HasClickedBubble = v)
        .Bool("HasSeenEventStartScreen", d => d.HasSeenEventStartScreen, (d, v) => d.HasSeenEventStartScreen = v)
        .Bool("HasSeenEventEndScreen", d => d.HasSeenEventEndScreen, (d, v) => d.HasSeenEventEndScreen = v)
        .Bool("IsCheatModified", d => d.IsCheatModified, (d, v) => d.IsCheatModified = v)
        .Int("UnlockedBadgeTier", d => d.UnlockedBadgeTier, (d, v) => d.UnlockedBadgeTier = v)
        .Node("EventEnteredTime", d => d.EventEnteredTime, (d, v) => d.EventEnteredTime = v, LeavesJsonSchemas.Timed)
        .Node("EventCompletedTime", d => d.EventCompletedTime, (d, v) => d.EventCompletedTime = v, LeavesJsonSchemas.Timed)
        .Node("TicketDoublerOwnershipSavegameData", d => d.TicketDoublerOwnershipSavegameData, (d, v) => d.TicketDoublerOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("ReceivedEventTicketsCountSavegameData", d => d.ReceivedEventTicketsCountSavegameData, (d, v) => d.ReceivedEventTicketsCountSavegameData = v, LeavesJsonSchemas.Count)
        .Node("HasSeenEventTicketDoublerPopupOwnershipSavegameData", d => d.HasSeenEventTicketDoublerPopupOwnershipSavegameData, (d, v) => d.HasSeenEventTicketDoublerPopupOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Build();

    /// <summary>
    /// Lists events of any id and theme together; each entry carries its own EventID and EventTheme
    /// to tell it apart.
    /// </summary>
    public static readonly RecordSchema<AllEventsSavegameData> AllEvents = new RecordSchemaBuilder<AllEventsSavegameData>()
        .List("AllEvents", d => d.AllEvents, (d, v) => d.AllEvents = v, Event)
        .Build();

    /// <summary>
    /// Uses the bare Objective, with no claimed state, unlike the lists in EventSeason.
    /// </summary>
    public static readonly RecordSchema<EventObjectivesSavegameData> EventObjectives = new RecordSchemaBuilder<EventObjectivesSavegameData>()
        .List("AllEventObjectives", d => d.AllEventObjectives, (d, v) => d.AllEventObjectives = v, Objective)
        .Build();

    /// <summary>
    /// A record of one number. As it is an object and not a bare int in the season, further
    /// statistics can be added without changing the season's own keys.
    /// </summary>
    public static readonly RecordSchema<EventSeasonStatisticsSavegameData> EventSeasonStatistics = new RecordSchemaBuilder<EventSeasonStatisticsSavegameData>()
        .Int("BestCompletedObjectiveId", d => d.BestCompletedObjectiveId, (d, v) => d.BestCompletedObjectiveId = v)
        .Build();

    /// <summary>
    /// StartTime and EndTime have the same keys as in Event but use the TimeStamp leaf, not Timed,
    /// so the two schemas are not interchangeable. Free and premium objectives share the
    /// ClaimableObjective layout and are told apart only by their list.
    /// HasProcessedSeasonEndOwnershipSavegame ends without "Data", and its key must keep that
    /// spelling.
    /// </summary>
    public static readonly RecordSchema<EventSeasonSavegameData> EventSeason = new RecordSchemaBuilder<EventSeasonSavegameData>()
        .Int("Id", d => d.Id, (d, v) => d.Id = v)
        .Int("EventSeasonTheme", d => d.EventSeasonTheme, (d, v) => d.EventSeasonTheme = v)
        .Bool("IsCheatModified", d => d.IsCheatModified, (d, v) => d.IsCheatModified = v)
        .Node("StartTime", d => d.StartTime, (d, v) => d.StartTime = v, LeavesJsonSchemas.TimeStamp)
        .Node("EndTime", d => d.EndTime, (d, v) => d.EndTime = v, LeavesJsonSchemas.TimeStamp)
        .Node("SeasonPointsCurrencySavegameData", d => d.SeasonPointsCurrencySavegameData, (d, v) => d.SeasonPointsCurrencySavegameData = v, LeavesJsonSchemas.Currency)
        .Node("SeasonPassOwnershipSavegameData", d => d.SeasonPassOwnershipSavegameData, (d, v) => d.SeasonPassOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("HasEnteredSeasonOnceOwnershipSavegameData", d => d.HasEnteredSeasonOnceOwnershipSavegameData, (d, v) => d.HasEnteredSeasonOnceOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("HasProcessedSeasonEndOwnershipSavegame", d => d.HasProcessedSeasonEndOwnershipSavegame, (d, v) => d.HasProcessedSeasonEndOwnershipSavegame = v, LeavesJsonSchemas.Ownership)
        .Int("UnlockedEventSeasonBadgeTier", d => d.UnlockedEventSeasonBadgeTier, (d, v) => d.UnlockedEventSeasonBadgeTier = v)
        .List("ObjectiveSavegames", d => d.ObjectiveSavegames, (d, v) => d.ObjectiveSavegames = v, ClaimableObjective)
        .List("PremiumObjectiveSavegames", d => d.PremiumObjectiveSavegames, (d, v) => d.PremiumObjectiveSavegames = v, ClaimableObjective)
        .Node("EventSeasonStatisticsSavegameData", d => d.EventSeasonStatisticsSavegameData, (d, v) => d.EventSeasonStatisticsSavegameData = v, EventSeasonStatistics)
        .Build();

    /// <summary>
    /// Tutorial progress sits beside the season list, not inside a season, so it is saved once for
    /// all seasons. Reading TutorialsJsonSchemas here makes that class initialize first, so it must
    /// not depend on this one.
    /// </summary>
    public static readonly RecordSchema<AllEventSeasonsSavegameData> AllEventSeasons = new RecordSchemaBuilder<AllEventSeasonsSavegameData>()
        .List("EventSeasonSavegames", d => d.EventSeasonSavegames, (d, v) => d.EventSeasonSavegames = v, EventSeason)
        .Node("AllEventSeasonTutorialsSavegameData", d => d.AllEventSeasonTutorialsSavegameData, (d, v) => d.AllEventSeasonTutorialsSavegameData = v, TutorialsJsonSchemas.AllEventSeasonTutorials)
        .Build();

    /// <summary>
    /// Counts are kept per event theme and not per event id, so two events with the same theme, say
    /// theme 2, share the number 2 as their key here.
    /// </summary>
    public static readonly RecordSchema<EventSuperWorkerOfferSavegameData> EventSuperWorkerOffer = new RecordSchemaBuilder<EventSuperWorkerOfferSavegameData>()
        .Int("EventThemeId", d => d.EventThemeId, (d, v) => d.EventThemeId = v)
        .Node("CountSavegameData", d => d.CountSavegameData, (d, v) => d.CountSavegameData = v, LeavesJsonSchemas.Count)
        .Build();

    /// <summary>
    /// Wraps the per-theme entries in one list; the theme id inside each entry identifies it, not
    /// its position.
    /// </summary>
    public static readonly RecordSchema<AllEventSuperWorkerOffersSavegameData> AllEventSuperWorkerOffers = new RecordSchemaBuilder<AllEventSuperWorkerOffersSavegameData>()
        .List("AllEventSuperWorkerOffers", d => d.AllEventSuperWorkerOffers, (d, v) => d.AllEventSuperWorkerOffers = v, EventSuperWorkerOffer)
        .Build();
}
