namespace _Scripts.Core.Map.Enums;

/// <summary>The part that limits a factory's production.</summary>
public enum BottleneckType
{
    None = 0,
    Warehouse = 1,
    WorkstationUnlock = 2,
    Market = 3,
    Worker = 4,
    BarrierUnlock = 5,
}
