using _Scripts.Core.Map.Enums;

namespace _Scripts.Entities.FactoryFloor.Logistics;

/// <summary>The warehouse's card on the floor: its level-up panel's opening and its bottleneck warning sign.</summary>
public sealed class WarehouseView : AbstractTransportBuildingView
{
    public override BottleneckType OwnBottleneck => BottleneckType.Warehouse;
}
