namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The local statistics of watched rewarded videos.</summary>
public class AllAdStatisticsSavegameData : AbstractSavegameData
{
    public List<AdStatisticsSavegameData>? AllAdStatistics;
}
