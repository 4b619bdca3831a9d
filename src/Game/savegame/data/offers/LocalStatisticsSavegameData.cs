namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The local ad and purchase statistics.</summary>
public class LocalStatisticsSavegameData : AbstractSavegameData
{
    public AllAdStatisticsSavegameData? AllAdStatisticsSavegameData;

    public AllIapStatisticsSavegameData? AllIapStatisticsSavegameData;
}
