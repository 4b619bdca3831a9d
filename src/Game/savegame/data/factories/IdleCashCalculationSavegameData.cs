using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>The production figure that idle income is computed from.</summary>
public class IdleCashCalculationSavegameData : AbstractSavegameData
{
    public double FactoryProductionPerMinute;
}
