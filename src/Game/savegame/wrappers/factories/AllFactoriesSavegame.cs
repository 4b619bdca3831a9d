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
        // An event factory this build does not have (a later build's, or damage) stays in the stored list and is left
        // out here, so no reader of the event factory meets it; the save's completion names it in the log.
        for (var i = AllEventFactories.Count - 1; i >= 0; i--)
            if (!Enum.IsDefined(AllEventFactories[i].Factory.Value)) AllEventFactories.RemoveAt(i);
    }

    public ObservableList<FactorySavegame> AllFactories { get; }

    /// <summary>The stored event factories this build has.</summary>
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
