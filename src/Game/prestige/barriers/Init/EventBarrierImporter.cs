using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Timing;
using Engine.Injection;

namespace _Scripts.Entities.Prestige.Barriers.Init;

/// <summary>The barrier unlock times of event factories: the same rows, read from their event column.</summary>
public sealed class EventBarrierImporter(BarrierEntity barriers) : AbstractImporter, IInitializable, IDurationData
{
    private readonly Dictionary<int, BarrierEntity.Param> _rows = new();

    public void Initialize()
    {
        _rows.Clear();
        foreach (var row in barriers.Params) _rows.Add(row.BarrierId, row);
    }

    public double GetDurationInSeconds(int barrierId) =>
        _rows.TryGetValue(barrierId, out var row) ? row.DurationEvent : throw new KeyNotFoundException("Barrier not found! ID: " + barrierId);
}
