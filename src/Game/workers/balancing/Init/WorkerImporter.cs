using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Balancing;
using _Scripts.Core.Workers.Enums;
using Engine.Injection;

namespace _Scripts.Entities.Workers.Balancing.Init;

/// <summary>Serves the worker table: rarity, ability and district of every worker id (regular ids included).</summary>
public sealed class WorkerImporter : AbstractImporter, IInitializable, IWorkerTableData
{
    private readonly SuperWorkerEntity _superWorkerEntity;
    private readonly Dictionary<WorkerId, SuperWorkerEntity.Param> _superWorkerParams = new();

    public WorkerImporter(SuperWorkerEntity superWorkerEntity) =>
        _superWorkerEntity = superWorkerEntity ?? throw new ArgumentNullException(nameof(superWorkerEntity));

    /// <summary>Builds the lookup; a worker id listed twice fails.</summary>
    public void Initialize()
    {
        foreach (var row in _superWorkerEntity.Params)
            _superWorkerParams.Add((WorkerId)row.Id, row);
    }

    /// <summary>Whether the table has the worker (a save game may hold one a later table took out).</summary>
    public bool Has(WorkerId workerId) => _superWorkerParams.ContainsKey(workerId);

    public WorkerRarity GetRarity(WorkerId workerId) => (WorkerRarity)Row(workerId).RarityType;
    public WorkerAbility GetAbility(WorkerId workerId) => (WorkerAbility)Row(workerId).AbilityType;
    public District GetDistrict(WorkerId workerId) => (District)Row(workerId).AssociatedDistrict;

    private SuperWorkerEntity.Param Row(WorkerId id) =>
        _superWorkerParams.TryGetValue(id, out var row) ? row : throw new KeyNotFoundException($"The worker table has no row for WorkerId [{id}]");
}
