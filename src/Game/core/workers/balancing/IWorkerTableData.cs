using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;

namespace _Scripts.Core.Workers.Balancing;

/// <summary>The identity of every worker id from the worker table: rarity, ability and district.</summary>
public interface IWorkerTableData : IWorkerData
{
    WorkerRarity GetRarity(WorkerId workerId);
    District GetDistrict(WorkerId workerId);
}
