using _Scripts.Entities.Map;

namespace _Scripts.Entities.Logistics;

/// <summary>The warehouse's card on the floor: its level-up panel's opening and its bottleneck warning sign.</summary>
public sealed class WarehouseView : AbstractTransportBuildingView
{
    public override BottleneckType OwnBottleneck => BottleneckType.Warehouse;
}
