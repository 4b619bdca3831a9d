/*
 * Groups the stored market state of a factory into child wrappers for levels, a manager flag and
 * cash, which do their own writing back.
 */
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Factories;

/// <summary>The market of a factory.</summary>
public sealed class MarketSavegame : AbstractSavegame
{
    public MarketSavegame(MarketSavegameData? data)
        : base(data)
    {
        var d = data!;
        LevelSavegame = new LevelSavegame(d.LevelSavegameData);
        // Uses a record separate from the current level, so changing one level leaves the other as
        // it was; code that raises the level has to update both.
        MaxReachedLevelSavegame = new LevelSavegame(d.MaxReachedLevelSavegameData);
        ManagerOwnershipSavegame = new OwnershipSavegame(d.ManagerOwnershipSavegameData);
        CashSavegame = new CurrencySavegame(d.CashSavegameData);
    }

    public LevelSavegame LevelSavegame { get; }

    public LevelSavegame MaxReachedLevelSavegame { get; }

    public OwnershipSavegame ManagerOwnershipSavegame { get; }

    public CurrencySavegame CashSavegame { get; }
}
