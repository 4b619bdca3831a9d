using _Scripts.Services.Savegame.SavegameData;
using R3;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>Statistics of one event season.</summary>
public sealed class EventSeasonStatisticsSavegame : AbstractSavegame
{
    public EventSeasonStatisticsSavegame(EventSeasonStatisticsSavegameData? data)
        : base(data)
    {
        var d = data!;
        BestCompletedObjectiveId = SavegameProperty.Bind(d.BestCompletedObjectiveId, v => d.BestCompletedObjectiveId = v);
    }

    public ReactiveProperty<int> BestCompletedObjectiveId { get; }
}
