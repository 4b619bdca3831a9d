/*
 * Groups the stored warehouse state of a factory into child wrappers for two levels and a manager
 * flag.
 */
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Factories;

/// <summary>The warehouse of a factory.</summary>
public sealed class WarehouseSavegame : AbstractSavegame
{
    public WarehouseSavegame(WarehouseSavegameData? data)
        : base(data)
    {
        var d = data!;
        LevelSavegame = new LevelSavegame(d.LevelSavegameData);
        // Both levels share a type but not a record; neither follows the other, and swapping the
        // arguments would compile and mix up the saved values.
        MaxReachedLevelSavegame = new LevelSavegame(d.MaxReachedLevelSavegameData);
        ManagerOwnershipSavegame = new OwnershipSavegame(d.ManagerOwnershipSavegameData);
    }

    public LevelSavegame LevelSavegame { get; }

    public LevelSavegame MaxReachedLevelSavegame { get; }

    public OwnershipSavegame ManagerOwnershipSavegame { get; }
}
