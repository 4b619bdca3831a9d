/*
 * Wraps a level so that a parent can leave it unset.
 */
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Leaves;

/// <summary>A level number.</summary>
public class LevelSavegameData : AbstractSavegameData
{
    public int Level;
}
