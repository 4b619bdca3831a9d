using _Scripts.Core.Balancing.Tables;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>The market transporters' capacity and speeds from the market table.</summary>
public sealed class MarketTransporterImporter : TransporterImporter
{
    public MarketTransporterImporter(MarketEntity? entity, MarketEntity? eventEntity = null)
        : base(entity == null ? null : TransportRows.From(entity), eventEntity == null ? null : TransportRows.From(eventEntity), "_entity") { }
}
