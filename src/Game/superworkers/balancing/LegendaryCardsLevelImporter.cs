/*
 * Feeds the legendary price column to the base importer, which reads it once by level;
 * SuperWorkerBundleFactory picks this importer by its GetRarity value.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.SuperWorkers.Balancing;

/// <summary>The card prices of legendary super workers.</summary>
public sealed class LegendaryCardsLevelImporter(CardLevelUpEntity cardLevelUpEntity) : AbstractCardsLevelImporter(cardLevelUpEntity)
{
    public override WorkerRarity GetRarity() => WorkerRarity.Legendary;
    protected override int Column(CardLevelUpEntity.Param row) => row.LegendaryCardLevelCost;
}
