using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;

namespace _Scripts.Entities.Prestige.Barriers.Init;

/// <summary>The barrier importers over the balancing tables, initialized: one way to make them for every scene that reads barriers.</summary>
public static class BarrierImporters
{
    public static BarrierImporter Regular(BalancingTableSet tables)
    {
        var importer = new BarrierImporter(tables.Get<BarrierEntity>(), tables.Get<BarriersSuperGemRewardAmountEntity>());
        importer.Initialize();
        return importer;
    }

    public static EventBarrierImporter Event(BalancingTableSet tables)
    {
        var importer = new EventBarrierImporter(tables.Get<BarrierEntity>());
        importer.Initialize();
        return importer;
    }
}
