using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>Finished outputs by resource and recipe level.</summary>
public class ProductionOutputSavegameData : AbstractSavegameData
{
    public List<ResourceOutputSavegameData>? ResourceOutputs;
}
