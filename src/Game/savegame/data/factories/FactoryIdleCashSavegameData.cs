using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>Seconds of idle time whose income is not yet claimed.</summary>
public class FactoryIdleCashSavegameData : AbstractSavegameData
{
    public double TotalUnclaimedIdleCashTime;
}
