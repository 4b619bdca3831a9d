using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>Every factory's node, the event factory and the factory open last.</summary>
public class AllFactoriesSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("Factory")]
    public List<FactorySavegameData>? AllFactories;

    [global::_Scripts.Services.Savegame.Data.KeyedList("Factory")]
    public List<FactorySavegameData>? AllEventFactories;

    public OpenFactorySavegameData? OpenFactorySavegameData;
}
