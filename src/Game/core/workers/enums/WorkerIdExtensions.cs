using _Scripts.Core.Collections;
using _Scripts.Core.Domain;

namespace _Scripts.Core.Workers.Enums;

/// <summary>Which kind of worker an id names: super, event super, VIP or regular.</summary>
public static class WorkerIdExtensions
{
    /// <summary>Ids from this value on are regular workers; below it (except <see cref="WorkerId.None"/>) super workers.</summary>
    public const int WorkerIdOffset = 100;

    /// <summary>The super workers that belong to one event factory each, in the order of their events.</summary>
    public static readonly IReadOnlyList<WorkerId> EventSuperWorkerIds =
        [WorkerId.E_Greta, WorkerId.E_Xenon, WorkerId.E_KingCurtis, WorkerId.E_FreddyFrosting];

    public static bool IsSuperWorker(this WorkerId id) => (int)id < WorkerIdOffset && id != WorkerId.None;

    public static bool IsEventSuperWorker(this WorkerId id) => EventSuperWorkerIds.Contains(id);

    public static bool IsVip(this WorkerId id) => id == WorkerId.L_DrGenius;

    /// <summary>The event factory an event super worker belongs to (E_Greta the first event, 1000, and so on).</summary>
    public static Factory GetEventFactoryForEventSuperWorker(this WorkerId id)
    {
        if (!id.IsEventSuperWorker())
            throw new ArgumentOutOfRangeException("Super Worker Id", id, $"{id} is not an event super worker");
        return (Factory)((int)id * 1000 - 26000);
    }

    /// <summary>Every super worker in ascending order; a new list on each call, so callers may change it.</summary>
    public static List<WorkerId> GetSuperWorkerIds() => EnumHelper<WorkerId>.Iterator.Where(IsSuperWorker).OrderBy(i => (int)i).ToList();

    /// <summary>The regular workers in ascending order (N_Ben, N_Derek, N_Jane); a new list on each call.</summary>
    public static List<WorkerId> GetRegularWorkerIds() =>
        EnumHelper<WorkerId>.Iterator.Where(i => i != WorkerId.None && (int)i >= WorkerIdOffset).OrderBy(i => (int)i).ToList();
}
