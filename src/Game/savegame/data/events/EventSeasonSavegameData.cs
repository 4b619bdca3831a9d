namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>One event season the player has been given.</summary>
public class EventSeasonSavegameData : AbstractSavegameData
{
    public int Id;

    public int EventSeasonTheme;

    public bool IsCheatModified;

    public TimeStampSavegameData? StartTime;

    public TimeStampSavegameData? EndTime;

    public CurrencySavegameData? SeasonPointsCurrencySavegameData;

    public OwnershipSavegameData? SeasonPassOwnershipSavegameData;

    public OwnershipSavegameData? HasEnteredSeasonOnceOwnershipSavegameData;

    public OwnershipSavegameData? HasProcessedSeasonEndOwnershipSavegame;

    public int UnlockedEventSeasonBadgeTier;

    [KeyedList("ObjectiveSavegameData.ObjectiveId")]
    public List<ClaimableObjectiveSavegameData>? ObjectiveSavegames;

    [KeyedList("ObjectiveSavegameData.ObjectiveId")]
    public List<ClaimableObjectiveSavegameData>? PremiumObjectiveSavegames;

    public EventSeasonStatisticsSavegameData? EventSeasonStatisticsSavegameData;
}
