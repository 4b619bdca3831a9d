/*
 * Ties a SalesModifierName row id to the tick at which the modifier expires; it has no ownership
 * flag.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Recipes;

/// <summary>A sales modifier that runs out.</summary>
public class TemporarySalesModifierSavegameData : AbstractSavegameData
{
    [RowId<SalesModifierName>]
    public int SalesModifierName;

    public TimedSavegameData? TimedSavegameData;
}
