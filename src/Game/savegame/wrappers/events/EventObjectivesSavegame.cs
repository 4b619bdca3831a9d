/*
 * Wraps the stored objectives of an event in plain ObjectiveSavegame objects, which carry an id
 * and a completed flag but no claim state, unlike the objectives of a season.
 */
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Events;

/// <summary>The objectives of the current event factory.</summary>
public sealed class EventObjectivesSavegame : AbstractSavegame
{
    public EventObjectivesSavegame(EventObjectivesSavegameData? data)
        : base(data)
    {
        var d = data!;
        AllEventObjectives = WrapList(d.AllEventObjectives, nameof(d.AllEventObjectives), e => new ObjectiveSavegame(e));
    }

    public ObservableList<ObjectiveSavegame> AllEventObjectives { get; }
}
