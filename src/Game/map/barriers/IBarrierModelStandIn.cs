using R3;

namespace _Scripts.Entities.Map;

/// <summary>Stand-in for what the foreshadowing teasers read of a barrier: its id (the segment it closes) and its state.</summary>
public interface IBarrierModelStandIn
{
    int BarrierId { get; }

    ReadOnlyReactiveProperty<BarrierState> State { get; }
}
