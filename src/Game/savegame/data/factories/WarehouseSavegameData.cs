/*
 * Keeps the current level apart from the highest level reached, plus a manager flag; unlike the
 * market it holds no cash.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>The warehouse of a factory.</summary>
public class WarehouseSavegameData : AbstractSavegameData
{
    public LevelSavegameData? LevelSavegameData;

    public LevelSavegameData? MaxReachedLevelSavegameData;

    public OwnershipSavegameData? ManagerOwnershipSavegameData;
}
