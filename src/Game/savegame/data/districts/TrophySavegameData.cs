/*
 * Pairs a Trophy row id with separate ownership and level leaves, so a level can be stored
 * whatever the owned flag says.
 */
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Districts;

/// <summary>One trophy: owned flag and level.</summary>
public class TrophySavegameData : AbstractSavegameData
{
    [RowId<Trophy>]
    public int Trophy;

    public OwnershipSavegameData? OwnershipSavegameData;

    public LevelSavegameData? LevelSavegameData;
}
