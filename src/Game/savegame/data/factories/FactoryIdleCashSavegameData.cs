namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Seconds of idle time whose income is not yet claimed.</summary>
public class FactoryIdleCashSavegameData : AbstractSavegameData
{
    public double TotalUnclaimedIdleCashTime;
}
