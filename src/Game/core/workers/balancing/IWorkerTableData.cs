namespace _Scripts.Entities.Workers;

/// <summary>The identity of every worker id from the worker table: rarity, ability and district.</summary>
public interface IWorkerTableData : IWorkerData
{
    WorkerRarity GetRarity(WorkerId workerId);
    District GetDistrict(WorkerId workerId);
}
