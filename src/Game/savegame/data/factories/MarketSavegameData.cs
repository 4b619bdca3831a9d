/*
 * Keeps the current level apart from the highest level reached, so lowering one leaves the other
 * intact, along with the manager flag and cash amount.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>The market of a factory.</summary>
public class MarketSavegameData : AbstractSavegameData
{
    public LevelSavegameData? LevelSavegameData;

    public LevelSavegameData? MaxReachedLevelSavegameData;

    public OwnershipSavegameData? ManagerOwnershipSavegameData;

    public CurrencySavegameData? CashSavegameData;
}
