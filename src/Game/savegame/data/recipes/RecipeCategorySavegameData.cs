/*
 * Marks a category, identified by a Resource row id, as bought through a plain bool that starts
 * false.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Recipes;

/// <summary>One recipe category of a factory.</summary>
public class RecipeCategorySavegameData : AbstractSavegameData
{
    [RowId<Resource>]
    public int CategoryResource;

    public bool IsPurchased;
}
