/*
 * Splits sales modifiers into two lists by how they end: temporary entries carry a time, permanent
 * ones an ownership flag. Both are keyed by SalesModifierName.
 */
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Recipes;

/// <summary>A list of temporary and permanent sales modifiers.</summary>
public class SalesModifierListSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("SalesModifierName")]
    public List<TemporarySalesModifierSavegameData>? TemporarySalesModifiers;

    [global::_Scripts.Services.Savegame.Data.KeyedList("SalesModifierName")]
    public List<PermanentSalesModifierSavegameData>? PermanentSalesModifiers;
}
