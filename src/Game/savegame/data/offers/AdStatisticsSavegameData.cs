namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>One watched rewarded video.</summary>
public class AdStatisticsSavegameData : AbstractSavegameData
{
    public int AdLocation;

    public TimeStampSavegameData? AdWatchedTimestamp;
}
