using _Scripts.Entities.Boosts.Consumables;

namespace _Scripts.Entities.Boosts.Mystery;

/// <summary>One boost a mystery boost can turn into: its model, its controller and its draw weight.</summary>
public sealed record MysteryBoostContent(ConsumableBoostModel Model, ConsumableBoostController Controller, float Weight);
