using Entities;

namespace _Scripts.Entities.SuperWorkers.Init;

/// <summary>The card prices of rare super workers.</summary>
public sealed class RareCardsLevelImporter(CardLevelUpEntity cardLevelUpEntity) : AbstractCardsLevelImporter(cardLevelUpEntity)
{
    public override WorkerRarity GetRarity() => WorkerRarity.Rare;
    protected override int Column(CardLevelUpEntity.Param row) => row.RareCardLevelCost;
}
