/*
 * Splits the super-gem cost table into one ladder per rarity, built on the first Initialize or
 * lookup and shared by later lookups. SuperWorkerBundleFactory fetches the ladder of a worker's
 * rarity and wraps it in a CostLadderModel.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.CostLadder;
using Engine.Injection;

namespace _Scripts.Entities.SuperWorkers.Balancing;

/// <summary>The super-gem price ladder of each super-worker rarity, in row order.</summary>
public sealed class SuperGemCostImporter : AbstractImporter, IInitializable
{
    private readonly CardLevelUpSuperGemCostEntity _entity;
    private readonly Dictionary<WorkerRarity, SuperGemLevelCostAdapter> _ladders = new();

    public SuperGemCostImporter(CardLevelUpSuperGemCostEntity entity) => _entity = entity ?? throw new ArgumentNullException(nameof(entity));

    private bool _initialized;

    /// <summary>Reads the table once; a lookup reads it first if the container has not yet.</summary>
    public void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        // A price's position is its row's index in the table, not a level read from the row, so
        // reordering rows moves prices. Three rows give positions 0 to 2: MaxEntry is 2 and
        // HasEntry(3) is false.
        _ladders[WorkerRarity.Common] = new(_entity.Params.Select(p => p.CommonCardLevelSuperGemCost).ToList());
        _ladders[WorkerRarity.Rare] = new(_entity.Params.Select(p => p.RareCardLevelSuperGemCost).ToList());
        _ladders[WorkerRarity.Epic] = new(_entity.Params.Select(p => p.EpicCardLevelSuperGemCost).ToList());
        _ladders[WorkerRarity.Legendary] = new(_entity.Params.Select(p => p.LegendaryCardLevelSuperGemCost).ToList());
    }

    public ICostLadderData GetSuperGemCostLadderData(WorkerRarity rarity)
    {
        Initialize();
        return _ladders.TryGetValue(rarity, out var ladder) ? ladder : throw new KeyNotFoundException($"No super-gem ladder for rarity {rarity}.");
    }
}
