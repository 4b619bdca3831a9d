/*
 * Wraps an int so that a parent can hold null instead of 0.
 */
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Leaves;

/// <summary>A counter.</summary>
public class CountSavegameData : AbstractSavegameData
{
    public int Count;
}
