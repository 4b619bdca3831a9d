namespace _Scripts.Entities.FactoryFloor.Logistics;

/// <summary>Running totals of one factory's transport: goods from the warehouse to the workstations, cash from the workstations to the market.</summary>
public sealed class LogisticsLedger
{
    public double LoadedAtWarehouse { get; set; }
    public double DeliveredToWorkstations { get; set; }
    public double DiscardedOnReturn { get; set; }
    public double CarriedByWarehouseTransporters { get; set; }
    public double CollectedFromWorkstations { get; set; }
    public double DeliveredToMarket { get; set; }
    public double CarriedByMarketTransporters { get; set; }
    /// <summary>District cash earned by the market's sales (boosted).</summary>
    public double Sold { get; set; }
}
