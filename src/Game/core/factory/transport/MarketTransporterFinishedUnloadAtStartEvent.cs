namespace _Scripts.Core.FactoryFloor.Transport;

/// <summary>A market transporter finished unloading at the market, with the cash it handed over (0 when it carried nothing).</summary>
public readonly record struct MarketTransporterFinishedUnloadAtStartEvent(double AmountTransferred);
