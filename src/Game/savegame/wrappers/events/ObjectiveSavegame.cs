/*
 * Binds an objective's id and completed flag to its record; it is used directly for event
 * objectives and inside ClaimableObjectiveSavegame for season ones.
 */
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Events;

/// <summary>One objective: its id and whether it was reached.</summary>
public sealed class ObjectiveSavegame : AbstractSavegame
{
    public ObjectiveSavegame(ObjectiveSavegameData? data)
        : base(data)
    {
        var d = data!;
        ObjectiveId = SavegameProperty.Bind(d.ObjectiveId, v => d.ObjectiveId = v);
        // Setting this writes the flag only; any claim is stored elsewhere.
        IsCompleted = SavegameProperty.Bind(d.IsCompleted, v => d.IsCompleted = v);
    }

    public ReactiveProperty<int> ObjectiveId { get; }

    public ReactiveProperty<bool> IsCompleted { get; }
}
