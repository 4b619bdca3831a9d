using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Factories;

/// <summary>Every factory's node, the event factory's node (at most one) and the factory open last.</summary>
public sealed class AllFactoriesSavegame : AbstractSavegame
{
    private readonly AllFactoriesSavegameData _data;

    public AllFactoriesSavegame(AllFactoriesSavegameData? data)
        : base(data)
    {
        _data = data!;
        OpenFactorySavegame = new OpenFactorySavegame(_data.OpenFactorySavegameData);
        AllFactories = WrapList(_data.AllFactories, nameof(_data.AllFactories), CreateSavegameFromData);
        AllEventFactories = WrapList(_data.AllEventFactories, nameof(_data.AllEventFactories), CreateSavegameFromData);
    }

    public ObservableList<FactorySavegame> AllFactories { get; }

    public ObservableList<FactorySavegame> AllEventFactories { get; }

    public OpenFactorySavegame OpenFactorySavegame { get; }

    /// <summary>A new wrapper over the node; stores nothing.</summary>
    public static FactorySavegame CreateSavegameFromData(FactorySavegameData? data) => new(data);

    /// <summary>Appends the node to the stored event factories and its wrapper to the collection.</summary>
    public FactorySavegame AddEventFactory(FactorySavegameData data)
    {
        var savegame = CreateSavegameFromData(data);
        RequireList(_data.AllEventFactories, nameof(_data.AllEventFactories)).Add(data);
        AllEventFactories.Add(savegame);
        return savegame;
    }

    /// <summary>Empties the stored event factories, then the collection.</summary>
    public void ClearAllEventFactories()
    {
        RequireList(_data.AllEventFactories, nameof(_data.AllEventFactories)).Clear();
        AllEventFactories.Clear();
    }
}
