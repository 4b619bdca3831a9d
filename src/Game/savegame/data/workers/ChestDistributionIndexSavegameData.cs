using _Scripts.Core.Savegame.Data;
using _Scripts.Core.SuperWorkers.Enums;

namespace _Scripts.Services.Savegame.Data.Workers;

/// <summary>A chest type's current position in its seed table.</summary>
public class ChestDistributionIndexSavegameData : AbstractSavegameData
{
    [RowId<ChestType>]
    public int ChestType;

    public int Index;
}
