namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The local statistics of watched rewarded videos.</summary>
public class AllAdStatisticsSavegameData : AbstractSavegameData
{
    [KeyedList("AdLocation")]
    public List<AdStatisticsSavegameData>? AllAdStatistics;
}
