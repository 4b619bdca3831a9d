using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Workers;

/// <summary>A chest type's current position in its seed table.</summary>
public class ChestDistributionIndexSavegameData : AbstractSavegameData
{
    public int ChestType;

    public int Index;
}
