using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>Finished output of one resource and recipe level, with its cash value.</summary>
public class ResourceOutputSavegameData : AbstractSavegameData
{
    [RowId<Resource>]
    public int Resource;

    public int RecipeLevel;

    public double CashAmount;
}
