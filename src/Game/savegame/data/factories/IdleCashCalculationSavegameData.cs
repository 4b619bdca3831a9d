namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The production figure that idle income is computed from.</summary>
public class IdleCashCalculationSavegameData : AbstractSavegameData
{
    public double FactoryProductionPerMinute;
}
