namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>Every factory's node, the event factory and the factory open last.</summary>
public class AllFactoriesSavegameData : AbstractSavegameData
{
    [KeyedList("Factory")]
    public List<FactorySavegameData>? AllFactories;

    [KeyedList("Factory")]
    public List<FactorySavegameData>? AllEventFactories;

    public OpenFactorySavegameData? OpenFactorySavegameData;
}
