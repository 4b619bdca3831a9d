/*
 * Exposes a season's best completed objective id as a bound property, so a new value goes into the
 * record.
 */
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Events;

/// <summary>Statistics of one event season.</summary>
public sealed class EventSeasonStatisticsSavegame : AbstractSavegame
{
    public EventSeasonStatisticsSavegame(EventSeasonStatisticsSavegameData? data)
        : base(data)
    {
        var d = data!;
        // Stores whatever id is set; the caller decides what counts as better, as nothing is
        // compared here.
        BestCompletedObjectiveId = SavegameProperty.Bind(d.BestCompletedObjectiveId, v => d.BestCompletedObjectiveId = v);
    }

    public ReactiveProperty<int> BestCompletedObjectiveId { get; }
}
