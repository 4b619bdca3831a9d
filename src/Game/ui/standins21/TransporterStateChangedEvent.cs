namespace _Scripts.Entities.Ui;

/// <summary>Stand-in bus message of the factory simulation: a transporter changed its state.</summary>
public sealed record TransporterStateChangedEvent(TransporterState State);
