/*
 * Hands the market's rows to the shared transport building importer, whose lookups it inherits;
 * the market and misc tables are required, while a missing event table is passed on as null.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Entities.FactoryFloor.Transport;

namespace _Scripts.Entities.FactoryFloor.Market;

/// <summary>The market's levels, transporter counts, big upgrades and manager price.</summary>
public sealed class MarketImporter : AbstractTransportBuildingImporter
{
    public const int MaxMarketLevel = MaxBuildingLevel;

    /// <summary>
    /// Both null checks sit in the base call's arguments, so a missing table throws before the base
    /// constructor runs.
    /// </summary>
    public MarketImporter(MarketEntity? entity, MiscEntity? miscEntity, MarketEntity? eventEntity = null)
        : base(TransportRows.From(entity ?? throw new ArgumentException("_entity is null.")),
            eventEntity == null ? null : TransportRows.From(eventEntity),
            miscEntity ?? throw new ArgumentException("_miscMarketEntity is null."), "MarketManagerCost") { }
}
