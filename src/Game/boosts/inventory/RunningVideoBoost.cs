using R3;

namespace _Scripts.Entities.Boosts.Inventory;

/// <summary>A boost that a video runs (the factory's ad campaign), as the inventory lists it: whether it runs, its factor while it runs and its time left.</summary>
public sealed record RunningVideoBoost(ReadOnlyReactiveProperty<bool> Running, ReadOnlyReactiveProperty<double> Factor, ReadOnlyReactiveProperty<double> Remaining);
