namespace _Scripts.Core.FactoryFloor.Transport;

/// <summary>A transporter entered a state (also published for its first state).</summary>
public readonly record struct TransporterStateChangedEvent(TransporterState State);
