namespace _Scripts.Core.FactoryFloor.Transport;

/// <summary>What a transporter is doing; the start states happen at its own building (slot 0).</summary>
public enum TransporterState
{
    Idle = 1,
    Walking = 2,
    LoadAtStart = 3,
    UnloadAtStart = 4,
    LoadAtWorkstation = 5,
    UnloadAtWorkstation = 6,
    Return = 7,
}
