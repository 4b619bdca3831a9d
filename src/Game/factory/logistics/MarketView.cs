using _Scripts.Core.Map.Enums;

namespace _Scripts.Entities.FactoryFloor.Logistics;

/// <summary>The market's card on the floor: its level-up panel's opening and its bottleneck warning sign.</summary>
public sealed class MarketView : AbstractTransportBuildingView
{
    public override BottleneckType OwnBottleneck => BottleneckType.Market;
}
