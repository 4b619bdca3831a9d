using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Recipes;

/// <summary>A sales modifier that is owned or not.</summary>
public class PermanentSalesModifierSavegameData : AbstractSavegameData
{
    [RowId<SalesModifierName>]
    public int SalesModifierName;

    public OwnershipSavegameData? OwnershipSavegameData;
}
