namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The local statistics of purchases.</summary>
public class AllIapStatisticsSavegameData : AbstractSavegameData
{
    [KeyedList("BundleId")]
    public List<IapStatisticSavegameData>? AllIapStatistics;
}
