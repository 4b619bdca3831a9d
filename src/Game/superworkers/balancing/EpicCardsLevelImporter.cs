/*
 * Feeds the epic price column to the base importer, which reads it once by level;
 * SuperWorkerBundleFactory picks this importer by its GetRarity value.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.SuperWorkers.Balancing;

/// <summary>The card prices of epic super workers.</summary>
public sealed class EpicCardsLevelImporter(CardLevelUpEntity cardLevelUpEntity) : AbstractCardsLevelImporter(cardLevelUpEntity)
{
    public override WorkerRarity GetRarity() => WorkerRarity.Epic;
    protected override int Column(CardLevelUpEntity.Param row) => row.EpicCardLevelCost;
}
