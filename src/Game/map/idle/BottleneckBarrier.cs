using _Scripts.Core.Map.Barriers;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>What the bottleneck reads of one barrier of the open factory: its state and the cash that starts its unlock.</summary>
public sealed record BottleneckBarrier(ReadOnlyReactiveProperty<BarrierState> State, double Cost);
