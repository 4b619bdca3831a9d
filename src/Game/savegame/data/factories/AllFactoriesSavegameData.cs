namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Every factory's node, the event factory and the factory open last.</summary>
public class AllFactoriesSavegameData : AbstractSavegameData
{
    public List<FactorySavegameData>? AllFactories;

    public List<FactorySavegameData>? AllEventFactories;

    public OpenFactorySavegameData? OpenFactorySavegameData;
}
