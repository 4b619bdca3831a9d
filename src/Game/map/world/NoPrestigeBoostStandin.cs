using R3;

namespace _Scripts.Entities.Map;

/// <summary>A factory that has never prestiged: a boost factor of 1. Stands in for the prestige model until prestige exists.</summary>
public sealed class NoPrestigeBoostStandin : IPrestigeBoostFactorStandIn
{
    public ReadOnlyReactiveProperty<double> PrestigeBoostFactor { get; } = new ReactiveProperty<double>(1);
}
