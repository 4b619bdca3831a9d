namespace _Scripts.Entities.Ui;

/// <summary>Stand-in bus message of the factory simulation: a market transporter finished unloading cash at the market.</summary>
public sealed record MarketTransporterFinishedUnloadAtStartEvent(double AmountTransferred);
