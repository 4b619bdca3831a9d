namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>The warehouse manager became active; the market-manager tutorial waits for it.</summary>
public sealed class WarehouseManagerActiveEvent;
