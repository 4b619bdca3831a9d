namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The local statistics of purchases.</summary>
public class AllIapStatisticsSavegameData : AbstractSavegameData
{
    public List<IapStatisticSavegameData>? AllIapStatistics;
}
