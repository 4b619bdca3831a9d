namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Finished outputs by resource and recipe level.</summary>
public class ProductionOutputSavegameData : AbstractSavegameData
{
    public List<ResourceOutputSavegameData>? ResourceOutputs;
}
