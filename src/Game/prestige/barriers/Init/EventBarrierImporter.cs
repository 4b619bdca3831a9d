using _Scripts.Core.Balancing;
using _Scripts.Entities.Core;
using Engine.Injection;
using Entities;

namespace _Scripts.Entities.Barriers.Init;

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
