namespace _Scripts.Entities.Workers;

public static class WorkerIdExtensions
{
    private const int FirstRegularWorker = 100;

    private static readonly WorkerId[] SuperWorkerIds = Enum.GetValues<WorkerId>()
        .Where(id => id != WorkerId.None && (int)id < FirstRegularWorker)
        .OrderBy(id => (int)id)
        .ToArray();

    /// <summary>Every super worker in ascending order; a new list on each call, so callers may change it.</summary>
    public static List<WorkerId> GetSuperWorkerIds() => new(SuperWorkerIds);
}
